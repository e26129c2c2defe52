using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The reports of a start, of the loading screens, of downloads and of leaving the game.
public static partial class AnalyticsUtility
{
    /// <summary>Once per start, after the start-up user properties; pushID is the reminder that opened the game, else 0.</summary>
    public static void Track_Login(bool isNew, bool isfirstlogin, string logType, int pushID, int loginDay)
    {
        GameMode("Normal");
        var data = Data;
        dynamicPops["levelwin"] = data.GetThreeStarNumber();
        dynamicPops["levelin"] = data.GameLevelInSumNumber;
        dynamicPops["IsNew"] = isNew;
        var status = data.AdDisableData == 1 ? "No_Ads" : "Normal";
        UserSet_Ads_Status(status);
        dynamicPops["Ads_Status"] = status;
        dynamicPops["Stars"] = data.GetStarNumber;
        SetDynamicSuperProperties();
        Track("Login", ("Isfirstlogin", isfirstlogin), ("LogType", logType), ("PushID", pushID), ("LoginDay", loginDay));
    }

    /// <summary>How long a loading screen stood; nothing before the saved state and the game manager are up.</summary>
    public static void Track_Loading(int time, string ctype)
    {
        properties.Clear();
        if (GameCacheData.Instance is not { } data || !GameManager.Instance.IsAlive()) return;
        var levelIn = ctype == "LevelIn";
        var name = levelIn ? data.PlayerPlayMusicID : "Login";
        var id = levelIn ? CatalogueId(name) : 0;
        Track("Loading", ("duration", time), ("Ctype", ctype), ("Name", name), ("Levelid", id));
    }

    /// <summary>
    /// An asset that had to be downloaded: state 1 needed, 2 loaded, 3 failed; type 2 icon, 3 song
    /// audio, 4 level map. A failure of the web request names its response code and address; any
    /// other failure only its text.
    /// </summary>
    public static void Track_Resource_Update(int state, int type, string name, long size, AssetError? oe)
    {
        object code = -1;
        var message = "";
        var url = "";
        if (oe is { ResponseCode: not 0 })
        {
            code = oe.ResponseCode;
            message = oe.Message;
            url = oe.Url;
        }
        else if (oe is not null) message = oe.ToString();
        Track("Resource_Update", ("State", state), ("Type", type), ("Name", name), ("Size", size),
            ("ErrorCode", code), ("ErrorMessage", message), ("ErrorUrl", url));
    }

    public static void Track_Leave_Game(bool isLevel, int duration, string name, int type, string page, bool isNew, bool isFirstLeave) =>
        Track("Leave_Game", ("Duration", duration), ("Name", name), ("Type", type), ("IsFirstLeave", isFirstLeave), ("Leave_Page", page));
}
