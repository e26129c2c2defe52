using System.Collections;
using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The audio-delay calibration: a line falls down the screen with a short click track, a tap drops
/// a marker where the line was, and plus and minus move the delay marker to match it. Only the
/// buttons set the delay; it is stored when the overlay closes.
/// </summary>
public sealed partial class MusicSettings : Behaviour, IPressHandler
{
    public const string DelayKey = "User_Delay_Time";

    /// <summary>
    /// The stored delay in seconds. One outside the -1 to 1 that the overlay writes, or one that is
    /// no number, was not set here and counts as none, so that a damaged store cannot hold a song back.
    /// </summary>
    public static float StoredDelay => Prefs.GetFloat(DelayKey, 0) is var d and >= -1 and <= 1 ? d : 0;
    /// <summary>Above the visible area, where the line waits between two plays.</summary>
    const float LineParked = 1.1f;
    const float RepeatSeconds = 3;

    public float CurDelayTime;
    public Text? CurDelayText;
    /// <summary>Plays the calibration clip, named "Adjustment".</summary>
    public AudioSource? MPlayer;
    public float AdjustmentMusicLength;
    public RectTransform? MusicLine;
    public RectTransform? AnchorsLine;
    public RectTransform? CtrlNode;
    public bool snap;
    public Button? plusButton;
    public Button? reduceButton;
    public Button? backButton;

    bool Playing => MPlayer is { IsPlaying: true };

    protected override void OnWake()
    {
        CurDelayTime = StoredDelay;
        ShowDelay();
    }

    protected override void OnStart()
    {
        StartRoutine(Repeat());
        AnchorsLine?.Object.SetActive(false);
        Place(MusicLine, LineParked);
        AdjustmentMusicLength = MPlayer?.Clip?.Samples ?? 0;
        Place(CtrlNode, DelayAnchor);
        if (plusButton is not null) plusButton.OnClick += Plus;
        if (reduceButton is not null) reduceButton.OnClick += Reduce;
        if (backButton is not null) backButton.OnClick += CloseButtonClick;
    }

    IEnumerator Repeat()
    {
        while (true)
        {
            PlayAdjustment();
            yield return Wait.Seconds(RepeatSeconds);
        }
    }

    void PlayAdjustment()
    {
        if (MPlayer is null) return;
        MPlayer.Stop();
        MPlayer.Play();
    }

    protected override void OnUpdate()
    {
        if (!Playing || AdjustmentMusicLength <= 0)
        {
            Place(MusicLine, LineParked);
            return;
        }
        // What the player hears, not what the mixer has already taken: the line is the sound.
        var heard = (float)(MPlayer!.OutputTime * MPlayer.Clip!.Frequency);
        var y = Math.Clamp(1 - heard / AdjustmentMusicLength, 0, 1);
        Place(MusicLine, y);
        if (!snap) return;
        AnchorsLine?.Object.SetActive(true);
        Place(AnchorsLine, y);
        snap = false;
    }

    public void OnPress(PointerEvent e)
    {
        if (Playing && e.PressTarget?.Name == Object.Name) snap = true;
    }

    float DelayAnchor => 0.5f + 0.5f * CurDelayTime;

    static void Place(RectTransform? r, float y)
    {
        if (r is null) return;
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, y);
    }
}
