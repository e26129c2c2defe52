using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// After each level, whether the player's star total has earned a free song, and which: first
/// song 3, then songs 4 to 10 in order, then random free songs through a repeating cycle of
/// difficulties. Songs switched off in the table are never given.
/// </summary>
public sealed class GetNextMusicCommand : AbstractCommand<datatable_level?>
{
    const string GiveCountKey = "_GiveSongCount_";
    const string CycleKey = "_GiveSongCountRandomId_";
    const int FirstGiftId = 3, FixedFrom = 4, FixedTo = 10;

    /// <summary>The difficulty wanted at each place of the cycle: mostly easy, now and then harder.</summary>
    static readonly int[] DifficultyCycle = [0, 0, 1, 0, 0, 2];

    /// <summary>Nothing is left to give; the search is not repeated until the next start.</summary>
    public static bool isAllFinish;

    public bool isFirstSend;

    protected override datatable_level? OnExecute()
    {
        if (isAllFinish || GameCacheData.Instance is not { } data) return null;
        var given = Prefs.GetInt(GiveCountKey, 0);
        if (!IsGive(data.GetAllStarCount(), given)) return null;
        if (isFirstSend && Playable(FirstGiftId) is { } first && data.GetMusicStarCrownCount(first.musicPath) <= 0)
        {
            Prefs.SetInt(GiveCountKey, given + 1);
            return first;
        }
        for (var id = FixedFrom; id <= FixedTo; id++)
        {
            if (Playable(id) is not { } song || data.GetMusicUnlock(song.musicPath) != 0) continue;
            data.SetMusicUnlock(song.musicPath, 1);
            Prefs.SetInt(GiveCountKey, given + 1);
            return song;
        }
        return GiveRandom(data, given);
    }

    static datatable_level? GiveRandom(GameCacheData data, int given)
    {
        List<datatable_level>[] byDifficulty = [ListPool<datatable_level>.Get(), ListPool<datatable_level>.Get(), ListPool<datatable_level>.Get()];
        try
        {
            foreach (var group in data.musicInfoDic.Values)
                foreach (var song in group)
                    if (!song.disable && song.id <= 899 && song.gold <= 0 && data.GetMusicUnlock(song.musicPath) != 1
                        && song.difficultyType is >= 0 and <= 2)
                        byDifficulty[song.difficultyType].Add(song);
            if (byDifficulty.All(list => list.Count == 0))
            {
                isAllFinish = true;
                return null;
            }
            var position = Prefs.GetInt(CycleKey, 0);
            if (position >= DifficultyCycle.Length) position = 0;
            var pick = (DifficultyCycle[position] switch
            {
                1 => GetRandomItem(byDifficulty[1], byDifficulty[0], byDifficulty[2]),
                2 => GetRandomItem(byDifficulty[2], byDifficulty[0], byDifficulty[1]),
                _ => GetRandomItem(byDifficulty[0], byDifficulty[1], byDifficulty[2]),
            })!;
            data.SetMusicUnlock(pick.musicPath, 1);
            Prefs.SetInt(GiveCountKey, given + 1);
            Prefs.SetInt(CycleKey, position + 1);
            return pick;
        }
        finally
        {
            foreach (var list in byDifficulty) ListPool<datatable_level>.Release(list);
        }
    }

    /// <summary>The star total needed for the next gift rises with the gifts already given.</summary>
    public bool IsGive(int starCount, int giveCount)
    {
        isFirstSend = giveCount <= 0 && starCount >= 4;
        var needed = giveCount switch
        {
            <= 0 => 4,
            1 => 9,
            2 => 12,
            3 => 16,
            4 => 21,
            5 => 26,
            6 => 31,
            7 => 36,
            8 => 46,
            _ => 56,
        };
        return starCount >= needed;
    }

    /// <summary>A random song of the first of the lists that has any.</summary>
    public static datatable_level? GetRandomItem(List<datatable_level> first, List<datatable_level> second, List<datatable_level> third)
    {
        var list = first.Count > 0 ? first : second.Count > 0 ? second : third;
        return list.Count == 0 ? null : list[Rng.Range(0, list.Count)];
    }

    // A fixed gift that the table lacks or has switched off is passed over rather than handed out.
    static datatable_level? Playable(int id) =>
        DataCfg.datatable_levels.TryGetValue(id, out var song) && !song.disable ? song : null;
}
