using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The one-time loan of a stronger cat: the pop-up shows its coin bonus, and its one button puts
/// the cat on the ball for the trial's minutes, after which the start screen gives the old cat back.
/// </summary>
[UIPanel("NewRoleOnTrial_UIPanel", OpenUIType.Popup)]
public class NewRoleOnTrialUIPanel : BaseUIPanel
{
    /// <summary>The row "{0} Bonus" that names the coins the cat adds to.</summary>
    public const int BonusTextId = 7069;

    public Button? closeButton;
    public Text? rolePercentText, rolePercentTextTwo;
    public Image? roleHead;
    public bool isAuto;
    /// <summary>The cat lent; none when the trial names no cat.</summary>
    public RoleAssets? roleAssets;

    static GameCacheData Data => GameCacheData.Instance!;

    public override void OnCreated()
    {
        base.OnCreated();
        if (closeButton is not null) closeButton.OnClick += CloseButtonClick;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        isAuto = PanelData is [true, ..];
        Init();
    }

    public void Init()
    {
        roleAssets = Data.Roles.Find(role => role.Name == Data.onTrialName);
        if (roleAssets is { } role)
        {
            if (rolePercentText is not null) rolePercentText.Value = string.Format(CultureInfo.InvariantCulture, Utilitys.GetInfoById(BonusTextId), zr_const.TokenName);
            if (rolePercentTextTwo is not null) rolePercentTextTwo.Value = "+" + ShopWords.Percent(role.CoinPercent) + "%";
            if (roleHead is not null) roleHead.Sprite = ShopPictures.Of(role, scene: false);
        }
        Object.SetActive(true);
    }

    public void CloseButtonClick()
    {
        ButtonClickAudio();
        UIManager.Instance.ClosePanel<NewRoleOnTrialUIPanel>(false);
        Data.NewRoleOnTrialData = 1;
        UseRole();
        var now = Clock.Now;
        Data.NewRoleOnTrialTimeData = string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}_{3}_{4}_{5}",
            now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second);
        // The start screen counts the trial down; in the lobby there is none yet, and it picks the trial up when it opens.
        var remaining = UpdateTime();
        UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.SetUpdateRoleTrialTime(remaining);
        if (isAuto) AutoUIPanelController.Instance.NextAutoUIPanel();
    }

    public void UseRole()
    {
        if (roleAssets is not { } role) return;
        // The cat worn before, "1" for a player who never chose one: an empty name would never be given back.
        Data.NextTrialRole = Data.GetSelectedRoleAssets(Data.PlayerPlayMusicID).Name;
        GameControllerForRuntime.Instance?.RefreshRole();
        AnalyticsUtility.Track_Skin_Get(role, "Trial");
        Data.SetSelectedRole(role.Name);
        AnalyticsUtility.Track_Skin_Use(role, "Trial", "Trial");
    }

    /// <summary>The trial's seconds left; at its end the trial is over and this is the length itself.</summary>
    public int UpdateTime()
    {
        var start = InternalStartPlayUIPanel.TrialStart(Data.NewRoleOnTrialTimeData);
        var elapsed = start is { } at ? (long)(Clock.Now - at).TotalSeconds : 0;
        var length = Data.onTrialTime * 60;
        if (length <= elapsed)
        {
            Data.NewRoleOnTrialData = 2;
            AnalyticsUtility.Track_Skin_End();
            elapsed = 0;
        }
        return (int)length - (int)elapsed;
    }
}
