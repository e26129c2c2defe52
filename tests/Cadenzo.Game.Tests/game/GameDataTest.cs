using Cadenzo.Engine;
using Cadenzo.Platform;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

/// <summary>A saved-state object over a small catalogue that each test lays out itself.</summary>
public abstract class GameDataTest : GameTest
{
    /// <summary>
    /// The reports as (sink, name, value): an event's name and its properties; a user property's
    /// key and value; a milestone's name alone.
    /// </summary>
    protected readonly List<(string sink, string name, object? value)> Reports = [];
    readonly Action<JournalEntry> _onReport;

    protected GameDataTest()
    {
        DataCfg.Reset();
        zr_const.Reset();
        Launch.isDebug = false;
        _onReport = entry => Reports.Add(AsReport(entry));
        EventJournal.Written += _onReport;
        Data = new SceneObject("GameCacheData").AddBehaviour<GameCacheData>();
        Data.Roles = [Role("1", RoleUnlockType.None)];
    }

    protected GameCacheData Data { get; }

    static (string, string, object?) AsReport(JournalEntry e) => e switch
    {
        { Sink: Sinks.User } => (e.Sink, e.Props.Keys.Single(), e.Props.Values.Single()),
        { Props.Count: 0 } => (e.Sink, e.Event, null),
        _ => (e.Sink, e.Event, new Dictionary<string, object?>(e.Props)),
    };

    public override void Dispose()
    {
        EventJournal.Written -= _onReport;
        DataCfg.Reset();
        zr_const.Reset();
        base.Dispose();
    }

    protected static datatable_level Song(int id, string path, int group = 1, bool disable = false, int gold = 0,
        int difficulty = 0, int musicType = 0, MusicUnlockType unlock = MusicUnlockType.None) => new()
        {
            id = id,
            musicPath = path,
            group = group,
            disable = disable,
            gold = gold,
            difficultyType = difficulty,
            musicType = musicType,
            musicUnlockType = (int)unlock,
        };

    /// <summary>Songs s1 to sN of one group, with ids 1 to N; s1 is the tutorial song.</summary>
    protected static datatable_level[] Songs(int count) =>
        [.. Enumerable.Range(1, count).Select(i => Song(i, "s" + i))];

    protected static RoleAssets Role(string name, RoleUnlockType unlock, int adNumber = 0) =>
        new() { Name = name, UnlockType = unlock, AdNumber = adNumber };

    /// <summary>Puts the songs in the table in the order given and builds the indexes.</summary>
    protected void Catalogue(params datatable_level[] songs)
    {
        DataCfg.datatable_levels = [];
        foreach (var song in songs) DataCfg.datatable_levels[song.id] = song;
        Data.GuideMusicName = songs[0].musicPath;
        Data.InitData();
    }

    protected static void Started(params string[] paths)
    {
        foreach (var path in paths) Prefs.SetInt("LevelStartSum_" + path, 1);
    }
}
