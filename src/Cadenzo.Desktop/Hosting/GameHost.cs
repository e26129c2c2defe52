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

    public void Start()
    {
        DataDir = Path.GetFullPath(Options.DataDir ?? HostOptions.DefaultDataDir);
        Directory.CreateDirectory(DataDir);
        // Taken first and held for the whole run: a second copy must not touch the first one's files.
        _lock = InstanceLock.TryTake(DataDir) ?? throw new AlreadyRunningException(DataDir);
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
