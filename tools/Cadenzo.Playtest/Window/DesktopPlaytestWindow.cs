using Cadenzo.Desktop;
using Cadenzo.Engine;

namespace Cadenzo.Playtest.Window;

/// <summary>
/// The game's own window and renderer. The script drives the pointer, so the window's events are
/// not fed to the game: only its size is taken, as the viewport.
/// </summary>
sealed class DesktopPlaytestWindow(DesktopWindow window) : IPlaytestWindow
{
    public static IPlaytestWindow? Open()
    {
        var window = DesktopWindow.Open(PlaytestWindows.Width, PlaytestWindows.Height, out var problem);
        if (window is null) throw new WindowUnavailableException(problem ?? "the window could not be opened");
        // The tool runs as fast as the machine allows, and its figures are of unpaced frames.
        window.Paced = false;
        return new DesktopPlaytestWindow(window);
    }

    public void DrawFrame() => window.Draw();

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        window.SaveScreenshot(path);
    }

    public int? LastDrawCalls => Renderer.LastDrawCalls;

    public void DrawEmptyFrame() => window.DrawEmpty();

    public void Dispose() => window.Dispose();
}
