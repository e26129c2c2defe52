namespace Cadenzo.Playtest.Window;

/// <summary>
/// The real window and renderer, as the tool needs them: a 540 x 960 window, one drawn frame of
/// whatever the engine holds, and a PNG of the viewport. Headless runs never open one.
/// </summary>
public interface IPlaytestWindow : IDisposable
{
    /// <summary>Draws the engine's current state into the window, once.</summary>
    void DrawFrame();

    /// <summary>Saves the viewport as it was last drawn.</summary>
    void SavePng(string path);

    /// <summary>Draw calls of the last frame, or null when the renderer does not count them.</summary>
    int? LastDrawCalls { get; }

    /// <summary>Draws a frame that only clears the window.</summary>
    void DrawEmptyFrame();
}

/// <summary>Where the tool gets its window from.</summary>
public static class PlaytestWindows
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>
    /// Opens the window, or returns null with the reason when this build cannot. The desktop
    /// window is wired in here; until then every window command says so instead of guessing.
    /// </summary>
    public static Func<IPlaytestWindow?>? Factory { get; set; }

    public static IPlaytestWindow Open()
    {
        var window = Factory?.Invoke();
        return window ?? throw new WindowUnavailableException("the desktop window is not wired into the playtest tool yet");
    }
}

public sealed class WindowUnavailableException(string reason) : Exception(reason);
