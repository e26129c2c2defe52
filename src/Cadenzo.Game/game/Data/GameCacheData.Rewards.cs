using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Counters of play, the daily-reward board, the login calendar, the package, rate-us and coin offers.
public sealed partial class GameCacheData
{
    /// <summary>Automatic package and challenge offers shown since the game started.</summary>
    public int pushChallengeLevelNumber;
    public int PushChallengeLevelNumber { get => pushChallengeLevelNumber; set => pushChallengeLevelNumber = value; }

    // Every count, day, index and flag of the saved state is at least 0: a negative one was not
    // written by the game, and reads as the key's default.
    static int Int(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue) is var v and >= 0 ? v : defaultValue;
    static string Text(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    /// <summary>Settlements with three stars or more.</summary>
    public int PlayLevelNumber { get => Int("PlayLevelNumber_"); set => Prefs.SetInt("PlayLevelNumber_", value); }
    public int GameVictoryNumber { get => Int("GameVictoryNumber_"); set => Prefs.SetInt("GameVictoryNumber_", value); }
    public int CompleteLevelNumbers { get => Int("CompleteLevelNumbers_"); set => Prefs.SetInt("CompleteLevelNumbers_", value); }

    public int GetDailyRewardSumNumber() => Int("DailyRewardSumNumber");
    public void SetDailyRewardSumNumber(int value) => Prefs.SetInt("DailyRewardSumNumber", value);
    public int FirstDailyReward { get => Int("FirstDailyReward_"); set => Prefs.SetInt("FirstDailyReward_", value); }

    /// <summary>Notes that a rewarded ad paid out today; flushed at once, as a payout must not be lost.</summary>
    public void MarkRewardAdWatchedToday()
    {
        Prefs.SetString("DAILY_REWARD_AD_WATCH_DATE", DayStamp.Today());
        Prefs.Save();
    }

    public string GetLoginReward() => Text("LoginReward_", DayStamp.Never);
    public void SetLoginReward(string stamp) => Prefs.SetString("LoginReward_", stamp);
    /// <summary>
    /// The days claimed in the current login week, 0 to 7; a stored count outside that is one the
    /// game never wrote, and starts the week again rather than leaving no day to claim.
    /// </summary>
    public int GetLoginRewardUnlockNumber() => Int("LoginRewardUnlockNumber_") is var n and >= 0 and <= 7 ? n : 0;
    public void SetLoginRewardUnlockNumber() => Prefs.SetInt("LoginRewardUnlockNumber_", GetLoginRewardUnlockNumber() + 1);
    public void SetResetLoginRewardUnlockNumber() => Prefs.SetInt("LoginRewardUnlockNumber_", 0);
    /// <summary>The login week, from 0; a stored week below 0 counts as the first.</summary>
    public int GetLoginRewardWeek() => Math.Max(0, Int("LoginRewardWeek_"));
    public void SetLoginRewardWeek() => Prefs.SetInt("LoginRewardWeek_", GetLoginRewardWeek() + 1);
    public int GetContinuousLoginNumber() => Int("GetContinuousLoginNumber_");
    public void SetContinuousLoginNumber(int value) => Prefs.SetInt("GetContinuousLoginNumber_", value);

    public string AutoLoginUIPanelTimer
    {
        get => Text("AutoLoginUIPanelTimer_", DayStamp.Never);
        set => Prefs.SetString("AutoLoginUIPanelTimer_", value);
    }

    public int PushNumber { get => Int("PushNumber_"); set => Prefs.SetInt("PushNumber_", value); }

    /// <summary>On a new day the count of package pop-ups starts again from 0.</summary>
    public void GetPushNumberTime()
    {
        if (!DayStamp.IsNewDayAt("PushNumberTime_")) return;
        Prefs.SetInt("PushNumber_", 0);
        Prefs.SetString("PushNumberTime_", DayStamp.Today());
    }

    public int RateUsNumber { get => Int("RateUsNumber_"); set => Prefs.SetInt("RateUsNumber_", value); }
    /// <summary>Coin-for-ad rewards taken today, at most 5.</summary>
    public int GoldAdNumber { get => Int("GoldAdNumber_"); set => Prefs.SetInt("GoldAdNumber_", value); }

    public string GoldAdUpDataTime
    {
        get => Text("GoldAdUpDataTime_", DayStamp.Never);
        set => Prefs.SetString("GoldAdUpDataTime_", value);
    }
}
