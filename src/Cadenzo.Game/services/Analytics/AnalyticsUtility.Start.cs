using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

// The reports that start-up, loading and leaving make: the login, the user properties of a start,
// the loading times and the leave report.
public static partial class AnalyticsUtility
{
    /// <summary>Properties sent with every later event; start-up writes "IsNew" here.</summary>
    public static Dictionary<string, object?> dynamicPops = [];

    /// <summary>The properties registered with the event-analytics side, as last handed over.</summary>
    public static IReadOnlyDictionary<string, object?> SuperProperties => superProperties;

    static readonly Dictionary<string, object?> superProperties = [];
    static bool started;

    public static void StartManually()
    {
        started = true;
        Send("analytics", "StartManually");
    }

    public static bool IsStarted => started;

    /// <summary>Hands the dynamic properties over again, so later events carry their new values.</summary>
    public static void SetDynamicSuperProperties()
    {
        foreach (var (key, value) in dynamicPops) superProperties[key] = value;
    }

    public static void Track_Login(bool isNew, bool isfirstlogin, string logType, int pushID, int loginDay)
    {
        superProperties["mode"] = "Normal";
        superProperties["IsNew"] = isNew;
        Send("analytics", "Login", Props(("Isfirstlogin", isfirstlogin), ("LogType", logType), ("PushID", pushID), ("LoginDay", loginDay)));
    }

    public static void Track_Level_In(string name, bool isNew, string inType, string mode)
    {
        if (GameCacheData.Instance is not { } data)
        {
            Send("analytics", "Level_In", Props(("Name", name), ("InType", inType)));
            return;
        }
        data.playLevelType = inType;
        superProperties["Levelid"] = data.GetMusicInfoItem(name)?.id ?? 0;
        superProperties["Name"] = name;
        var total = data.GameLevelInSumNumber + 1;
        superProperties["levelin"] = total;
        data.GameLevelInSumNumber = total;
        superProperties["levelwin"] = data.GetThreeStarNumber();
        superProperties["mode"] = mode;
        superProperties["IsNew"] = isNew;
        data.MusicName = name;
        var first = data.GetFristIn(name) == 0;
        if (first) data.SetFristIn(name);
        var daily = data.GetLevelInDailyFirstTime() == 1;
        Send("analytics", "Level_In", Props(("Name", name), ("InType", inType), ("LastName", data.LastNameID),
            ("Times", data.GetLevelStartSum(name)), ("SkinUse", data.GetSelectedRole()), ("IsDailyFirst", daily), ("IsFirst", first)));
        data.AnalyticsEnterLevelCount += 1;
        if (GameManager.isDaySecond) data.AnalyticsSecondDayEnterLevelCount += 1;
    }

    public static void Track_Level_Quit(string name, int type)
    {
        if (GameCacheData.Instance is { } data) data.levelQuitvalue = type;
        Send("analytics", "Level_Quit", Props(("Name", name), ("Type", type)));
    }

    public static void Track_Leave_Game(bool isLevel, int duration, string name, int type, string page, bool isNew, bool isFirstLeave) =>
        Send("analytics", "Leave_Game", Props(("Duration", duration), ("Name", name), ("Type", type), ("IsFirstLeave", isFirstLeave), ("Leave_Page", page)));

    public static void Track_Loading(int seconds, string ctype)
    {
        if (GameCacheData.Instance is not { } data || !GameManager.Instance.IsAlive()) return;
        var levelIn = ctype == "LevelIn";
        var song = levelIn ? data.PlayerPlayMusicID : "Login";
        var levelId = levelIn ? data.GetMusicInfo(song)?.id ?? 0 : 0;
        Send("analytics", "Loading", Props(("duration", seconds), ("Ctype", ctype), ("Name", song), ("Levelid", levelId)));
    }

    public static void SetLanguage(string language)
    {
        superProperties["Language"] = language;
        SetDynamicSuperProperties();
    }

    public static void UserSet_Language(string language) => Send("user", "Language", language);
    public static void UserSetOnce_First_LoginTime() => Send("user", "First_LoginTime", Now());
    public static void UserSetOnce_FirstVersion() => Send("user", "FirstVersion", Application.Version);
    public static void UserSet_PhoneModel() => Send("user", "PhoneModel", Application.DeviceModel);
    public static void UserSet_OSVersion() => Send("user", "OSVersion", Application.OperatingSystem);
    public static void UserSet_NowVersion() => Send("user", "NowVersion", Application.Version);
    public static void UserSet_Scene() { }
    public static void UserSet_last_game_start_time() => Send("user", "last_game_start_time", Now());
    public static void UserAdd_OpenNum() => Send("user", "OpenNum", 1);

    public static void UserAdd_PlayDays()
    {
        Send("user", "PlayDays", 1);
        if (GameCacheData.Instance is { } data) data.LoginDayNumber++;
    }

    public static void UserAdd_NewUserPlayTime(int seconds)
    {
        if (GameManager.isDayNew) Send("user", "NewUserPlayTime", seconds);
    }

    public static void UserSet_NewLastPage(string page)
    {
        if (GameManager.isDayNew) Send("user", "NewLastPage", page);
    }

    static string Now() => Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    static Dictionary<string, object?> Props(params (string Key, object? Value)[] pairs) =>
        pairs.ToDictionary(p => p.Key, p => p.Value);
}
