using System.Diagnostics;
using Cadenzo.Engine;
using Cadenzo.Templates;

namespace Cadenzo.Desktop;

/// <summary>Draws gallery entries in the window and saves each as NAME.png; also times a drawn frame.</summary>
public static class GalleryShots
{
    /// <summary>Builds the entry into the active scene, lets it settle, saves it, and takes it down again.</summary>
    public static string Save(DesktopWindow window, GameHost host, Gallery.Entry entry, string dir)
    {
        var root = entry.Build();
        window.RunFrames(host, Math.Max(2, (int)(entry.SettleSeconds * 60)));
        var path = Path.Combine(dir, entry.Name + ".png");
        window.SaveScreenshot(path);
        SceneObject.Destroy(root);
        host.Frame(1.0 / 60);
        return path;
    }

    /// <summary>The median wall time of drawing and showing one frame, and the draw calls of the last.</summary>
    public static (double MedianMs, int DrawCalls) TimeFrames(DesktopWindow window, GameHost host, int frames)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            window.PumpEvents();
            host.Frame(1.0 / 60);
            window.Draw();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return (times[frames / 2], Renderer.LastDrawCalls);
    }
}
