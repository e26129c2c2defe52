using Cadenzo.Engine;

namespace Cadenzo.Platform;

// The events the service reports by itself: the install on the first run, each start and end of a
// stay in the foreground, a crash, and the scenes coming and going.
public sealed partial class LocalEventAnalytics
{
    AutomaticEvents _auto;

    public void EnableAutomaticEvents(AutomaticEvents events)
    {
        var added = events & ~_auto;
        _auto |= events;
        if (added.HasFlag(AutomaticEvents.AppInstall) && Profile.IsNewInstall) Auto("app_install");
        // The game is already in the foreground when it asks, so this stay's start is reported now.
        if (added.HasFlag(AutomaticEvents.AppStart)) Auto("app_start");
        if (added.HasFlag(AutomaticEvents.AppStart) || added.HasFlag(AutomaticEvents.AppEnd)) Application.PauseChanged += OnPause;
        if (added.HasFlag(AutomaticEvents.AppEnd)) Application.Quitting += OnQuit;
        if (added.HasFlag(AutomaticEvents.AppCrash)) AppDomain.CurrentDomain.UnhandledException += OnCrash;
        if (added.HasFlag(AutomaticEvents.SceneLoad)) Scenes.SceneLoaded += OnSceneLoaded;
        if (added.HasFlag(AutomaticEvents.SceneUnload)) Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    void OnPause(bool paused)
    {
        if (!paused && _auto.HasFlag(AutomaticEvents.AppStart)) Auto("app_start", ("resume", true));
        if (paused && _auto.HasFlag(AutomaticEvents.AppEnd)) Auto("app_end");
    }

    // A quit from the background has had its end already.
    void OnQuit()
    {
        if (!Application.IsPaused) Auto("app_end");
    }

    void OnCrash(object sender, UnhandledExceptionEventArgs e) =>
        Auto("app_crash", ("reason", e.ExceptionObject is Exception x ? x.GetType().Name + ": " + x.Message : "unknown"));

    void OnSceneLoaded(Scene scene) => Auto("scene_load", ("scene", scene.Name));
    void OnSceneUnloaded(Scene scene) => Auto("scene_unload", ("scene", scene.Name));

    void Auto(string name, params (string Key, object? Value)[] props)
    {
        var map = new Dictionary<string, object?>();
        foreach (var (key, value) in props) map[key] = value;
        Track(name, map);
    }

    /// <summary>Stops listening to the engine; for a new game in the same process.</summary>
    public void Detach()
    {
        Application.PauseChanged -= OnPause;
        Application.Quitting -= OnQuit;
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        Scenes.SceneLoaded -= OnSceneLoaded;
        Scenes.SceneUnloaded -= OnSceneUnloaded;
    }
}
