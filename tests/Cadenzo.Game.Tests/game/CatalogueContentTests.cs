using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

/// <summary>
/// The shipped catalogue keeps what its lists, gifts, challenges and shops count on: each rule
/// names the songs or tasks that break it.
/// </summary>
public class CatalogueContentTests : GameTest
{
    sealed record Catalogue(List<datatable_level> Songs, GameCacheData Data)
    {
        public IEnumerable<datatable_level> Ids(int from, int to) => Songs.Where(s => s.id >= from && s.id <= to);
        public int LeastSettlement => Data.settlementGold[0];
    }

    static IEnumerable<string> Named(IEnumerable<datatable_level> songs) => songs.Select(s => $"{s.id} {s.musicPath}");

    static IEnumerable<string> Missing(bool held, string what) => held ? [] : [what];

    static readonly Dictionary<string, Func<Catalogue, IEnumerable<string>>> Rules = new()
    {
        ["ids 1 to 24 ordinary, 900 and 901 special, 10000 and 10001 event"] = c =>
            Missing(c.Songs.Select(s => s.id).SequenceEqual([.. Enumerable.Range(1, 24), 900, 901, 10000, 10001]),
                string.Join(",", c.Songs.Select(s => s.id))),
        ["none disabled"] = c => Named(c.Songs.Where(s => s.disable)),
        ["the first group holds 18 or more songs, all ordinary"] = c =>
        {
            var first = c.Data.musicInfoDic.Values.First();
            return Missing(first.Count >= 18, $"{first.Count} songs").Concat(Named(first.Where(s => s.id >= 900)));
        },
        // Only these show a button that unlocks: none, an ad, or coins (a row shows a coin price only for kind 3).
        ["only kinds 0, 2 with one ad and 3 with a coin price"] = c => Named(c.Songs.Where(s => s.musicUnlockType switch
        {
            (int)MusicUnlockType.None => s.gold != 0 || s.ad != 0,
            (int)MusicUnlockType.Advertising => s.ad != 1 || s.gold != 0,
            (int)MusicUnlockType.GoldOrAdvertising => s.gold <= 0,
            _ => true,
        })),
        ["ids 1 to 3 free, the first the tutorial song"] = c =>
            Named(c.Ids(1, 3).Where(s => s.musicUnlockType != 0)).Concat(Missing(c.Songs[0].musicPath == c.Data.GuideMusicName, "song 1 is not the tutorial")),
        // The free-song gift hands out ids 4 to 10 in turn, so none of them may unlock by itself.
        ["ids 4 to 10 locked"] = c => Named(c.Ids(4, 10).Where(s => s.musicUnlockType == 0)),
        ["special and event songs never free"] = c => Named(c.Ids(900, int.MaxValue).Where(s => s.musicUnlockType == 0)),
        // The package pop-up and the gift cycle draw locked songs without a price, one difficulty at a time.
        ["ids 11 to 24 lock songs without a price at each difficulty"] = c => new[] { 0, 1, 2 }
            .Where(d => !c.Ids(11, 24).Any(s => s.musicUnlockType == 2 && s.gold == 0 && s.difficultyType == d)).Select(d => $"difficulty {d}"),
        ["ids 11 to 24 hold three challenge songs"] = c =>
            Missing(c.Ids(11, 24).Count(s => s.musicType == 1 && s.difficultyType > 0 && s.gold == 0) >= 3, "fewer than 3"),
        ["ids 11 to 24 are hot, new and popular"] = c => Missing(c.Ids(11, 24).Any(s => s.labelType == 1), "no hot song")
            .Concat(Missing(c.Ids(11, 24).Any(s => s.labelType == 2), "no new song")).Concat(Missing(c.Ids(11, 24).Any(s => s.isPopuler), "no popular song")),
        ["newSortId distinct"] = c => c.Songs.GroupBy(s => s.newSortId).Where(g => g.Count() > 1).Select(g => $"{g.Key} used {g.Count()} times"),
        ["star tasks rise with their id and pay coins or the star-task cat"] = c =>
        {
            var tasks = c.Data.StarTasks.OrderBy(t => t.id).ToList();
            var cats = c.Data.Roles.Where(r => r.UnlockType == RoleUnlockType.StarTask).Select(r => r.Name).ToHashSet();
            return tasks.Zip(tasks.Skip(1)).Where(p => p.Second.needStarCount <= p.First.needStarCount).Select(p => $"task {p.Second.id} needs no more than task {p.First.id}")
                .Concat(tasks.Where(t => t.rewardType switch
                {
                    RewardType.Coin => t.rewardValue <= 0,
                    RewardType.Role => !cats.Contains(t.rewardValue.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                    _ => true,
                }).Select(t => $"task {t.id} pays {t.rewardType} {t.rewardValue}"))
                .Concat(Missing(tasks.Any(t => t.rewardType == RewardType.Role), "no task pays a cat"))
                // Reachable with three stars a song, without endless loops.
                .Concat(tasks.Where(t => t.needStarCount > 3 * c.Songs.Count).Select(t => $"task {t.id} needs {t.needStarCount} stars"));
        },
        // A 3-star song pays at least the least settlement; the cheapest song comes within five songs, any within ten.
        ["prices a player who only plays can reach"] = c =>
        {
            var priced = c.Songs.Where(s => s.gold > 0).ToList();
            return Missing(priced.Count > 0 && priced.Min(s => s.gold) <= 5 * c.LeastSettlement, "nothing within five songs")
                .Concat(Named(priced.Where(s => s.gold > 10 * c.LeastSettlement)));
        },
    };

    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void The_shipped_catalogue_keeps_the_rule(string rule)
    {
        var root = TableTests.RepositoryRoot();
        Resources.RegisterLoader(path => new TextAsset(path, File.ReadAllText(Path.Combine(root, "content", "tables", path[5..] + ".json"))));
        DataCfg.Reset();
        DataCfg.Init();
        var data = SavedStateTemplate.Build();
        data.InitData();
        try
        {
            var catalogue = new Catalogue([.. DataCfg.datatable_levels.Values.OrderBy(s => s.id)], data);
            Assert.Empty(Rules[rule](catalogue));
        }
        finally { DataCfg.Reset(); }
    }
}
