/*
 * Gives each test its own temporary content folder, filled by the constructor and removed by
 * Dispose. The catalogue is copied from the repository, so address rules are tested as shipped,
 * while the files it leads to are tiny ones written here.
 */
using SkiaSharp;

namespace Cadenzo.Engine.Tests.Assets;

/// <summary>A small content folder with the shipped catalogue: a table, a level with its song, icons.</summary>
public abstract class ContentTest : EngineTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so a test may overwrite files here without
    /// disturbing another.
    /// </summary>
    protected readonly string Content = Directory.CreateTempSubdirectory("cadenzo-content-").FullName;

    protected ContentTest()
    {
        Application.ContentPath = Content;
        File.Copy(Path.Combine(RepositoryRoot(), "content", "catalog.json"), Path.Combine(Content, "catalog.json"));
        Write("tables/levels.json", """[{"musicPath":"abc"}]""");
        Write("levels/abc.json", """{"song":"abc"}""");
        Write("songs/abc.ogg", "OggS");
        Write("art/icons/heart.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10"><rect width="20" height="10" fill="#ff0000"/></svg>""");
        // Alpha 128 makes premultiplied pixels differ from the unpremultiplied colour stored in
        // the file.
        WritePng("art/icons/star.png", 4, 2, new SKColor(255, 255, 255, 128));
    }

    protected void Write(string relative, string text)
    {
        var path = Path.Combine(Content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    void WritePng(string relative, int w, int h, SKColor color)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(Content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// Climbs from the test output folder until it meets the solution file, so the build's output
    /// depth does not matter.
    /// </summary>
    static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Cadenzo.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("repository root");
    }

    /// <summary>
    /// The engine is shut down before its content is deleted; a file still in use leaves the folder
    /// behind instead of failing the test.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        try { Directory.Delete(Content, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
