using Cadenzo.Engine;

namespace Cadenzo.Zel;

// Which song comes next, and which locked songs the screens offer. Disabled songs are never
// handed out: their level may be gone, and the tutorial song would play in their place.
public sealed partial class GameCacheData
{
    /// <summary>The playable songs of the first group, by id; the group's list is kept sorted in place.</summary>
    List<datatable_level> FirstGroup()
    {
        if (musicInfoDic.Count == 0) return [];
        var group = musicInfoDic.Values.First();
        group.Sort((a, b) => a.id.CompareTo(b.id));
        return group.FindAll(song => !song.disable);
    }

    IEnumerable<datatable_level> Playable => allMusicInfoItmes.Where(song => !song.disable);

    bool IsLocked(datatable_level song) => GetMusicUnlock(song.musicPath) == 0;

    /// <summary>The first song never started, else the next id after the current one, else the first.</summary>
    public int GetNextSongId(int currentSongId) => NextSong(currentSongId, song => GetLevelStartSum(song.musicPath) == 0);

    /// <summary>As <see cref="GetNextSongId"/>, but a started song that still has no star also comes first.</summary>
    public int GetNextSongIdWithNoStar(int currentSongId) => NextSong(currentSongId,
        song => GetLevelStartSum(song.musicPath) == 0 || GetMusicStarCrownCount(song.musicPath) == 0);

    int NextSong(int currentSongId, Func<datatable_level, bool> wanted)
    {
        var group = FirstGroup();
        if (group.Count == 0) return currentSongId;
        return (group.Find(song => wanted(song)) ?? group.Find(song => song.id > currentSongId) ?? group[0]).id;
    }

    /// <summary>Up to ten songs of the first group for the settlement's list, none of them twice.</summary>
    public List<int> GetNextTenSongIds(int currentSongId)
    {
        const int wanted = 10;
        var group = FirstGroup();
        var result = new List<int>(wanted);
        foreach (var song in group)
        {
            if (GetLevelStartSum(song.musicPath) != 0) continue;
            result.Add(song.id);
            if (result.Count == wanted) return result;
        }
        if (result.Count == 0)
        {
            // After the current song; with no current song in the group, from the first song on.
            var at = group.FindIndex(song => song.id == currentSongId);
            foreach (var song in group.Skip(at + 1))
            {
                result.Add(song.id);
                if (result.Count == wanted) return result;
            }
        }
        foreach (var song in group)
        {
            if (result.Count == wanted) break;
            if (!result.Contains(song.id)) result.Add(song.id);
        }
        return result;
    }

    /// <summary>Locked special songs, for the daily-reward cards.</summary>
    public List<datatable_level> GetSpecialMusicInfos() =>
        Playable.Where(song => song.id is >= 900 and <= 9999 && IsLocked(song)).ToList();

    /// <summary>The locked event or coin-priced song with the smallest id, or null.</summary>
    public datatable_level? GetActivitesMusicInfo() =>
        Playable.Where(song => IsLocked(song) && (song.id > 9999 || song.gold != 0)).MinBy(song => song.id);

    /// <summary>The locked event song with the smallest id, or null.</summary>
    public datatable_level? GetIntermalStartActivitesMusicInfo() =>
        Playable.Where(song => IsLocked(song) && song.id > 9999).MinBy(song => song.id);

    /// <summary>A random locked free ordinary song, for the package pop-up.</summary>
    public (datatable_level? song, bool found) GetRandomNotUnlockedMusic()
    {
        var candidates = Playable.Where(song => song.id <= 899 && IsLocked(song) && song.gold == 0).ToList();
        return candidates.Count == 0 ? (null, false) : (candidates[Rng.Range(0, candidates.Count)], true);
    }

    /// <summary>
    /// Today's challenge: a locked hard free song if there is one, else an unlocked one other than
    /// the current song, else the current song itself; null only when no song qualifies at all.
    /// </summary>
    public datatable_level? GetChallengeLevel()
    {
        var candidates = Playable.Where(song => song.gold == 0 && song.id < 900 && song.musicType == 1 && song.difficultyType > 0).ToList();
        var current = PlayerPlayMusicID;
        var pick = candidates.FindAll(IsLocked);
        if (pick.Count == 0) pick = candidates.FindAll(song => GetMusicUnlock(song.musicPath) == 1 && song.musicPath != current);
        if (pick.Count == 0) pick = candidates.FindAll(song => GetMusicUnlock(song.musicPath) == 1);
        return pick.Count == 0 ? null : pick[Rng.Range(0, pick.Count)];
    }

    /// <summary>Notes the song after the tutorial song; nothing is stored when none follows.</summary>
    public void SetGuideNextMusic()
    {
        var songs = Playable.ToList();
        if (songs.Count == 0) return;
        var current = PlayerPlayMusicID;
        var at = songs.FindIndex(song => song.musicPath == current);
        var next = at < 0 ? 1 : at + 1;
        if (next < songs.Count) Prefs.SetString("GuideNextMusic", songs[next].musicPath);
    }
}
