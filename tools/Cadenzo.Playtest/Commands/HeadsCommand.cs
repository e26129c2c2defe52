using Cadenzo.Engine;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Window;
using Cadenzo.Templates;
using Cadenzo.Zel;
using SkiaSharp;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>playtest heads DIR</c>: draws every cat's head picture from its model in the real window and
/// writes it as DIR/Head_NAME.png, cut round, with a white rim, on a clear ground.
/// </summary>
static class HeadsCommand
{
    const int Size = 256;

    public static int Run(string dir)
    {
        var folder = RunCommand.NewDataDir();
        try { return RunIn(folder, dir); }
        finally { RunCommand.RemoveTemporary(folder); }
    }

    static int RunIn(string folder, string dir)
    {
        Directory.CreateDirectory(dir);
        using var game = new HostedGame(new PlayOptions(folder, Window: true));
        try { game.Launch(); }
        catch (WindowUnavailableException e) { return RunCommand.Usage($"heads needs the window: {e.Message}"); }
        // Past the start-up, whose loading screen and first level would cover the first pictures.
        game.RunFor(3);
        LoadingUIPanel.Instance?.Object.SetActive(false);
        var window = game.Window!;
        var shot = Path.Combine(folder, "shot.png");
        // The first picture once more at the start: the window's first frame of a new camera is not yet its own.
        foreach (var entry in CatsGallery.Heads.Take(1).Concat(CatsGallery.Heads))
        {
            var root = entry.Build();
            game.RunFor(entry.SettleSeconds);
            window.SavePng(shot);
            SceneObject.Destroy(root);
            game.Step();
            CutRound(shot, Path.Combine(dir, entry.Name + ".png"));
        }
        game.Close();
        if (game.Failures.Count > 0)
        {
            Console.Error.WriteLine($"heads: the game threw: {game.Failures[0]}");
            return 1;
        }
        Console.WriteLine($"heads: {CatsGallery.Heads.Count} pictures in {dir}");
        return 0;
    }

    // The middle square of the shot, scaled down (which smooths its edges) and drawn through a round clip.
    static void CutRound(string shot, string path)
    {
        using var picture = SKBitmap.Decode(shot);
        var side = Math.Min(picture.Width, picture.Height);
        var from = SKRectI.Create((picture.Width - side) / 2, (picture.Height - side) / 2, side, side);
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var rim = Size * 0.035f;
        var inner = Size / 2f - rim;
        using (var clip = new SKRoundRect(SKRect.Create(rim, rim, 2 * inner, 2 * inner), inner, inner))
        using (var image = SKImage.FromBitmap(picture))
        {
            canvas.Save();
            canvas.ClipRoundRect(clip, antialias: true);
            canvas.DrawImage(image, from, SKRect.Create(Size, Size), new SKSamplingOptions(SKCubicResampler.Mitchell));
            canvas.Restore();
        }
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rim };
        canvas.DrawCircle(Size / 2f, Size / 2f, inner + rim / 2 - 0.5f, paint);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
