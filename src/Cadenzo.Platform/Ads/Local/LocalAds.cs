using System.Collections.Concurrent;
using Cadenzo.Engine;

namespace Cadenzo.Platform.Ads;

/// <summary>
/// The ads of a desktop: house cards for the game's own songs and cats, served by local stand-ins
/// of the ad services. It answers on its own real-time clock, never inside the call that asked,
/// and holds the game while a full-screen card is up. Tests and the playtest tool script it.
/// </summary>
public sealed partial class LocalAds
{
    static LocalAds? _current;

    /// <summary>The provider of this run, made with the shipped settings on first use.</summary>
    public static LocalAds Current => _current ??= new LocalAds(AdSettings.Load(Application.ContentPath));

    /// <summary>Draws the cards and the banner; the interface sets it, and without one nothing is drawn.</summary>
    public static IAdPainter? Painter { get; set; }

    /// <summary>Starts afresh with these settings; the services made before are let go.</summary>
    public static LocalAds Use(AdSettings settings) => _current = new LocalAds(settings);

    readonly Dictionary<AdSlot, AdFill> _fills = [];
    readonly List<(double At, int Frame, Action Action)> _due = [];
    readonly ConcurrentQueue<Action> _mainThread = new();
    LocalAdsRunner? _runner;

    LocalAds(AdSettings settings)
    {
        Settings = settings;
        Mediation = new LocalMediationAds(this);
        Phone = new LocalPhoneAds(this);
        Native = new LocalNativeAds(this);
    }

    public AdSettings Settings { get; }
    public LocalMediationAds Mediation { get; }
    public LocalPhoneAds Phone { get; }
    public LocalNativeAds Native { get; }
    public IAudioIconAds AudioIcon { get; } = new LocalAudioIconAds();

    /// <summary>The full-screen ad on screen, if one is.</summary>
    public LocalAdShow? Showing { get; private set; }

    public AdFill FillOf(AdSlot slot) => _fills.TryGetValue(slot, out var f) ? f : AdFill.Fill;

    /// <summary>How the coming loads and shows of the kind go; a kind that was off is switched on.</summary>
    public void Script(AdSlot slot, AdFill fill)
    {
        _fills[slot] = fill;
        Settings.Formats[AdSettings.Key(slot)] = true;
    }

    /// <summary>Every kind on and filling, as tests and playtests start.</summary>
    public void AllOn()
    {
        foreach (var slot in Enum.GetValues<AdSlot>()) Script(slot, AdFill.Fill);
    }

    internal double RevenueFor(AdSlot slot) => FillOf(slot) == AdFill.NoRevenue ? 0 : Settings.RevenueOf(slot);

    /// <summary>Runs the action after that many real seconds, and never before the next frame.</summary>
    internal void After(double seconds, Action action)
    {
        EnsureRunner();
        _due.Add((Time.Realtime + seconds, Time.FrameCount, action));
    }

    internal void NextFrame(Action action) => After(0, action);

    /// <summary>Queues from any thread; run on the main thread in the next frame.</summary>
    internal void Post(Action action)
    {
        _mainThread.Enqueue(action);
        EnsureRunner();
    }

    void EnsureRunner()
    {
        if (_runner.IsAlive()) return;
        var holder = new SceneObject("[LocalAds]");
        SceneObject.KeepAcrossLoads(holder);
        _runner = holder.AddBehaviour<LocalAdsRunner>();
        _runner.Tick = Tick;
    }

    void Tick()
    {
        while (_mainThread.TryDequeue(out var queued)) Run(queued);
        var now = Time.Realtime;
        var frame = Time.FrameCount;
        // In order of scheduling, so two answers due together arrive as they were asked.
        for (var i = 0; i < _due.Count; i++)
        {
            var (at, asked, action) = _due[i];
            if (at > now || asked >= frame) continue;
            _due.RemoveAt(i--);
            Run(action);
        }
        Showing?.Tick();
    }

    static void Run(Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Exception("An ad callback failed", e); }
    }

    internal void Open(LocalAdShow show)
    {
        Showing = show;
        GameLoop.Hold(true);
        Painter?.OpenCard(show);
    }

    internal void Closed(LocalAdShow show)
    {
        if (Showing != show) return;
        Showing = null;
        Painter?.CloseCard();
        GameLoop.Hold(false);
    }
}

/// <summary>Steps the local provider once per engine step, also while the game is held.</summary>
sealed class LocalAdsRunner : Behaviour
{
    public Action? Tick;

    protected override void OnUpdate() => Tick?.Invoke();
}
