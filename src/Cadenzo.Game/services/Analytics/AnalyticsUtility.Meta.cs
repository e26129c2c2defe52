namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The meta-game's reports: challenge songs, the daily cards, the login calendar, the dice board,
// the cat house, the rate-us pop-up and the language.
public static partial class AnalyticsUtility
{
    public static void Track_DailyChallenge_Open(string cType) =>
        Track("DailyChallenge_Open", ("CType", cType), ("Name", CurrentSong));

    public static void Track_DailyChallenge_Close(int starNumber, string cType) =>
        Track("DailyChallenge_Close", ("StarNum", StarBucket(starNumber)), ("Name", CurrentSong), ("CType", cType));

    public static void Track_DailyChallenge_End(int starNumber, int maxStarNumber) =>
        Track("DailyChallenge_End", ("StarNum", StarBucket(starNumber)), ("Name", CurrentSong), ("MaxStar", StarBucket(maxStarNumber)));

    /// <summary>Stars of a challenge in four bands: below 3, below 6, up to 8, and more.</summary>
    internal static int StarBucket(int n) => n < 3 ? 0 : n < 6 ? 1 : n <= 8 ? 2 : 3;

    public static void Track_Flop_Page_Open(int num) => Track("Flop_Page_Open", ("Num", num), ("Name", CurrentSong));
    public static void Track_Flop_Click(int num) => Track("Flop_Click", ("Num", num), ("Name", CurrentSong));

    public static void Track_LoginUI(int days, int bonus, string ctype) => Track("LoginUI", ("Bonus", bonus), ("Ctype", ctype));
    public static void Track_Login_Bonus(int bonus, string ctype) => Track("Login_Bonus", ("Bonus", bonus), ("Ctype", ctype));

    public static void Track_EventsActivity_In(string cType) =>
        Track("EventsActivity_In", ("CType", cType), ("Name", CurrentSong), ("Step", DiceStep()));

    public static void Track_EventsActivity_Quit(string cType) =>
        Track("EventsActivity_Quit", ("CType", cType), ("Name", CurrentSong), ("Step", DiceStep()));

    public static void Track_EventsDice_Roll() => Track("EventsDice_Roll", ("Name", CurrentSong), ("Step", DiceStep()));

    // The stored position can run past the board's end square; the report stops at the end.
    static int DiceStep() => Math.Min(Data.SievePlayDiceNumber, Data.playDiceDatas.Count);

    public static void Track_Funish_In() => Track("Funish_In");

    public static void Track_Seat_Unlock(int floor, string seat, string ctype) =>
        Track("Seat_Unlock", ("Floor", floor), ("Seat", seat), ("Ctype", ctype));

    public static void Track_Floor_Unlock(int floor, string ctype) => Track("Floor_Unlock", ("Floor", floor), ("Ctype", ctype));

    public static void Track_Funish_End(int floor, string seat, int funishNum) =>
        Track("Funish_End", ("Floor", floor), ("Seat", seat), ("FunishNum", funishNum));

    public static void Track_Rate_Us_Open() => Track("Rate_Us_Open", ("Name", CurrentSong));
    public static void Track_Rate_Us_Close(int starNum) => Track("Rate_Us_Close", ("StarNum", starNum), ("Name", CurrentSong));

    /// <summary>The change is reported in the old language; the super property follows it.</summary>
    public static void Track_Language_Change(string language)
    {
        Track("Language_Change", ("After_Language", language));
        SetLanguage(language);
    }
}
