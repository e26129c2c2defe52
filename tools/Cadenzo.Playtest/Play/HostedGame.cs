using System.Numerics;
using Cadenzo.Desktop;
using Cadenzo.Engine;
using Cadenzo.Playtest.Commands;
using Cadenzo.Playtest.Window;

namespace Cadenzo.Playtest.Play;

/// <summary>How a run is played: the player's folder, the simulated frame rate, the seed, the window, and the content (the shipped one when null).</summary>
public sealed record PlayOptions(string DataDir, int Fps = 60, int Seed = 1, bool Window = false, string? ContentDir = null);

/// <summary>
/// One game, hosted as the desktop hosts it, stepped frame by frame on simulated time. One process
/// plays one game: the engine's statics do not survive a second launch, so a restart is a new run.
/// </summary>
public sealed class HostedGame : IDisposable
{
    public HostedGame(PlayOptions options)
    {
        Options = options;
        Journal = new Journal(options.DataDir);
        _commits = CommitLog.FromEnvironment();
        // Values set before launch go into the folder, so it exists from the start.
        Directory.CreateDirectory(options.DataDir);
    }

    /// <summary>The local time of a run whose script sets none, so that runs repeat exactly.</summary>
    public static readonly DateTime DefaultClock = new(2030, 1, 7, 12, 0, 0);

    GameHost? _host;
    readonly CommitLog? _commits;
    IPlaytestWindow? _window;
    bool _clockSet;

    public PlayOptions Options { get; }
    public string DataDir => Options.DataDir;
    public double FrameSeconds => 1.0 / Options.Fps;
    public bool Launched => _host is not null;
    public bool Closed { get; private set; }
    public bool Running => Launched && !Closed;
    public IPlaytestWindow? Window => _window;
    /// <summary>Off, a windowed game steps without drawing, as a headless one does.</summary>
    public bool Drawing { get; set; } = true;
    public List<string> Failures { get; } = [];
    /// <summary>Raised before every frame with its length, while the pointer can still be fed for it.</summary>
    public event Action<double>? BeforeFrame;
    internal Journal Journal { get; }

    public void SetClock(DateTime local)
    {
        Clock.Set(local);
        _clockSet = true;
    }

    /// <summary>Starts the game; <paramref name="fromReminder"/> stands for the notification tapped to open it.</summary>
    public void Launch(string? fromReminder = null)
    {
        if (!_clockSet) SetClock(Restarts.CarriedClock() ?? DefaultClock);
        Screen.SetViewport(PlaytestWindows.Width, PlaytestWindows.Height);
        Log.Failure += Failures.Add;
        // The whole story of a failure, stack and all, next to the line that reports it.
        Log.AddSink((level, message) =>
        {
            if (level == LogLevel.Error) Console.Error.WriteLine(Log.Format(level, message));
        });
        Journal.MarkLaunch();
        // The machine's language must not change a script's result: a playtest device speaks English.
        var host = new GameHost(new HostOptions { DataDir = DataDir, ContentDir = Options.ContentDir, Seed = Options.Seed, SystemLanguage = "en", FromReminder = fromReminder });
        if (!Options.Window)
        {
            host.Start();
            _host = host;
            return;
        }
        // As the desktop does, the game starts while the window opens.
        var starting = Task.Run(host.Start);
        try { _window = PlaytestWindows.Open(); }
        catch
        {
            // The window's failure is the one reported; a game that did start plays on without it.
            try
            {
                starting.GetAwaiter().GetResult();
                _host = host;
            }
            catch (Exception e) { Log.Warning($"The game did not start either: {e.Message}"); }
            throw;
        }
        try { starting.GetAwaiter().GetResult(); }
        catch
        {
            _window.Dispose();
            _window = null;
            throw;
        }
        _host = host;
    }

    /// <summary>One frame that took that long; the game may ask to close in it.</summary>
    public void Frame(double seconds)
    {
        BeforeFrame?.Invoke(seconds);
        _host!.Frame(seconds);
        if (Drawing) _window?.DrawFrame();
        if (Application.QuitRequested) Close();
    }

    public void Step() => Frame(FrameSeconds);

    public int FramesFor(double seconds) => (int)Math.Round(seconds * Options.Fps);

    public void RunFor(double seconds)
    {
        for (int i = 0, n = FramesFor(seconds); i < n && Running; i++) Step();
    }

    public void Press(Vector2 canvas) => Input.FeedPress(Screen.ToViewport(canvas));
    public void Move(Vector2 canvas) => Input.FeedMove(Screen.ToViewport(canvas));
    public void Release(Vector2 canvas) => Input.FeedRelease(Screen.ToViewport(canvas));
    /// <summary>Turns the wheel by that many notches; above 0 towards the top of a list.</summary>
    public void Wheel(float notches) => Input.FeedWheel(notches);

    /// <summary>Closes the game as closing its window does: focus lost, quit, the last commit.</summary>
    public void Close()
    {
        if (!Running) return;
        Closed = true;
        _host!.Quit();
        Restarts.KeepClock(Clock.Now);
        _window?.Dispose();
        _window = null;
    }

    public void Dispose()
    {
        Close();
        Log.Failure -= Failures.Add;
        _commits?.Dispose();
    }
}
