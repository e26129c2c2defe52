/*
 * Follows a song from entry to exit and sends an event at each step. Track_Level_In has to come
 * first: it stores how the player entered, which the start, victory, fail and quit reports read
 * back as InType, and it refreshes the shared dynamicPops that travel with later events. Victory
 * and fail refresh the three-star count again before they report. Times comes from the song's
 * stored start count, which is read here but never raised.
 */
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The reports of entering, starting, finishing, failing and leaving a song.
public static partial class AnalyticsUtility
{
    /// <summary>A song entered, however the player got there; counts the entry and names the song in every later event.</summary>
    public static void Track_Level_In(string name, bool isNew, string inType, string mode)
    {
        var data = Data;
        // Kept in the saved state because the later reports of this run are not told how the song
        // was entered.
        data.playLevelType = inType;
        dynamicPops["Levelid"] = CatalogueId(name);
        dynamicPops["Name"] = name;
        // Worked out once so that the shared property and the stored counter agree: with 9 stored,
        // both become 10.
        var total = data.GameLevelInSumNumber + 1;
        dynamicPops["levelin"] = total;
        data.GameLevelInSumNumber = total;
        dynamicPops["levelwin"] = data.GetThreeStarNumber();
        // Must run before Track below, or Level_In itself would still carry the previous song's
        // name, ID and totals.
        SetDynamicSuperProperties();
        GameMode(mode);
        data.MusicName = name;

        var lastName = data.LastNameID;
        var times = data.GetLevelStartSum(name);
        var skin = data.GetSelectedRole();
        // Read before the mark is set on the next line; the other way round, a first entry would
        // no longer be seen as one.
        var first = data.GetFristIn(name) == 0;
        if (first) data.SetFristIn(name);
        var daily = data.GetLevelInDailyFirstTime() == 1;
        Track("Level_In", ("Name", name), ("InType", inType), ("LastName", lastName), ("Times", times),
            ("SkinUse", skin), ("IsDailyFirst", daily), ("IsFirst", first));

        // The counters' setters send the attribution milestones.
        data.AnalyticsEnterLevelCount += 1;
        // A second-day entry raises both counters. One that brings them to 8 and 2 reaches the
        // milestones af_levelin_8 and af_day2__levelin_2.
        if (GameManager.isDaySecond) data.AnalyticsSecondDayEnterLevelCount += 1;
    }

    /// <summary>
    /// Times is whatever is stored at the call, so this start is included only if the caller has
    /// counted it already.
    /// </summary>
    public static void Track_Level_Start(string name, bool isNew) =>
        Track("Level_Start", ("Name", name), ("InType", Data.playLevelType), ("Times", Data.GetLevelStartSum(name)));

    public static void Track_Level_Victory(string name, int star, int scores, int revive, int energy, bool isEnergy, int duration,
        int missTimes, int missDouble, bool isFirst)
    {
        var data = Data;
        // Refreshed before the event is sent, so a new three-star win shows in levelwin only if
        // the caller stored it before this call.
        dynamicPops["levelwin"] = data.GetThreeStarNumber();
        SetDynamicSuperProperties();
        Track("Level_Victory", ("Name", name), ("Star", star), ("Times", data.GetLevelStartSum(name)), ("Energy", energy),
            ("IsEnergy", isEnergy), ("Duration", duration), ("Scores", scores), ("Revive", revive), ("InType", data.playLevelType),
            ("IsFirst", isFirst), ("SkinUse", data.GetSelectedRole()));
    }

    public static void Track_Level_Fail(string name, float rate, int type, int score, int coins, int miss, int revive, int star,
        int energy, bool isEnergy, int duration, int missTimes, int missDouble)
    {
        var data = Data;
        // Refreshed as for a victory, so that both outcomes carry a current levelwin.
        dynamicPops["levelwin"] = data.GetThreeStarNumber();
        SetDynamicSuperProperties();
        Track("Level_Fail", ("Name", name), ("Star", star), ("Times", data.GetLevelStartSum(name)), ("Energy", energy),
            ("IsEnergy", isEnergy), ("Duration", duration), ("Rate", rate), ("Type", type), ("Scores", score), ("Revive", revive),
            ("InType", data.playLevelType), ("SkinUse", data.GetSelectedRole()));
    }

    /// <summary>Type 1 quit from the run, 2 left the settlement, 3 left for another song, 4 the game went to the background.</summary>
    public static void Track_Level_Quit(string name, int type)
    {
        var data = Data;
        data.levelQuitvalue = type;
        // The run may already be torn down when the player leaves, for instance from the
        // settlement; energy is then 0.
        var energy = GameControllerForRuntime.Instance.IsAlive() ? RunEnergy() : 0;
        // Whole seconds since levelInTime, with the fraction cut off: 59.9 becomes 59.
        var duration = (int)(Clock.Now - data.levelInTime).TotalSeconds;
        // Progress must be on the same scale as the crown thresholds. StarsAt tries the highest
        // first, so with thresholds of 0.3, 0.6 and 0.9 a progress of 0.7 gives 2 stars, and
        // exactly 0.9 gives 3. Without a live controller the result is 0.
        var star = BaseGameController.theCtrl.IsAlive() ? StarsAt(data, RunProgress()) : 0;
        Track("Level_Quit", ("Name", name), ("Type", type), ("InType", data.playLevelType), ("Times", data.GetLevelStartSum(name)),
            ("Energy", energy), ("Duration", duration), ("Star", star));
    }

    /// <summary>The stars that a run which got this far along the track has earned.</summary>
    internal static int StarsAt(GameCacheData data, float progress) =>
        progress >= data.GetStarCrownPercentage(2) ? 3
        : progress >= data.GetStarCrownPercentage(1) ? 2
        : progress >= data.GetStarCrownPercentage(0) ? 1
        : 0;

    /// <summary>
    /// The text goes under ReviveType, which keeps it apart from the numeric Type of the fail, quit
    /// and miss events.
    /// </summary>
    public static void Track_Level_Revive(string name, string type, bool isNew) =>
        Track("Level_Revive", ("Name", name), ("ReviveType", type));

    /// <summary>
    /// InType comes from the argument here, not from the stored playLevelType, so the caller must
    /// pass the matching value.
    /// </summary>
    public static void Track_Level_MIss(string name, int star, int energy, bool isEnergy, int duration, int rate, int type,
        bool isDouble, int missTimes, string inType) =>
        Track("Level_MIss", ("Name", name), ("Star", star), ("Times", Data.GetLevelStartSum(name)), ("Energy", energy),
            ("IsEnergy", isEnergy), ("Duration", duration), ("Rate", rate), ("Type", type), ("IsDouble", isDouble),
            ("MissTimes", missTimes), ("InType", inType));

    public static void Track_Settle_Quit(string name, string type, string inType, bool isNew) =>
        Track("Settle_Quit", ("Name", name), ("SqType", type), ("InType", inType));

    public static void Track_Home_Click(string buttonType) => Track("Home_Click", ("Button", buttonType), ("Name", CurrentSong));
}
