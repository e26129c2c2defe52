using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The door to the analytics and attribution reports. Each report goes to <see cref="Reported"/>
/// as a sink, an event name and a value; the milestones send only at the counts they list.
/// </summary>
public static partial class AnalyticsUtility
{
    /// <summary>Sink ("user", "attribution"), event or property name, and the value sent.</summary>
    public static event Action<string, string, object?>? Reported;

    static void Send(string sink, string name, object? value = null) => Reported?.Invoke(sink, name, value);

    /// <summary>An asset that had to be downloaded: state 1 needed, 2 loaded, 3 failed; type 2 icon, 3 clip, 4 level.</summary>
    public static void Track_Resource_Update(int state, int type, string name, long size, AssetError? error) =>
        Send("analytics", "Resource_Update", new Dictionary<string, object>
        {
            ["State"] = state,
            ["Type"] = type,
            ["Name"] = name,
            ["Size"] = size,
            ["ErrorCode"] = error?.ResponseCode ?? -1,
            ["ErrorMessage"] = error?.Message ?? "",
            ["ErrorUrl"] = error is null ? "" : name,
        });

    public static void UserAdd_Coins(int change) => Send("user", "Coins", change);
    public static void UserAdd_Diamonds(int change) => Send("user", "Diamonds", change);
    public static void UserAdd_Stars(int gain) => Send("user", "Stars", gain);

    /// <summary>Sent before the role's use flag is stored, so a first selection also sends "af_skinuse".</summary>
    public static void AttributionTrack_Skin(string role)
    {
        Send("attribution", "af_skin" + role);
        if (GameCacheData.Instance?.GetUseSkinNumber(role) == 0) Send("attribution", "af_skinuse");
    }

    public static void AttributionTrack_Ad_Unlock() =>
        Milestone("af_unlock_{0}", GameCacheData.Instance?.AdUnlockSongCount, count => count is 1 or 3 or 5 or 7 or 9);

    public static void AttributionTrack_EnterSong() =>
        Milestone("af_levelin_{0}", GameCacheData.Instance?.AnalyticsEnterLevelCount, count => count is 1 or 2 or 4 or 6 or 8 or 10 or 15 or 20);

    public static void AttributionTrack_Day2_LevelIn() =>
        Milestone("af_day2__levelin_{0}", GameCacheData.Instance?.AnalyticsSecondDayEnterLevelCount, count => count is < 4 or 5);

    static void Milestone(string format, int? count, Func<int, bool> listed)
    {
        if (count is { } n && listed(n))
            Send("attribution", string.Format(System.Globalization.CultureInfo.InvariantCulture, format, n));
    }
}
