using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The settlement view: the bar runs up from the day's best to this run's stars, the steps reached
// and not yet paid today pay once, by a tap or doubled by an ad, and leaving ends challenge mode.
public partial class ChallengeLevelUIPanel
{
    const float BarSeconds = 1.5f;

    void OpenSettlement(int best)
    {
        isRewrd = isRewrdGet = true;
        goBGOver?.SetActive(true);
        goEnd?.SetActive(true);
        // Only leaving through a reward or the plain close ends challenge mode.
        closeButton?.Object.SetActive(false);
        AnalyticsUtility.Track_DailyChallenge_End(star, Math.Max(best, star));
        AnalyticsUtility.Track_DailyChallenge_Open("settle");
        AnalyticsUtility.Track_Ads_Show("AdChalllengeDouble");
        ProgressAnimatorTwo(best, star);
        RewardsData();
        goGoldShowText?.SetActive(goldNumber != 0);
        if (goldShowText is not null) goldShowText.Value = Format("{0}", goldNumber);
        goTitle?.SetActive(false);
        musicNameText?.Object.SetActive(false);
        AutoUIPanelController.Instance.LevelNumber = 0;
    }

    /// <summary>The bar's fill for a star count: a quarter for every step of the way to nine.</summary>
    public static float BarFor(int stars) => stars switch
    {
        < 4 => 0,
        < 6 => 0.25f,
        6 => 0.5f,
        < 9 => 0.75f,
        _ => 1,
    };

    /// <summary>The marks lit for a star count: one from 3 stars, two from 6, three from 9.</summary>
    public static int MarksFor(int stars) => stars switch { < 3 => 0, < 6 => 1, < 9 => 2, _ => 3 };

    public void ProgressAnimatorTwo(int count, int star)
    {
        SetBar(BarFor(count), MarksFor(count));
        if (count >= star || progressImage is null) return;
        _bar?.Kill();
        var lightOnTheWay = star > 2;
        _bar = Tweens.Virtual(BarFor(count), BarFor(star), BarSeconds, fill =>
        {
            progressImage.FillAmount = fill;
            if (!lightOnTheWay) return;
            LightMark(0);
            if (fill >= 0.4f) LightMark(1);
            if (fill >= 0.9f) LightMark(2);
        }).SetUnscaled().SetTarget(progressImage);
    }

    void SetBar(float fill, int marks)
    {
        if (progressImage is not null) progressImage.FillAmount = fill;
        for (var i = 0; i < marks; i++) LightMark(i);
    }

    void LightMark(int i)
    {
        if (i < scoresImageList.Count) scoresImageList[i].SetActive(true);
    }

    /// <summary>The steps this run's stars reach, less those paid today; each step pays once a day.</summary>
    public void RewardsData()
    {
        var paid = Data.ChallengeLevelRewardNumber;
        var steps = Data.challengeLevelDatas;
        var tier = StepFor(star);
        goldNumber = 0;
        for (var i = paid; i < tier && i < steps.Count; i++) goldNumber += steps[i].goldNumber;
        rewardType = tier;
        getNormalButton?.Object.SetActive(goldNumber != 0);
        getDounleButton?.Object.SetActive(goldNumber != 0);
        overCloseButton?.Object.SetActive(goldNumber == 0);
        if (paid < tier) Data.ChallengeLevelRewardNumber = tier;
    }

    /// <summary>Three stars reach the first step, six the second, nine the third.</summary>
    public static int StepFor(int stars) => stars switch { > 8 => 3, >= 6 => 2, >= 3 => 1, _ => 0 };

    public void GetNormalButtonClick()
    {
        ButtonClickAudio();
        if (!isRewrd) return;
        isRewrd = false;
        Pay(goldNumber, doubled: false);
    }

    public void GetDounleButtonClick()
    {
        ButtonClickAudio();
        if (!isRewrd) return;
        AdvertisingVideoController.PlayOffer("AdChalllengeDouble", 1, 0, RewardADScene.Challenge_Level, PlayVideoEndRewards, FilailTapEnd, stopBg: true);
    }

    public void PlayVideoEndRewards()
    {
        if (!isRewrd) return;
        isRewrd = false;
        Data.MarkRewardAdWatchedToday();
        Pay(goldNumber * 2, doubled: true);
    }

    // Stored at once, before any coin flies: a player who leaves mid-flight keeps the coins.
    void Pay(int coins, bool doubled)
    {
        getNormalButton?.Object.SetActive(false);
        getDounleButton?.Object.SetActive(false);
        if (coins != 0)
        {
            var balance = Data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, coins);
            AnalyticsUtility.Track_Coins_Get(balance, coins, "Challenge", Data.PlayerPlayMusicID, doubled);
        }
        if (goGetText is not null) goGetText.Value = Format("X{0}", coins);
        isGetDouble = doubled;
        switch (StepFor(star))
        {
            case 3:
                if (getImage is not null) getImage.Sprite = doubled ? spriteDuoble : spriteOne;
                goGet?.SetActive(true);
                break;
            case 2:
                TokenMoveAnimator(coins, rewardTwoRect, doubled);
                break;
            case 1:
                TokenMoveAnimator(coins, rewardOneRect, doubled);
                break;
            default:
                UIPanelOver(doubled);
                break;
        }
    }

    public void GetButtonClick()
    {
        ButtonClickAudio();
        if (!isRewrdGet) return;
        isRewrdGet = false;
        var coins = isGetDouble ? goldNumber * 2 : goldNumber;
        TokenMoveAnimator(coins, startGold, isGetDouble);
    }

    /// <summary>Coins fly from the point to the bar, and the view is left when they have landed.</summary>
    public void TokenMoveAnimator(int tokenNumber, RectTransform? from, bool isDouble)
    {
        var bar = UIManager.Instance.GetPanel<TokensUIPanel>();
        if (tokenNumber == 0 || bar is null || from is null)
        {
            UIPanelOver(isDouble);
            return;
        }
        bar.ChallengeLevelGoldAnimator(bar.ToBarSpace(from.CanvasBounds.Center), () => UIPanelOver(isDouble));
    }

    public void FilailTapEnd()
    {
        goEndTips?.SetActive(false);
        goEndTips?.SetActive(true);
    }

    public void UIPanelOver(bool isDouble)
    {
        if (_leaving) return;
        AnalyticsUtility.Track_DailyChallenge_Close(star, isDouble ? "Double" : "Get");
        AnalyticsUtility.GameMode("Normal");
        Leave();
    }

    public void OverCloseButtonClick()
    {
        ButtonClickAudio();
        if (_leaving) return;
        Time.Scale = 1;
        AnalyticsUtility.Track_DailyChallenge_Close(star, "Fail");
        Leave();
        AnalyticsUtility.GameMode("Normal");
    }

    // Challenge mode ends, and unless told only to close, the song before the challenge is loaded again.
    void Leave()
    {
        _leaving = true;
        if (showType != 0)
        {
            Data.ChallengeLevelPattern = 0;
            goGet?.SetActive(false);
            Hide();
            return;
        }
        LoadingUIPanel.Instance?.Show(false);
        goGet?.SetActive(false);
        Hide();
        if (Data.LastNameID is { Length: > 0 } last && Data.GetMusicInfo(last) is not null) Data.SetPlayMusic(last);
        Data.ChallengeLevelPattern = 0;
        Data.playLevelType = "challengeend";
        AnalyticsUtility.Track_Level_In(Data.PlayerPlayMusicID, GameManager.isDayNew, "challengeend", "Normal");
        BaseGameController.theCtrl?.GoNextLevel();
    }
}
