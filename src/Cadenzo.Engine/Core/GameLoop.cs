namespace Cadenzo.Engine;

/// <summary>
/// The frame loop. The host calls <see cref="Frame"/> once per drawn frame with the real time that
/// passed; the engine turns that into one or more steps, each in the fixed order below.
/// </summary>
public static class GameLoop
{
    /// <summary>The longest step; a longer frame is split so that no contact is jumped over.</summary>
    public const double MaxStep = 1.0 / 60.0;
    /// <summary>Frames up to this long run as one step.</summary>
    public const double SplitAbove = 0.020;
    /// <summary>A frame longer than this is a stall (a dragged window, a suspended laptop): the world stands still.</summary>
    public const double StallAbove = 0.25;

    static readonly List<Action> LaterQueue = [];

    public static bool IsBooted { get; private set; }

    /// <summary>
    /// Game time and sound stand still, as they do in the background, but nothing is told: a
    /// full-screen ad takes the screen without the game believing it was left.
    /// </summary>
    public static bool IsHeld { get; private set; }

    /// <summary>A step is under way: its sound has not yet been mixed.</summary>
    public static bool InStep { get; private set; }

    /// <summary>Raised after every step, for hosts and tools that watch the game.</summary>
    public static event Action? StepEnded;

    /// <summary>Runs an action at the start of the next step's routine phase, on the main thread.</summary>
    public static void Later(Action action) => LaterQueue.Add(action);

    public static void Boot(string bootScene)
    {
        IsBooted = true;
        StartupHooks.Run(StartupMoment.BeforeFirstScene);
        Scenes.LoadBoot(bootScene);
        StartupHooks.Run(StartupMoment.AfterFirstScene);
    }

    /// <summary>One drawn frame that took <paramref name="realSeconds"/> of the host's clock.</summary>
    public static void Frame(double realSeconds)
    {
        if (realSeconds < 0 || double.IsNaN(realSeconds)) realSeconds = 0;
        Time.Realtime += realSeconds;
        Time.BeginFrame(realSeconds);
        ApplyHold();
        // A paused game (minimised, in the background) holds still, as a phone's would.
        var game = realSeconds > StallAbove || Application.IsPaused || _holding ? 0 : realSeconds;
        if (game <= SplitAbove)
        {
            Step(game, first: true);
            return;
        }
        var n = (int)Math.Ceiling(game / MaxStep - 1e-9);
        var dt = game / n;
        for (var i = 0; i < n; i++) Step(dt, first: i == 0);
    }

    static void Step(double dt, bool first)
    {
        Time.BeginStep(dt, first);
        InStep = true;
        // 1. Input and interface handlers.
        Input.BeginStep(first);
        PointerDispatch.Step();
        // 2. Contacts.
        Contacts.Step();
        // 3. Updates.
        Lifecycle.RunUpdates();
        // 4. Routines, loads and tweens.
        RunLater();
        Scenes.Step();
        AssetSystem.Step();
        RoutineRunner.Step();
        Tweens.Step();
        // Animations, after the updates that set their parameters.
        Animators.Step();
        // 5. Late updates.
        Lifecycle.RunLateUpdates();
        // Follow rigs, once everything they follow has moved.
        Rigs.Step();
        // 6. End of frame.
        RoutineRunner.EndOfFrame();
        AudioSystem.Step(dt);
        // 7. Deferred destruction.
        Lifecycle.FlushDestroyed();
        // 8. The step's writes, as one transaction.
        Prefs.CommitFrame();
        InStep = false;
        StepEnded?.Invoke();
    }

    static void RunLater()
    {
        if (LaterQueue.Count == 0) return;
        var batch = LaterQueue.ToArray();
        LaterQueue.Clear();
        foreach (var a in batch)
        {
            try { a(); }
            catch (Exception e) { Log.Exception("Deferred action failed", e); }
        }
    }

    // Window events, from the host.

    public static void SetFocus(bool focused) => Application.SetFocus(focused);
    /// <summary>Pause and resume: world and sound stand still together while the game is in the background.</summary>
    public static void SetPaused(bool paused)
    {
        AudioSystem.Paused = paused || _holding;
        Application.SetPaused(paused);
    }

    /// <summary>
    /// Holds or releases game time and sound without a focus, pause or foreground event. It takes
    /// effect from the next frame: asked for in the middle of a step, it would stop the sound while
    /// the world still moved for the rest of that step, and the song would lag the track.
    /// </summary>
    public static void Hold(bool held) => IsHeld = held;

    static bool _holding;

    static void ApplyHold()
    {
        if (_holding == IsHeld) return;
        _holding = IsHeld;
        AudioSystem.Paused = _holding || Application.IsPaused;
    }

    /// <summary>Closing the window: focus lost, then quit, then the last commit.</summary>
    public static void Quit()
    {
        Application.SetFocus(false);
        Application.RaiseQuit();
        Prefs.CommitFrame();
        Prefs.Flush();
    }

    /// <summary>Forgets every scene, object and static of the engine; for tests in one process.</summary>
    public static void ResetForTests()
    {
        // Destroyed for real, so that statics holding an object of the last test see it as gone.
        foreach (var scene in Scenes.Loaded.ToArray())
            foreach (var root in scene.Roots.ToArray())
                Lifecycle.DestroyNow(root);
        Lifecycle.Reset();
        Contacts.Reset();
        Animators.Reset();
        Rigs.Reset();
        RoutineRunner.Reset();
        LaterQueue.Clear();
        Scenes.Reset();
        TemplateLibrary.Reset();
        Tweens.Reset();
        Time.Reset();
        Input.Reset();
        PointerDispatch.Reset();
        Application.Reset();
        Clock.Reset();
        AudioSystem.Reset();
        Rng.Seed(1);
        Log.Reset();
        Prefs.Reset();
        FileLog.Uninstall();
        Resources.Reset();
        AssetSystem.Reset();
        StepEnded = null;
        InStep = false;
        IsHeld = false;
        _holding = false;
        IsBooted = false;
    }
}
