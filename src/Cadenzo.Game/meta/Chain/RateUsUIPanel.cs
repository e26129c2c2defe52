using System.Collections;
using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Platform;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// Asked once per installation: rate the game with one to five stars. Four or five stars go on to
/// the store's review and then a reward of coins; fewer, or "not now", just close.
/// </summary>
[UIPanel("RateUs", OpenUIType.Popup)]
public class RateUsUIPanel : BaseUIPanel
{
    public const int Reward = 1000;

    public Button? notNowButton, submitButton, getButton;
    /// <summary>Holds the claim; shown once the review flow has ended, whatever its outcome.</summary>
    public SceneObject? goGet;
    public Text? rewardsText;
    /// <summary>The lit stars, in order; the star controls call <see cref="ButtonClick"/> with their count.</summary>
    public List<SceneObject> starList = [];
    /// <summary>Where the coins start flying.</summary>
    public RectTransform? diamondRectTransform;

    public bool isAuto;
    public int starNumber;
    bool claimed, reviewing;

    public override void OnCreated()
    {
        if (notNowButton is not null) notNowButton.OnClick += NotNowButtonClick;
        if (submitButton is not null) submitButton.OnClick += SubmitButtonClick;
        if (getButton is not null) getButton.OnClick += GetButtonClick;
    }

    public override void OnOpened()
    {
        isAuto = PanelData.Length > 0 && PanelData[0] is true;
        claimed = reviewing = false;
        AutoOpenBanner("Other");
        if (GameCacheData.Instance is { } data) data.RateUsNumber = 1;
        goGet?.SetActive(false);
        submitButton?.Object.SetActive(true);
        ButtonClick(5);
        if (rewardsText is not null) rewardsText.Value = string.Format(CultureInfo.InvariantCulture, "X{0}", Reward);
        AnalyticsUtility.Track_Rate_Us_Open();
    }

    public void ButtonClick(int value)
    {
        if (value == starNumber) return;
        starNumber = value;
        for (var i = 0; i < starList.Count; i++) starList[i].SetActive(i < value);
    }

    void SubmitButtonClick()
    {
        ButtonClickAudio();
        if (reviewing) return;
        if (starNumber > 3)
        {
            reviewing = true;
            submitButton?.Object.SetActive(false);
            StartRoutine(IE_Review());
            return;
        }
        AnalyticsUtility.Track_Rate_Us_Close(starNumber);
        Hide();
    }

    public void OpenReview() => StartRoutine(IE_Review());

    IEnumerator IE_Review()
    {
        var review = PlatformServices.Review;
        var request = review.RequestReviewFlow();
        while (!request.IsDone) yield return null;
        if (request.Error != 0) Log.Info(string.Format(CultureInfo.InvariantCulture, "requestFlowOperation:{0}", request.Error));
        else
        {
            var launch = review.LaunchReviewFlow(request);
            while (!launch.IsDone) yield return null;
            Log.Info(launch.Error != 0 ? string.Format(CultureInfo.InvariantCulture, "launch Flow Operation {0}", launch.Error) : "open review over !");
        }
        // The reward never hangs on the store: whatever happened there, the claim comes up.
        goGet?.SetActive(true);
    }

    void GetButtonClick()
    {
        ButtonClickAudio();
        if (claimed || GameCacheData.Instance is not { } data) return;
        claimed = true;
        AnalyticsUtility.Track_Rate_Us_Close(starNumber);
        var balance = data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, Reward);
        AnalyticsUtility.Track_Coins_Get(balance, Reward, "Rate", data.PlayerPlayMusicID, false);
        TokenBar.FlyCoins(diamondRectTransform, null);
        Hide();
    }

    void NotNowButtonClick()
    {
        ButtonClickAudio();
        AnalyticsUtility.Track_Rate_Us_Close(0);
        Hide();
    }

    public void Hide()
    {
        AutoCloseBanner();
        UIManager.Instance.ClosePanel<RateUsUIPanel>(false);
        if (isAuto)
        {
            isAuto = false;
            AutoUIPanelController.Instance.NextAutoUIPanel();
        }
    }
}
