/*
 * Shows the first unpaid star task and settles it according to its reward type. OnOpened fetches
 * the task, picks the coin or the other layout, and for a tile look or a cat grants the reward and
 * marks the task as paid on the spot. For coins it shows the amount and leaves payment to the
 * claim methods, which read curStarTaskData and isRewards. OnClosed hides the coin bar and
 * announces the closing by an event.
 */
using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The reward of the first finished star task that is not paid yet. A cat or a tile look is given
/// the moment it opens; coins are given by the close button, or by the ad button, once.
/// </summary>
[UIPanel("PopReward_UIPanel", OpenUIType.Popup)]
public partial class PopRewardUIPanel : BaseUIPanel
{
    const int RoleTitleTextId = 60, TileTitleTextId = 155, CoinTitleTextId = 156;

    public Image? imgIconCoin, imgIconRole;
    public Text? txtValue, txtTitle;
    public Button? startBtn, closeBtn, nothanksBtn, adBtn;
    public SceneObject? stateCoin, stateOther;
    /// <summary>Where the coins start flying.</summary>
    public RectTransform? startVec;

    public IStarTaskSystem? starTaskSystem;
    public StarTaskData? curStarTaskData;
    /// <summary>This opening's reward has been taken; later taps only close.</summary>
    public bool isRewards;
    /// <summary>
    /// Raised on opening and on closing, so a delayed close can tell whether the opening it belongs
    /// to is still the current one.
    /// </summary>
    int opening;

    static GameCacheData? Data => GameCacheData.Instance;

    public override void OnCreated()
    {
        starTaskSystem = GlobalController.GetSystem<IStarTaskSystem>();
        if (startBtn is not null) startBtn.OnClick += ClickPlayBtn;
        if (closeBtn is not null) closeBtn.OnClick += ClickCloseBtn;
        if (nothanksBtn is not null) nothanksBtn.OnClick += ClickCloseBtn;
        if (adBtn is not null) adBtn.OnClick += ClickAdBtn;
    }

    public override void OnOpened()
    {
        opening++;
        isRewards = false;
        AutoOpenBanner("Other");
        // Shown before the task is checked, so the early Close below is matched by the hiding in
        // OnClosed.
        UIManager.Instance.GetPanel<TokensUIPanel>()?.ShowHide(true);
        curStarTaskData = starTaskSystem?.GetFirstStarTaskData();
        if (curStarTaskData is not { } task)
        {
            LogManager.LogWarning("error when reward click");
            Close();
            return;
        }
        var icon = Pictures.Load(task.icon);
        // Both images get the picture because the layout choice below shows one of them. When no
        // picture loads, they keep the sprite they had.
        foreach (var image in new[] { imgIconCoin, imgIconRole })
            if (image is not null && icon is not null) image.Sprite = icon;
        var coins = task.rewardType == RewardType.Coin;
        stateCoin?.SetActive(coins);
        imgIconCoin?.Object.SetActive(coins);
        stateOther?.SetActive(!coins);
        imgIconRole?.Object.SetActive(!coins);
        // Tile and cat rewards are marked as paid here while isRewards stays false, so the first
        // tap on close passes its guard and simply closes.
        switch (task.rewardType)
        {
            case RewardType.Tile:
                starTaskSystem!.UpdateTaskRewardState(task.id);
                SetTexts(TileTitleTextId, "");
                GlobalController.GetSystem<IThemeSystem>().SetTileUnlock(task.rewardValue, true);
                break;
            case RewardType.Role:
                // A cat's name is its number written as text: a rewardValue of 7 unlocks the role
                // named "7".
                var name = task.rewardValue.ToString(CultureInfo.InvariantCulture);
                if (Data is { } data)
                {
                    data.SetRoleUnlock(name, 1);
                    data.SetSelectedRole(name);
                    if (data.Roles.Find(role => role.Name == name) is { } role) AnalyticsUtility.Track_Skin_Get(role, "StarTask");
                }
                starTaskSystem!.UpdateTaskRewardState(task.id);
                SetTexts(RoleTitleTextId, "");
                break;
            default:
                // A rewardValue of 50 reads "x50". Nothing is paid yet, and the task stays unpaid
                // until a claim marks it.
                SetTexts(CoinTitleTextId, string.Format(CultureInfo.InvariantCulture, "x{0}", task.rewardValue));
                AnalyticsUtility.Track_Ads_Show("AdStarTaskDouble");
                break;
        }
    }

    /// <summary>
    /// An empty value wipes the amount that an earlier coin task may have left in the text.
    /// </summary>
    void SetTexts(int titleId, string value)
    {
        if (txtTitle is not null) txtTitle.Value = Utilitys.GetInfoById(titleId);
        if (txtValue is not null) txtValue.Value = value;
    }

    void Close() => UIManager.Instance.ClosePanel<PopRewardUIPanel>(false);

    public override void OnClosed()
    {
        // Outdates a close still waiting in FlyThenClose, so it cannot shut a later opening.
        opening++;
        AutoCloseBanner();
        TypeEventSystem.Global.Send(new Evt_PopRewardUIPanel());
        UIManager.Instance.GetPanel<TokensUIPanel>()?.ShowHide(false);
    }
}
