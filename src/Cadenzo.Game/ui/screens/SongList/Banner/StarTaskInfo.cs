using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;
using static Cadenzo.Zel.UiWiring;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The banner over the song list with the first star task not yet claimed: how far the player's
/// stars have come, what the task gives, and either the way to the next song still without stars
/// or, once enough are collected, the claim button.
/// </summary>
public partial class StarTaskInfo : Behaviour
{
    public SceneObject? bgClick;
    public Image? Icon, RoleIcon;
    public Text? txtValue, txtTitle, txtPrg;
    public Image? imgFg;
    public Button? btnReward, btnRewardClick, btnGoto;
    public Animator? _animator;
    public RectTransform? _rectTransform;

    const int TitleTextId = 154;
    const float SlideOutSeconds = 0.4f;

    static IStarTaskSystem Tasks => GlobalController.GetSystem<IStarTaskSystem>();

    protected override void OnWake()
    {
        _rectTransform = Object.Rect;
        if (btnReward is not null) btnReward.OnClick += Claim;
        // Only the look of the pressed button: a second tap must not open the pop-up again.
        if (btnRewardClick is not null) btnRewardClick.Enabled = false;
        if (btnGoto is not null) btnGoto.OnClick += GoToNextSong;
        TypeEventSystem.Global.Register<Evt_PopRewardUIPanel>(_ => SlideOut()).UnRegisterWhenSceneObjectDestroyed(this);
    }

    /// <summary>Shows the first unclaimed task; the banner is shown exactly while there is one.</summary>
    public bool Refresh()
    {
        var task = Tasks.GetFirstStarTaskData();
        if (task is not null) RefreshUI(task);
        Object.SetActive(task is not null);
        return task is not null;
    }

    public void RefreshUI(StarTaskData task)
    {
        var role = task.rewardType == RewardType.Role;
        var picture = Resources.Load<Texture>(task.icon) is { } texture ? new Sprite(texture, name: task.icon) : null;
        RoleIcon?.Object.SetActive(role);
        Icon?.Object.SetActive(!role);
        if ((role ? RoleIcon : Icon) is { } shown && picture is not null) shown.Sprite = picture;

        SetText(txtValue, task.rewardType == RewardType.Coin ? string.Format(CultureInfo.InvariantCulture, "x{0}", task.rewardValue) : "");
        SetText(txtTitle, Title(task.needStarCount));

        var stars = GameCacheData.Instance?.GetAllStarCount() ?? 0;
        var need = task.needStarCount;
        var done = stars >= need;
        bgClick?.SetActive(done);
        btnGoto?.Object.SetActive(!done);
        btnReward?.Object.SetActive(done);
        btnRewardClick?.Object.SetActive(false);
        if (imgFg is not null) imgFg.FillAmount = done || need <= 0 ? 1 : (float)stars / need;
        SetText(txtPrg, string.Format(CultureInfo.InvariantCulture, "{0} / {1}", Math.Min(stars, need), need));
    }

    // A translation with a stray brace shows unformatted rather than taking the lobby down.
    static string Title(int needStarCount)
    {
        var format = Utilitys.GetInfoById(TitleTextId);
        try { return string.Format(CultureInfo.InvariantCulture, format, needStarCount); }
        catch (FormatException) { return format; }
    }

    static NewMusicListUIPanel2? SongList => UIManager.Existing?.GetPanel<NewMusicListUIPanel2>();

    static void ClickSound() => SongList?.ButtonClickAudio();

    void Claim()
    {
        ClickSound();
        btnReward?.Object.SetActive(false);
        btnRewardClick?.Object.SetActive(true);
        UIManager.Instance.OpenPanel<PopRewardUIPanel>();
    }
}
