using Cadenzo.Engine;
using Cadenzo.Templates;

namespace Cadenzo.Desktop;

/// <summary>
/// Starts the game on an engine with no window: the player's folder, the log, the store, the
/// content and the boot scene. The window and the playtest tool both drive it frame by frame.
/// </summary>
public sealed class GameHost
{
    public GameHost(HostOptions options) => Options = options;

    InstanceLock? _lock;

    public HostOptions Options { get; }
    public string DataDir { get; private set; } = "";

    /// <summary>
    /// Makes the player's folder ours: created, and locked for the whole run, so that a second copy
    /// stops here, before it touches the first one's files or shows a window.
    /// </summary>
    public void Claim()
    {
        if (_lock is not null) return;
        DataDir = Path.GetFullPath(Options.DataDir ?? HostOptions.DefaultDataDir);
        Directory.CreateDirectory(DataDir);
        _lock = InstanceLock.TryTake(DataDir) ?? throw new AlreadyRunningException(DataDir);
    }

    /// <summary>
    /// Claims the folder if that is not yet done, then starts the game. Nothing here needs the
    /// window, so a host may run it on another thread while the window opens, and wait for it
    /// before the first frame.
    /// </summary>
    public void Start()
    {
        Claim();
        Application.DataPath = DataDir;
        FileLog.Install(DataDir);
        Log.Info($"Cadenzo {Application.Version} starting on {DataDir}");
        Prefs.Open(DataDir);
        Application.ContentPath = Path.GetFullPath(Options.ContentDir ?? HostOptions.DefaultContentDir);
        UiContent.Root = Application.ContentPath;
        Rng.Seed(Options.Seed);
        Application.SystemLanguage = Options.SystemLanguage ?? SystemLanguage();
        LaunchSwitches.Current = new LaunchSwitches
        {
            Debug = Options.Debug,
            Auto = Options.Auto,
            ShowFps = Options.ShowFps,
            FromReminder = Options.FromReminder,
        };
        GameContent.Register();
        GameLoop.Boot(GameContent.BootScene);
    }

    // The culture is invariant by design, so the language comes from the environment the game was started in.
    static string SystemLanguage()
    {
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            if (Environment.GetEnvironmentVariable(name) is { Length: >= 2 } value && char.IsLetter(value[0]) && char.IsLetter(value[1]))
                return value[..2].ToLowerInvariant();
        return "en";
    }

    public void Frame(double realSeconds) => GameLoop.Frame(AudioSystem.PaceFrame(realSeconds));

    /// <summary>Closing the window: focus lost, quit, last commit.</summary>
    public void Quit()
    {
        GameLoop.Quit();
        Prefs.Close();
        _lock?.Dispose();
        _lock = null;
    }
}
