using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// Free coins for a rewarded ad, five times a day. It opens from the coin bar's button, and
/// wherever a purchase has just failed for want of coins.
/// </summary>
[UIPanel("Gold_UIPanel", OpenUIType.Popup)]
public class GoldUIPanel : BaseUIPanel
{
    const int AdsPerDay = 5;

    public Text? goldText, redText;
    public Button? getButton, closeButton;
    public SceneObject? goRed, goBG;
    /// <summary>Where the coins start flying.</summary>
    public RectTransform? startVec;
    /// <summary>This pop-up showed the coin bar, and hides it again.</summary>
    public bool isTokenCtrl;

    // One reward per opening: a second tap while the coins fly must not play another ad.
    bool rewarded;
    int opening;

    static GameCacheData? Data => GameCacheData.Instance;

    public override void OnCreated()
    {
        if (getButton is not null) getButton.OnClick += GetButtonClick;
        if (closeButton is not null) closeButton.OnClick += CloseButton;
        if (goldText is not null) goldText.Value = Number(zr_const.GoldUINumber);
    }

    public override void OnOpened()
    {
        opening++;
        rewarded = false;
        AutoOpenBanner("Other");
        if (Data is not { } data) return;
        var n = data.GoldAdNumber;
        if (data.GoldAdUpDataTime == DayStamp.Never) data.GoldAdUpDataTime = DayStamp.Today();
        else if (DayStamp.IsNewDay(data.GoldAdUpDataTime))
        {
            data.GoldAdNumber = n = 0;
            data.GoldAdUpDataTime = DayStamp.Today();
        }
        // Whichever way it was opened, a sixth ad of the day is never offered.
        var left = n < AdsPerDay;
        getButton?.Object.SetActive(left);
        goRed?.SetActive(left);
        if (left) AnalyticsUtility.Track_Ads_Show("AdCoin");
        if (redText is not null) redText.Value = Number(AdsPerDay - n);
        isTokenCtrl = TokenBar.ShowIfHidden();
    }

    public void GetButtonClick()
    {
        ButtonClickAudio();
        if (rewarded) return;
        AdvertisingVideoController.PlayOffer("AdCoin", 1, 0, RewardADScene.GoldUI, PlayVideoRewards, FilailTips, stopBg: false);
    }

    public void PlayVideoRewards()
    {
        if (rewarded || Data is not { } data) return;
        rewarded = true;
        var amount = zr_const.GoldUINumber;
        var balance = data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, amount);
        AnalyticsUtility.Track_Coins_Get(balance, amount, "Ad", data.PlayerPlayMusicID, false);
        var mine = opening;
        TokenBar.FlyCoins(startVec, () => ActionKit.Delay(0.1f, () =>
        {
            if (mine == opening) UIManager.Instance.ClosePanel<GoldUIPanel>(false);
        }).StartGlobal());
        var n = data.GoldAdNumber;
        data.GoldAdNumber = n + 1;
        if (n + 1 >= AdsPerDay)
        {
            UIManager.Instance.GetPanel<TokensUIPanel>()?.RedPointShowHide(false);
            getButton?.Object.SetActive(false);
            goRed?.SetActive(false);
        }
        if (redText is not null) redText.Value = Number(Math.Max(0, AdsPerDay - 1 - n));
    }

    public void FilailTips() => TypeEventSystem.Global.Send(new Evt_ShowNoAd());

    public void CloseButton()
    {
        ButtonClickAudio();
        UIManager.Instance.ClosePanel<GoldUIPanel>(false);
    }

    public override void OnClosed()
    {
        opening++;
        AutoCloseBanner();
        TokenBar.HideIfShown(isTokenCtrl);
        isTokenCtrl = false;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
