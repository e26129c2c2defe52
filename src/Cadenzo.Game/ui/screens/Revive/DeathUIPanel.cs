using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The revive offer after the last life point: a countdown ring, a rewarded ad that revives the
/// run, a speed-up and a decline. In the menu tutorial the revive is free and nothing counts down.
/// </summary>
[UIPanel("Death_UIPanel")]
public partial class DeathUIPanel : BaseUIPanel
{
    public Button? continueButton, goGuideButton, accelerateButton, goNoThanks;
    public SceneObject? goContinue, goGuide;
    /// <summary>The "tap the ring" caption, only shown while the ring counts down.</summary>
    public SceneObject? goHurry;
    public Text? countdownText;
    public Image? fillAmountImage;
    public AudioSource? audioSourceDeath;

    public BaseGameController.GameData gameData;
    /// <summary>1 a fall, 2 a crash.</summary>
    public int typeNumber;
    public float countdownTime;
    public bool isStop = true;
    /// <summary>The last number the countdown showed; a new offer starting on it does not tick.</summary>
    public float aa = -1;
    public InternalStartPlayUIPanel? startPlayUIPanel;

    /// <summary>The run is being settled: from the countdown's end (or a decline) no control may revive it.</summary>
    public bool IsSettling { get; private set; }

    IActionController? endWait, noAdWait;
    bool wired;

    protected override void OnEnable()
    {
        if (wired) return;
        wired = true;
        startPlayUIPanel = UIManager.Instance.GetPanel<InternalStartPlayUIPanel>();
        if (continueButton is not null) continueButton.OnClick += ReviveByAd;
        if (goGuideButton is not null) goGuideButton.OnClick += FreeRevive;
        if (accelerateButton is not null) accelerateButton.OnClick += SpeedUp;
        if (goNoThanks is not null) goNoThanks.OnClick += Decline;
    }

    static InternalUIController? Hud => UIManager.Instance.GetPanel<InternalUIController>();

    void ReviveByAd()
    {
        if (IsSettling) return;
        ButtonClickAudio();
        isStop = true;
        CancelNoAdWait();
        AdvertisingVideoController.PlayOffer("AdRevive", 1, 0, RewardADScene.Death_Resurrection, RewardCallback, FilailTap,
            DisplayVideo, HideVideo, DisplayFilailVideo, stopBg: true);
    }

    void FreeRevive()
    {
        if (IsSettling) return;
        ButtonClickAudio();
        RewardCallback();
    }

    // To the next lower whole second, so the ring jumps a notch at each tap.
    void SpeedUp()
    {
        if (IsSettling) return;
        ButtonClickAudio();
        countdownTime = MathF.Max(0, MathF.Ceiling(countdownTime) - 1);
    }

    void Decline()
    {
        if (IsSettling) return;
        ButtonClickAudio();
        GameOver();
    }
}
