using Cadenzo.Engine;

namespace Cadenzo.Platform.Ads;

/// <summary>
/// One full-screen house card on screen. A rewarded card counts down before its reward is earned
/// and may be closed early for nothing; the others may be closed at once. Closing answers in the
/// next frame, the reward (when earned) and the close together.
/// </summary>
public sealed class LocalAdShow
{
    readonly LocalAds _ads;
    readonly Action<bool> _onClose;
    readonly Action? _onClick;
    bool _closing;

    internal LocalAdShow(LocalAds ads, AdSlot slot, AdInfo info, double seconds, Action<bool> onClose, Action? onClick)
    {
        _ads = ads;
        Slot = slot;
        Info = info;
        Seconds = seconds;
        _onClose = onClose;
        _onClick = onClick;
        StartedAt = Time.Realtime;
    }

    public AdSlot Slot { get; }
    public AdInfo Info { get; }
    /// <summary>How long the card must be watched for its reward; 0 for the kinds without one.</summary>
    public double Seconds { get; }
    public double StartedAt { get; }
    public bool IsRewarded => Slot == AdSlot.Rewarded;
    public double SecondsLeft => Math.Max(0, Seconds - (Time.Realtime - StartedAt));
    /// <summary>Watched to its end: a rewarded card has earned its reward.</summary>
    public bool Finished => SecondsLeft <= 0;
    public bool IsClosed => _closing;
    public int Clicks { get; private set; }

    /// <summary>The controls the player uses, set by the painter, so a tool can tap them as a person would.</summary>
    public SceneObject? CloseControl { get; set; }
    public SceneObject? ClickControl { get; set; }

    /// <summary>The player closes the card: early, a rewarded card gives nothing.</summary>
    public void Close()
    {
        if (_closing) return;
        _closing = true;
        var earned = IsRewarded && Finished;
        _ads.Closed(this);
        _ads.NextFrame(() => _onClose(earned));
    }

    /// <summary>The player taps the card's offer; the card stays.</summary>
    public void Click()
    {
        if (_closing) return;
        Clicks++;
        if (_onClick is { } click) _ads.NextFrame(click);
    }

    internal void Tick() => LocalAds.Painter?.UpdateCard(this);
}
