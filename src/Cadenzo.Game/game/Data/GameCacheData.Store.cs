using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The caches of the values that lists read for every row: each key is read from the store at most
// once per process, and every write goes to the cache first, so the two never disagree.
public sealed partial class GameCacheData
{
    public readonly Dictionary<string, int> musicUnlock = [];
    public readonly Dictionary<string, int> musicStarCrownCount = [];
    public readonly Dictionary<string, int> musicMaxScore = [];
    public readonly Dictionary<string, int> normalPatternMusicStar = [];
    public readonly Dictionary<string, int> endlessPatternMusicStar = [];
    public readonly Dictionary<string, int> playLevel = [];
    public readonly Dictionary<string, int> newUserLevelsWin = [];
    public readonly Dictionary<string, int> levelsIn = [];
    public readonly Dictionary<string, int> levelsWin = [];
    public readonly Dictionary<string, int> musicCollectionItem = [];
    public readonly Dictionary<string, int> roleUnlock = [];
    public readonly Dictionary<string, int> roleAdUnlock = [];
    public readonly Dictionary<string, int> trailingAdUnlock = [];
    public readonly Dictionary<string, int> themeUnlock = [];

    static int Cached(Dictionary<string, int> cache, string key)
    {
        if (cache.TryGetValue(key, out var value)) return value;
        value = Int(key);
        cache[key] = value;
        return value;
    }

    static void StoreCached(Dictionary<string, int> cache, string key, int value)
    {
        cache[key] = value;
        Prefs.SetInt(key, value);
    }

    static void Increment(string key) => Prefs.SetInt(key, Int(key, 0) + 1);

    /// <summary>Reads a day stamp; on a new day writes today's stamp and answers true.</summary>
    static bool TakeNewDay(string stampKey)
    {
        if (!DayStamp.IsNewDayAt(stampKey)) return false;
        Prefs.SetString(stampKey, DayStamp.Today());
        return true;
    }
}
