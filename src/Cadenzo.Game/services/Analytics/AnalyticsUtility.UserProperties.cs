using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The player's user properties. Each clears the scratch map, puts its one key in and hands the
// map itself to the service, which keeps what it needs of it at the call.
public static partial class AnalyticsUtility
{
    static void UserSet(string key, object? value) { Fill([(key, value)]); Sdk.UserSet(properties); }
    static void UserSetOnce(string key, object? value) { Fill([(key, value)]); Sdk.UserSetOnce(properties); }
    static void UserAdd(string key, object? value) { Fill([(key, value)]); Sdk.UserAdd(properties); }

    public static void UserSetOnce_First_LoginTime() => UserSetOnce("First_LoginTime", Clock.Now);
    public static void UserSetOnce_FirstVersion() => UserSetOnce("FirstVersion", Application.Version);

    /// <summary>Counts the day before the add, so the login right after it carries the new count.</summary>
    public static void UserAdd_PlayDays()
    {
        Fill([("PlayDays", 1)]);
        Data.LoginDayNumber += 1;
        Sdk.UserAdd(properties);
    }

    public static void UserSet_PhoneModel() => UserSet("PhoneModel", Sdk.GetPresetProperties().DeviceModel);
    public static void UserSet_OSVersion() => UserSet("OSVersion", Sdk.GetPresetProperties().OSVersion);
    public static void UserSet_NowVersion() => UserSet("NowVersion", Application.Version);

    /// <summary>Part of the start-up sequence, and sends nothing: the scene is not a property of the player.</summary>
    public static void UserSet_Scene() { }

    public static void UserSet_last_game_start_time() => UserSet("last_game_start_time", Clock.Now);
    public static void UserAdd_OpenNum() => UserAdd("OpenNum", 1);
    public static void UserSet_Ads_Status(string type) => UserSet("Ads_Status", type);
    public static void UserSet_Latest_Source(string status) => UserSet("Latest_Source", status);
    public static void UserSet_Language(string language) => UserSet("Language", language);

    /// <summary>Only on the player's first calendar day.</summary>
    public static void UserSet_NewLastPage(string page)
    {
        if (GameManager.isDayNew) UserSet("NewLastPage", page);
    }

    public static void UserAdd_Coins(int num) => UserAdd("Coins", num);
    public static void UserAdd_Diamonds(int num) => UserAdd("Diamonds", num);
    public static void UserAdd_Stars(int num) => UserAdd("Stars", num);

    /// <summary>Only on the player's first calendar day.</summary>
    public static void UserAdd_NewUserPlayTime(int num)
    {
        if (GameManager.isDayNew) UserAdd("NewUserPlayTime", num);
    }

    /// <summary>A song opened on the player's first day, counted once per song; the caller marks it.</summary>
    public static void UserAdd_NewUserLevels(string levelId)
    {
        if (GameManager.isDayNew && Data.GetPlayLevel(levelId) == 0) UserAdd("NewUserLevels", 1);
    }

    /// <summary>A song opened, counted once per song; the caller marks it.</summary>
    public static void UserAdd_LevelsIn(string levelId)
    {
        if (Data.GetLevelsIn(levelId) == 0) UserAdd("LevelsIn", 1);
    }

    public static void UserAdd_NewUserLevelsWin(string levelId)
    {
        if (!GameManager.isDayNew || Data.GetNewUserLevelsWin(levelId) != 0) return;
        UserAdd("NewUserLevelsWin", 1);
        Data.SetNewUserLevelsWin(levelId, 1);
    }

    public static void UserAdd_LevelsWin(string levelId)
    {
        if (Data.GetLevelsWin(levelId) != 0) return;
        UserAdd("LevelsWin", 1);
        Data.SetLevelsWin(levelId, 1);
    }

    public static void UserAdd_InterAdsNum() => UserAdd("InterAdsNum", 1);
}
