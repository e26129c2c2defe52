using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The screen over the level before every attempt and after a revive: the song, the player's
/// level strip, play, the endless toggle, the extra heart and the doors to the other screens.
/// It lives for the whole game, so what it learns persists from one attempt to the next.
/// </summary>
[UIPanel("InternalStart_UIPanel")]
public partial class InternalStartPlayUIPanel : BaseUIPanel
{
    public Button? playButton, BackButton, endlessButton, playVideoButton, activitesButton;
    public Button? musicButton, shopButton, goTrialRoleButton, setButton, loginRewardButton, challengeLevelButton, playDiceButton;
    public Button? guideButton, guideCloseButton;
    public SceneObject? startBtn, goActivitesTips, goGuide, goBG, goAnimator, goLevelProgress;
    public SceneObject? goDifficultyNormal, goDifficultyHard, goDifficultyExpert;
    public SceneObject? goShopRedPoint, goMusicRedPoint, goTrialRole, musicCD, roleCD;
    public List<SceneObject> goEndlessButtonList = [];
    public List<SceneObject> goHand = [];
    public Text[] levelText = [];
    public Image? progressImage, bgImage, musicButtonBg, shopButtonBg;
    public Text? lvText, musicNameText, musicArtNameText, maxText, playDiceText, goTrialRoleText;
    public Transform? loveTransform;

    public datatable_level? musicInfoItem;
    public string musicName = "", artMusicName = "", musicPath = "";
    public bool isResurrection;
    public BaseGameController.GameData gameData;
    public bool isInput;
    public bool isGuide;
    public float delay = OpeningDelay;
    public bool isPlayVideoButton;
    public bool isIfiniteMode;
    public bool isReport;
    public datatable_level? activitesMusic;

    // A tap that lands as the screen appears is most likely the tap that closed the last one.
    const float OpeningDelay = 0.5f;

    static GameCacheData Data => GameCacheData.Instance!;
    static InternalUIController? Hud => UIManager.Instance.GetPanel<InternalUIController>();

    public override void OnCreated()
    {
        Listen(playButton, PlayButtonClick);
        Listen(endlessButton, EndlessToggle);
        Listen(guideButton, CloseGuide);
        Listen(guideCloseButton, CloseGuide);
        Listen(playVideoButton, BuyExtraHeart);
        Listen(musicButton, OpenSongList);
        Listen(shopButton, OpenInGameShop);
        Listen(goTrialRoleButton, () => Door("Skin", () => UIManager.Instance.OpenPanel<NewRoleShopUIPanel>()));
        Listen(setButton, () => Door("Setting", () => UIManager.Instance.OpenPanel<SetUIPanel>()));
        Listen(loginRewardButton, () => UIManager.Instance.OpenPanel<LoginRewardUIPanel>(false));
        Listen(challengeLevelButton, () => Door("Challenge", () => UIManager.Instance.OpenPanel<ChallengeLevelUIPanel>()));
        Listen(playDiceButton, OpenDiceBoard);
        Listen(activitesButton, UnlockEventSong);
        Listen(BackButton, BackToLobby, clicks: false);
    }

    protected override void OnUpdate()
    {
        if (delay > 0) delay -= Time.Delta;
        TickDiceCountdown();
    }

    void Listen(Button? button, Action action, bool clicks = true)
    {
        if (button is null) return;
        button.OnClick += clicks ? () => { ButtonClickAudio(); action(); } : action;
    }

    static void Door(string report, Action open)
    {
        AnalyticsUtility.Track_Home_Click(report);
        open();
    }

    static void Show(SceneObject? o, bool show) => o?.SetActive(show);
    static void Show(Behaviour? b, bool show) => b?.Object.SetActive(show);
}
