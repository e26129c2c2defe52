using System.Diagnostics;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>
/// The game's window: a resizable frame that shows the 9:16 viewport letterboxed between dark bars,
/// at native pixels, anti-aliased. The runner, the playtest tool and the gallery all draw through it.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    static readonly Raylib_cs.Color Bars = new(8, 6, 16, 255);
    readonly WindowEvents _events = new();
    bool _open;

    DesktopWindow() { }

    /// <summary>Null, with the reason, when there is no display or no OpenGL 3.3.</summary>
    public static DesktopWindow? Open(int width, int height, out string? problem)
    {
        problem = DisplayProbe.Problem();
        if (problem is not null) return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(width, height, "Cadenzo");
        if (!Raylib.IsWindowReady())
        {
            problem = "the window could not be opened";
            return null;
        }
        if (Rlgl.GetVersion() < GlVersion.OpenGl33)
        {
            Raylib.CloseWindow();
            problem = "OpenGL 3.3 is not available";
            return null;
        }
        // Escape belongs to the game (back), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Gl.Load();
        ShaderLibrary.Load();
        var window = new DesktopWindow { _open = true };
        window.ApplyFrameRate();
        return window;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The largest 9:16 rectangle that fits the window, centred, in framebuffer pixels.</summary>
    internal static ViewportRect Viewport() => Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    internal static ViewportRect Letterbox(int w, int h)
    {
        var vw = Math.Min(w, (int)(h * 9L / 16));
        var vh = Math.Min(h, (int)(vw * 16L / 9));
        return new ViewportRect((w - vw) / 2, (h - vh) / 2, Math.Max(1, vw), Math.Max(1, vh));
    }

    /// <summary>Feeds the window's events to the engine and sizes the viewport for the coming frame.</summary>
    public void PumpEvents()
    {
        var vp = Viewport();
        Screen.SetViewport(vp.Width, vp.Height);
        Screen.SetRefreshRate(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        _events.Feed(vp);
    }

    /// <summary>Draws the current state of the game and shows it.</summary>
    public void Draw()
    {
        ApplyFrameRate();
        Raylib.BeginDrawing();
        Render();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the current state again and saves the viewport as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        var (w, h, pixels) = Capture();
        Png.Save(path, w, h, pixels);
    }

    /// <summary>Draws the current state again and reads the viewport back: RGBA rows from the top.</summary>
    internal (int Width, int Height, byte[] Pixels) Capture()
    {
        Raylib.BeginDrawing();
        Render();
        var vp = Viewport();
        var pixels = new byte[vp.Width * vp.Height * 4];
        Gl.ReadPixels(vp.X, vp.Y, vp.Width, vp.Height, pixels);
        Raylib.EndDrawing();
        return (vp.Width, vp.Height, Png.TopDown(pixels, vp.Width, vp.Height));
    }

    /// <summary>
    /// Runs the game for a number of frames, each stepped by <paramref name="frameSeconds"/> of game
    /// time whatever the wall clock says, so the same run draws the same pictures.
    /// </summary>
    public void RunFrames(GameHost host, int frames, double frameSeconds = 1.0 / 60)
    {
        for (var i = 0; i < frames && !CloseRequested; i++)
        {
            PumpEvents();
            host.Frame(frameSeconds);
            Draw();
        }
    }

    /// <summary>The game's own loop: wall time (which the host paces by the sound device) until the window closes.</summary>
    public void Run(GameHost host)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!CloseRequested && !Application.QuitRequested)
        {
            PumpEvents();
            var now = clock.Elapsed.TotalSeconds;
            host.Frame(now - last);
            last = now;
            Draw();
        }
    }

    void Render()
    {
        Raylib.ClearBackground(Bars);
        Renderer.DrawFrame(Viewport());
    }

    /// <summary>Frames wait for the display's rate; tools that measure or race turn this off.</summary>
    public bool Paced { get; set; } = true;

    /// <summary>A frame that only clears the window, for the benchmark's baseline.</summary>
    public void DrawEmpty()
    {
        ApplyFrameRate();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        Raylib.EndDrawing();
    }

    void ApplyFrameRate()
    {
        if (!Paced)
        {
            Raylib.SetTargetFPS(0);
            return;
        }
        // Never unpaced: where vertical sync does not hold (software drawing, a virtual display) an
        // open loop would burn every core, so the display's rate (60 when it reads 0) is the cap.
        var target = Application.TargetFrameRate;
        Raylib.SetTargetFPS(target > 0 ? target : Screen.RefreshRate);
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.CloseWindow();
    }
}
