namespace Cadenzo.Engine;

/// <summary>The process as the game sees it: focus, pause, quit, folders and build facts.</summary>
public static class Application
{
    static bool _focused = true;
    static bool _paused;

    public static string Version { get; set; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    public static bool IsDevelopmentBuild { get; set; }
    /// <summary>The player's folder: prefs, journal, reminders, log.</summary>
    public static string DataPath { get; set; } = "";
    /// <summary>The shipped content folder.</summary>
    public static string ContentPath { get; set; } = "";
    public static bool IsFocused => _focused;
    public static bool IsPaused => _paused;
    public static bool IsQuitting { get; private set; }
    public static bool QuitRequested { get; private set; }
    /// <summary>The language of the system, as a two-letter code.</summary>
    public static string SystemLanguage { get; set; } = "en";
    /// <summary>The frame rate that the game asks for; -1 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; } = -1;
    public static int VSyncCount { get; set; } = 1;
    public static bool MultiTouchEnabled { get; set; } = true;
    public static string DeviceModel { get; set; } = Environment.MachineName;
    public static string OperatingSystem { get; set; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public static event Action<bool>? FocusChanged;
    public static event Action<bool>? PauseChanged;
    /// <summary>The last chance to save: raised once, after the behaviours heard of the quit.</summary>
    public static event Action? Quitting;

    /// <summary>Asks the host to close the game as closing the window would.</summary>
    public static void Quit() => QuitRequested = true;

    // Focus is focus: the host may report it twice, behaviours hear of it once.
    internal static void SetFocus(bool focused)
    {
        if (_focused == focused) return;
        _focused = focused;
        Lifecycle.Broadcast(b => b.OnApplicationFocus(focused));
        FocusChanged?.Invoke(focused);
    }

    internal static void SetPaused(bool paused)
    {
        if (_paused == paused) return;
        _paused = paused;
        Lifecycle.Broadcast(b => b.OnApplicationPause(paused));
        PauseChanged?.Invoke(paused);
    }

    internal static void RaiseQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Lifecycle.Broadcast(static b => b.OnApplicationQuit());
        Quitting?.Invoke();
    }

    internal static void Reset()
    {
        _focused = true;
        _paused = false;
        IsQuitting = false;
        QuitRequested = false;
        FocusChanged = null;
        PauseChanged = null;
        Quitting = null;
    }
}
