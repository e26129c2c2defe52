using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>Opens the window and runs the game in it until it is closed.</summary>
static class DesktopRunner
{
    public static int Run(HostOptions options)
    {
        using var window = DesktopWindow.Open(540, 960, out var problem);
        if (window is null)
        {
            Console.Error.WriteLine($"Cadenzo: {problem}");
            return 1;
        }
        var host = new GameHost(options);
        try { host.Start(); }
        catch (AlreadyRunningException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        AudioSystem.UseDevice(SoundOutput.TryOpen());
        window.Run(host);
        host.Quit();
        AudioSystem.UseDevice(null);
        return 0;
    }

    /// <summary>Every gallery picture as a PNG in a 540 x 960 window, then the frame times of the world and of an empty frame.</summary>
    public static int Gallery(HostOptions options, string dir)
    {
        using var window = DesktopWindow.Open(540, 960, out var problem);
        if (window is null)
        {
            Console.Error.WriteLine($"Cadenzo: {problem}");
            return 1;
        }
        var host = new GameHost(options);
        host.Start();
        window.RunFrames(host, 3);
        var empty = GalleryShots.TimeFrames(window, host, 120);
        foreach (var entry in Templates.Gallery.All)
        {
            Console.WriteLine(GalleryShots.Save(window, host, entry, dir));
            if (entry.Name != "world-lit") continue;
            var root = entry.Build();
            var world = GalleryShots.TimeFrames(window, host, 120);
            SceneObject.Destroy(root);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"world-lit: {world.MedianMs:F2} ms, {world.DrawCalls} draw calls; empty frame: {empty.MedianMs:F2} ms, {empty.DrawCalls} draw calls"));
        }
        host.Quit();
        return 0;
    }
}
