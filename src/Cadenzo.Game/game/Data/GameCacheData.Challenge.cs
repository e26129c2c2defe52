using Cadenzo.Engine;

namespace Cadenzo.Zel;

// The daily challenge song.
public sealed partial class GameCacheData
{
    /// <summary>1 while a challenge song is being played.</summary>
    public int ChallengeLevelPattern { get => Int("ChallengeLevelPattern_"); set => Prefs.SetInt("ChallengeLevelPattern_", value); }

    /// <summary>Today's challenge song, "null" for none.</summary>
    public string CurrentChallengeLevel
    {
        get => Text("CurrentChallengeLevel_", "null");
        set => Prefs.SetString("CurrentChallengeLevel_", value);
    }

    public void SetChallengeLevelTimeUpdate(string value) => Prefs.SetString("ChallengeLevelTimeUpdate_", value);

    /// <summary>On a new challenge day zeroes the day's counters and answers 1; otherwise writes nothing and answers 0.</summary>
    public int GetChallengeLevelTimeUpdate()
    {
        if (!DayStamp.IsNewDayAt("ChallengeLevelTimeUpdate_")) return 0;
        Prefs.SetInt("ChallengeLevelNumber_", 0);
        Prefs.SetString("ChallengeLevelTimeUpdate_", DayStamp.Today());
        SetChallengeLevelMusicStar(-1);
        Prefs.SetInt("ChallengeLevelRewardNumber_", 0);
        Prefs.SetInt("ChallengeLevelAdPlayNumber_", 0);
        return 1;
    }

    public bool IsShowChallengeLevelButton() => DayStamp.IsNewDayAt("ChallengeLevelTimeUpdate_");

    public int ChallengeLevelNumber { get => Int("ChallengeLevelNumber_"); set => Prefs.SetInt("ChallengeLevelNumber_", value); }
    public int GetChallengeLevelMusicStar() => Int("ChallengeLevelMusicStar_");

    /// <summary>Keeps the day's best challenge stars; -1 starts a new day at 0.</summary>
    public void SetChallengeLevelMusicStar(int count)
    {
        if (Int("ChallengeLevelMusicStar_") >= count)
        {
            if (count == -1) Prefs.SetInt("ChallengeLevelMusicStar_", 0);
            return;
        }
        Prefs.SetInt("ChallengeLevelMusicStar_", count);
    }

    /// <summary>The reward steps paid today, 0 to 3; a count below 0 counts as none paid.</summary>
    public int ChallengeLevelRewardNumber { get => Math.Max(0, Int("ChallengeLevelRewardNumber_")); set => Prefs.SetInt("ChallengeLevelRewardNumber_", value); }
    public int ChallengeLevelAdPlayNumber { get => Int("ChallengeLevelAdPlayNumber_"); set => Prefs.SetInt("ChallengeLevelAdPlayNumber_", value); }
}
