using System.Globalization;
using Cadenzo.Platform;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The attribution milestones: a plain event for each rewarded ad, interstitial, settlement, first
// three-star win and character chosen, and a numbered one when a stored counter reaches a value
// on its list. Counters rise by one and are stored, so each numbered event fires once per install.
public static partial class AnalyticsUtility
{
    static readonly int[] RewardedMilestones = [25, 40, 80];
    static readonly int[] InterstitialMilestones = [25, 30, 35, 40, 50, 80, 100, 150];
    static readonly int[] LevelMilestones = [25, 30, 35, 40, 45, 50, 70, 80, 90];
    static readonly int[] EnterSongMilestones = [1, 2, 4, 6, 8, 10, 15, 20];
    static readonly int[] AdUnlockMilestones = [1, 3, 5, 7, 9];

    static void Attribution(string eventName) => PlatformServices.Attribution.SendEvent(eventName);

    static void Milestone(string format, int count, bool listed)
    {
        if (listed) Attribution(string.Format(CultureInfo.InvariantCulture, format, count));
    }

    /// <summary>No event here has a counterpart elsewhere: the milestones go to the attribution service only.</summary>
    public static string Af2Aj(string af) => "";

    public static void AttributionTrack_AdRewardAD()
    {
        Data.AdRewardADNumber += 1;
        Attribution("af_AdRewardAD");
        AttributionTrack_AdRewardADNumber();
    }

    public static void AttributionTrack_AdRewardADNumber()
    {
        var n = Data.AdRewardADNumber;
        Milestone("af_AdRewardAD_{0}", n, n <= 20 || RewardedMilestones.Contains(n));
    }

    public static void AttributionTrack_InsertionADs()
    {
        Data.InsertionADsNumber += 1;
        Attribution("af_InsertionADs");
        AttributionTrack_InsertionADsNumber();
    }

    public static void AttributionTrack_InsertionADsNumber()
    {
        var n = Data.InsertionADsNumber;
        Milestone("af_InsertionADs_{0}", n, n <= 20 || InterstitialMilestones.Contains(n));
    }

    public static void AttributionTrack_Level(int victoryNumber)
    {
        Attribution("af_Level");
        AttributionTrack_LevelNumber(victoryNumber);
    }

    public static void AttributionTrack_LevelNumber(int id) => Milestone("af_Level_{0}", id, id <= 20 || LevelMilestones.Contains(id));

    public static void AttributionTrack_levelwin() => Attribution("af_levelwin");

    public static void AttributionTrack_EnterSong()
    {
        var n = Data.AnalyticsEnterLevelCount;
        Milestone("af_levelin_{0}", n, EnterSongMilestones.Contains(n));
    }

    public static void AttributionTrack_Day2_LevelIn()
    {
        var n = Data.AnalyticsSecondDayEnterLevelCount;
        Milestone("af_day2__levelin_{0}", n, n <= 3 || n == 5);
    }

    public static void AttributionTrack_Ad_Unlock()
    {
        var n = Data.AdUnlockSongCount;
        Milestone("af_unlock_{0}", n, AdUnlockMilestones.Contains(n));
    }

    /// <summary>Every choice of a character; the caller stores its use mark after this, so a first choice is still seen as one.</summary>
    public static void AttributionTrack_Skin(string name)
    {
        Attribution("af_skin" + name);
        AttributionTrack_Skinuse(name);
    }

    public static void AttributionTrack_Skinuse(string name)
    {
        if (Data.GetUseSkinNumber(name) == 0) Attribution("af_skinuse");
    }
}
