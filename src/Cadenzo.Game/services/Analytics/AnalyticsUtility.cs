using Cadenzo.Platform;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The one door through which the game reports: events with their properties to the
/// event-analytics service, which adds the super properties of <see cref="dynamicPops"/> to each;
/// the player's user properties; and the attribution milestones. Every event starts from a
/// cleared <see cref="properties"/> map and hands the service a copy of it.
/// </summary>
public static partial class AnalyticsUtility
{
    /// <summary>The scratch map of every event and user property; cleared by the next report.</summary>
    public static readonly Dictionary<string, object?> properties = [];

    /// <summary>The super properties, registered with the service and read by it at every event.</summary>
    public static DynamicProps dynamicPops = new();

    /// <summary>
    /// Attribution event names paired with the attribution service's short tokens. Nothing reads
    /// the pairs and no event carries a token; the service's own list was never handed to us, so
    /// the table is kept, empty, rather than filled with tokens nobody issued.
    /// </summary>
    public static readonly Dictionary<string, string> EventName2Token = [];

    static IEventAnalytics Sdk => PlatformServices.Analytics;

    /// <summary>Clears the scratch map, fills it in the order given and sends a copy of it.</summary>
    static void Track(string eventName, params (string Key, object? Value)[] props)
    {
        Fill(props);
        Sdk.Track(eventName, new Dictionary<string, object?>(properties));
    }

    static void Fill((string Key, object? Value)[] props)
    {
        properties.Clear();
        foreach (var (key, value) in props) properties[key] = value;
    }

    /// <summary>The song in play or last chosen; empty before the saved state is up.</summary>
    static string CurrentSong => GameCacheData.Instance?.PlayerPlayMusicID ?? "";

    /// <summary>The song's id in the catalogue, 0 for a song that is not in it.</summary>
    static int CatalogueId(string song) => GameCacheData.Instance?.GetMusicInfoItem(song)?.id ?? 0;

    static GameCacheData Data => GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not in the boot scene");

    /// <summary>A new game in the same process starts from the properties a fresh start has.</summary>
    internal static void ForgetForTests()
    {
        properties.Clear();
        dynamicPops = new DynamicProps();
    }
}
