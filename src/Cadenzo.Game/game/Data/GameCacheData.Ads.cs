/*
 * Gates the banner on the player's ad switch and keeps the ad labels and interstitial time in
 * fields, which last only as long as this object. The counters and flags go through `Prefs` under
 * fixed, per-day or per-id keys, so they outlive a run. Reads use `Int`, which turns a negative
 * stored number into the default, here 0. The launch test depends on the start having been counted
 * first.
 */
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The banner door, and the counters and markers that reports need across runs.
public sealed partial class GameCacheData
{
    public string? bannerAdsType;
    public string? bannerAdsLevelName;
    /// <summary>
    /// Null until the first `InterstitialDisplayed`, so a reader must allow for no earlier ad.
    /// </summary>
    public DateTime? lastInterstitialTime;
    /// <summary>The screen the audio-icon ad would speak for; the settlement names itself.</summary>
    public string audioIconAdsType = "";

    /// <summary>Not 0 when the player has switched ads off.</summary>
    public int AdDisableData => Int("AdDisableData_", 0);

    public void ShowBanner(string adsType, string levelname)
    {
        if (AdDisableData != 0) return;
        // Set before `Show`, so code running during that call finds this banner's labels. With ads
        // off neither is touched, and both still describe the previous banner.
        bannerAdsType = adsType;
        bannerAdsLevelName = levelname;
        ADs.Instance.MediationBanner.Show();
    }

    /// <summary>
    /// Skips the ad switch on purpose of effect: a banner shown before ads were turned off can
    /// still be taken down.
    /// </summary>
    public void HideBanner() => ADs.Instance.MediationBanner.Hide();

    public void InterstitialDisplayed() => lastInterstitialTime = Clock.Now;

    /// <summary>
    /// The setter replaces the total, so adding one means reading first: a stored -3 reads as 0,
    /// and `++` then stores 1.
    /// </summary>
    public int AdRewardADNumber { get => Int("AdRewardADNumber_", 0); set => Prefs.SetInt("AdRewardADNumber_", value); }
    public int InsertionADsNumber { get => Int("InsertionADsNumber_", 0); set => Prefs.SetInt("InsertionADsNumber_", value); }
    public int GameLevelInSumNumber { get => Int("GameLevelInSumNumber_", 0); set => Prefs.SetInt("GameLevelInSumNumber_", value); }
    public int LoginDayNumber { get => Int("LoginDayNumber_", 0); set => Prefs.SetInt("LoginDayNumber_", value); }
    public string MusicName { set => Prefs.SetString("musicName", value); }

    // These three counters drive attribution milestones: each write reports the new count.
    public int AdUnlockSongCount
    {
        get => Int("Analytics_AdUnlockSongCount", 0);
        // Stored before the report, which is handed no count, so a read of this property during it
        // gives the new value.
        set { Prefs.SetInt("Analytics_AdUnlockSongCount", value); AnalyticsUtility.AttributionTrack_Ad_Unlock(); }
    }

    public int AnalyticsEnterLevelCount
    {
        get => Int("Analytics_EnterLevelCount", 0);
        set { Prefs.SetInt("Analytics_EnterLevelCount", value); AnalyticsUtility.AttributionTrack_EnterSong(); }
    }

    public int AnalyticsSecondDayEnterLevelCount
    {
        get => Int("Analytics_SecondDayEnterLevelCount", 0);
        set { Prefs.SetInt("Analytics_SecondDayEnterLevelCount", value); AnalyticsUtility.AttributionTrack_Day2_LevelIn(); }
    }

    /// <summary>
    /// On 5 March 2024 this is "2024_3_5"; each date has its own launch key, so the count starts at
    /// 0 without a reset.
    /// </summary>
    public string GetTodayKey() => DayStamp.Today();
    public int GetTodayLaunchCount() => Int("TodayLaunchCount_" + GetTodayKey(), 0);

    /// <summary>Counts this start; flushed at once so that a crash on start-up still counts.</summary>
    public void IncrementTodayLaunchCount()
    {
        Prefs.SetInt("TodayLaunchCount_" + GetTodayKey(), GetTodayLaunchCount() + 1);
        Prefs.Save();
    }

    /// <summary>
    /// Call after `IncrementTodayLaunchCount`: before it, the day's second start still reads 1 and
    /// answers false.
    /// </summary>
    public bool IsTodaySecondOrFourthLaunch() => GetTodayLaunchCount() is 2 or 4;

    public int GetIsFirstLeave() => Int("IsFirstLeave_", 0);

    public void SetIsFirstLeave()
    {
        if (GetIsFirstLeave() != 1) Prefs.SetInt("IsFirstLeave_", 1);
    }

    /// <summary>1 for the first level entry of a calendar day, else 0.</summary>
    public int GetLevelInDailyFirstTime() => TakeNewDay("LevelInDailyFirstTime_") ? 1 : 0;

    public int GetFristIn(string id) => Int("FristIn_" + id, 0);
    public void SetFristIn(string id) => Prefs.SetInt("FristIn_" + id, 1);
    /// <summary>
    /// Getter and setter must name the same dictionary and key prefix, or a read misses the last
    /// write. Unlike `SetMaxScore`, the setter makes no comparison, so a lower value is passed on
    /// too.
    /// </summary>
    public int GetPlayLevel(string id) => Cached(playLevel, "PlayLevel_" + id);
    public void SetPlayLevel(string id, int value) => StoreCached(playLevel, "PlayLevel_" + id, value);
    public int GetLevelsIn(string id) => Cached(levelsIn, "LevelsIn_" + id);
    public void SetLevelsIn(string id, int value) => StoreCached(levelsIn, "LevelsIn_" + id, value);
    public int GetLevelsWin(string id) => Cached(levelsWin, "LevelsWin_" + id);
    public void SetLevelsWin(string id, int value) => StoreCached(levelsWin, "LevelsWin_" + id, value);
    public int GetNewUserLevelsWin(string id) => Cached(newUserLevelsWin, "NewUserLevelsWin_" + id);
    public void SetNewUserLevelsWin(string id, int value) => StoreCached(newUserLevelsWin, "NewUserLevelsWin_" + id, value);
}
