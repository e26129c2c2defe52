using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The catalogue's indexes and the current song.
public sealed partial class GameCacheData
{
    /// <summary>Every song by path; of two records with one path the first in the table wins.</summary>
    public readonly Dictionary<string, datatable_level> allMusicInfoDic = [];
    /// <summary>Songs by group in the order of each group's smallest id, each list by ascending id.</summary>
    public readonly Dictionary<int, List<datatable_level>> musicInfoDic = [];
    /// <summary>Special and event songs by id, then the ordinary songs by id.</summary>
    public readonly List<datatable_level> allMusicInfoItmes = [];

    /// <summary>What the last check of a song path found: true when it had to put the tutorial song in its place.</summary>
    public bool isMusicDisable;
    /// <summary>The song the audio panel plays for previews and on the settlement.</summary>
    public string bgMusicSourceClip = "-1";

    public void Init()
    {
        allMusicInfoItmes.Clear();
        musicInfoDic.Clear();
        var work = DataCfg.datatable_levels.Values.OrderBy(song => song.id).ToList();
        while (work.Count > 0)
        {
            var group = work[0].group;
            musicInfoDic[group] = work.Where(song => song.group == group).ToList();
            work.RemoveAll(song => song.group == group);
        }
        var all = musicInfoDic.Values.SelectMany(list => list).ToList();
        allMusicInfoItmes.AddRange(all.Where(song => song.id >= 900).OrderBy(song => song.id));
        allMusicInfoItmes.AddRange(all.Where(song => song.id < 900).OrderBy(song => song.id));
    }

    /// <summary>The current song. An unknown or disabled stored path reads, and is stored back, as the tutorial song.</summary>
    public string PlayerPlayMusicID
    {
        get => MusicInfoHandle(Prefs.GetString("PlayerPlayMusicID_", GuideMusicName));
        set => Prefs.SetString("PlayerPlayMusicID_", value);
    }

    /// <summary>
    /// The path itself when it is a playable song, else the tutorial song, which then becomes the
    /// current song: a song removed or switched off in an update must not leave the player stuck.
    /// </summary>
    public string MusicInfoHandle(string name)
    {
        if (allMusicInfoDic.Count == 0) return name;
        isMusicDisable = false;
        if (allMusicInfoDic.TryGetValue(name, out var song) && !song.disable) return name;
        isMusicDisable = true;
        Prefs.SetString("PlayerPlayMusicID_", GuideMusicName);
        return GuideMusicName;
    }

    public datatable_level? GetMusicInfo(string name) =>
        allMusicInfoDic.TryGetValue(MusicInfoHandle(name), out var song) ? song : null;

    public datatable_level? GetMusicInfoItem(string id) => allMusicInfoItmes.Find(song => song.musicPath == id);

    public datatable_level? GetPlayMusicInfoItem()
    {
        var current = PlayerPlayMusicID;
        return DataCfg.datatable_levels.Values.FirstOrDefault(song => song.musicPath == current);
    }

    public void SetPlayMusic(string nameId)
    {
        LastNameID = PlayerPlayMusicID;
        bgMusicSourceClip = nameId;
        PlayerPlayMusicID = nameId;
        starCrownCount = 0;
    }

    /// <summary>Moves on to the settlement's chosen song; the preview music stays as it is.</summary>
    public void SetNextMusicInfo(string name)
    {
        starCrownCount = 0;
        var leaving = PlayerPlayMusicID;
        LastNameID = leaving;
        Prefs.SetString("LatelyLevelId_", leaving);
        PlayerPlayMusicID = name;
    }

    public string LastNameID
    {
        get => Prefs.GetString("_LastNameID_", "");
        set => Prefs.SetString("_LastNameID_", value);
    }

    /// <summary>The last ordinary free song loaded; "-1" for none.</summary>
    public string GetNextOrdinaryMusic
    {
        get => Prefs.GetString("NextOrdinaryMusic_", "-1");
        set => Prefs.SetString("NextOrdinaryMusic_", value);
    }

    public string SpecialNextMusicID
    {
        get => Prefs.GetString("SpecialNextMusicID_", "");
        set => Prefs.SetString("SpecialNextMusicID_", value);
    }

    public string SpecialNextMusicNone
    {
        get => Prefs.GetString("SpecialNextMusicNone_", "");
        set => Prefs.SetString("SpecialNextMusicNone_", value);
    }
}
