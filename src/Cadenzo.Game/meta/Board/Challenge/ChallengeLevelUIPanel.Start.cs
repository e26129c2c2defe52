using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The start view: the day's song, its three reward steps, and the way in, by ad the first time each day.
public partial class ChallengeLevelUIPanel
{
    void OpenStart(bool asPopUp)
    {
        goBG?.SetActive(true);
        goTitle?.SetActive(true);
        musicNameText?.Object.SetActive(true);
        AnalyticsUtility.Track_DailyChallenge_Open(asPopUp ? "pop" : "start");
        goStart?.SetActive(true);
        closeButton?.Object.SetActive(true);
        adButton?.Object.SetActive(false);
        levelInButton?.Object.SetActive(false);
        var steps = Data.challengeLevelDatas;
        for (var i = 0; i < steps.Count && i < goldTextList.Count; i++) goldTextList[i].Value = Format("{0}", steps[i].goldNumber);

        musicInfoItem = TodaysSong();
        // With no song to challenge there is nothing to enter, and no ad to sell for it.
        if (musicInfoItem is not null)
        {
            if (Data.ChallengeLevelAdPlayNumber == 1) levelInButton?.Object.SetActive(true);
            else
            {
                AnalyticsUtility.Track_Ads_Show("AdChallenge");
                adButton?.Object.SetActive(true);
            }
        }
        if (musicNameText is not null) musicNameText.Value = musicInfoItem?.musicName ?? "";
        if (progressImage is not null) progressImage.FillAmount = ProgressImageNumber();
        goGoldShowText?.SetActive(false);
    }

    // A new day draws a new song even when yesterday's was never played.
    datatable_level? TodaysSong()
    {
        if (Data.CurrentChallengeLevel != "null")
        {
            if (Data.GetChallengeLevelTimeUpdate() == 0) return Data.GetMusicInfo(Data.CurrentChallengeLevel);
            return Draw();
        }
        var song = Draw();
        Data.SetChallengeLevelTimeUpdate(DayStamp.Today());
        return song;
    }

    static datatable_level? Draw()
    {
        var song = Data.GetChallengeLevel();
        Data.CurrentChallengeLevel = song?.musicPath ?? "null";
        return song;
    }

    /// <summary>The bar's fill for the day's best stars.</summary>
    public float ProgressImageNumber() => BarFor(Data.GetChallengeLevelMusicStar());

    public void AdButtonClick()
    {
        ButtonClickAudio();
        AdvertisingVideoController.PlayOffer("AdChallenge", 1, 0, RewardADScene.Challenge_Level, PlayVideoRewards, FilailTap, stopBg: true);
    }

    public void PlayVideoRewards()
    {
        Data.MarkRewardAdWatchedToday();
        Data.ChallengeLevelAdPlayNumber = 1;
        Enter();
    }

    public void LevelInButton()
    {
        ButtonClickAudio();
        Enter();
    }

    // The challenge song becomes the current song, in challenge mode, and is loaded.
    void Enter()
    {
        if (musicInfoItem is not { } song || !Object.ActiveSelf) return;
        AnalyticsUtility.Track_Level_Quit(Data.PlayerPlayMusicID, 3);
        AnalyticsUtility.Track_Level_In(song.musicPath, GameManager.isDayNew, "challenge", "Challenge");
        AnalyticsUtility.Track_DailyChallenge_Close(star, "Start");
        LoadingUIPanel.Instance?.Show(false);
        Data.SetPlayMusic(song.musicPath);
        Data.SetMusicUnlock(song.musicPath, 1);
        Data.ChallengeLevelPattern = 1;
        Data.playLevelType = "challenge";
        BaseGameController.theCtrl?.GoNextLevel();
        Hide();
    }

    public void FilailTap()
    {
        goStartTips?.SetActive(false);
        goStartTips?.SetActive(true);
    }

    public void CloseButtonClick()
    {
        ButtonClickAudio();
        Hide();
        AnalyticsUtility.Track_DailyChallenge_Close(star, "Quit");
        if (isAuto) AutoUIPanelController.Instance.NextAutoUIPanel();
    }

    static string Format(string format, int value) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, value);
}
