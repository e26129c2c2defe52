/*
 * Runs each entry of the Rules table as its own test case. A case builds the boot object twice:
 * Holds must accept the first, and must refuse the second after Break has changed it. Kind, Given
 * and IntHp supply the lists and numbers that the rules compare. To add a rule, add an entry;
 * RuleNames picks it up from the keys.
 */
using System.Globalization;
using System.Text.Json;
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

/// <summary>
/// The rules the shipped cats keep, each checked against the authored boot object and against a
/// copy broken on purpose, so a rule that could never fail shows up here.
/// </summary>
public class CatListTests : GameTest
{
    /// <summary>
    /// Break must leave an object on which Holds returns false, because an exception from Holds
    /// fails the test as well. Turning the login cat into a reward cat, for example, makes three
    /// reward cats, so the count check stops before the others are read.
    /// </summary>
    sealed record Rule(Func<GameCacheData, bool> Holds, Action<GameCacheData> Break);

    /// <summary>
    /// The kinds of cat that may carry life points; a coin cat given that attribute breaks the
    /// rule.
    /// </summary>
    static readonly RoleUnlockType[] GivenKinds = [RoleUnlockType.Reward, RoleUnlockType.Login, RoleUnlockType.StarTask];

    /// <summary>
    /// The keys serve as test names and as lookup keys. In the first rule both sides are sorted as
    /// text, so "10" comes before "2" on both and only a missing, extra or repeated name makes them
    /// differ. Rules that call Single need exactly one matching cat and throw otherwise, which also
    /// fails the case.
    /// </summary>
    static readonly Dictionary<string, Rule> Rules = new()
    {
        ["sixteen names, the integers 1 to 16 as text"] = new(
            d => d.Roles.Select(r => r.Name).Order().SequenceEqual(Enumerable.Range(1, 16).Select(i => i.ToString(CultureInfo.InvariantCulture)).Order()),
            d => d.Roles[^1].Name = "0"),
        ["the first cat is 1 and needs no unlocking"] = new(
            d => d.Roles[0] is { Name: "1", UnlockType: RoleUnlockType.None },
            d => d.Roles[0].UnlockType = RoleUnlockType.Gold),
        ["several coin cats, each with a price a player can earn"] = new(
            d => Kind(d, RoleUnlockType.Gold).Count() >= 3 && Kind(d, RoleUnlockType.Gold).All(r => r.GoldNumber is >= 100 and <= 5000),
            d => Kind(d, RoleUnlockType.Gold).First().GoldNumber = 0),
        ["advertising cats of one ad and of two"] = new(
            d => new[] { 1, 2 }.All(n => Kind(d, RoleUnlockType.Advertising).Any(r => r.AdNumber == n)),
            d => Kind(d, RoleUnlockType.Advertising).First(r => r.AdNumber == 2).AdNumber = 3),
        ["two reward cats and one each for games, the login calendar, the dice board and a star task"] = new(
            d => Kind(d, RoleUnlockType.Reward).Count() == 2
                && new[] { RoleUnlockType.GameNumber, RoleUnlockType.Login, RoleUnlockType.PlayDice, RoleUnlockType.StarTask }.All(k => Kind(d, k).Count() == 1),
            d => Kind(d, RoleUnlockType.Login).Single().UnlockType = RoleUnlockType.Reward),
        ["every kind but coins and the first cat takes ads in the shop"] = new(
            d => d.Roles.Where(r => r.UnlockType is not (RoleUnlockType.Gold or RoleUnlockType.None)).All(r => r.AdNumber >= 1),
            d => Kind(d, RoleUnlockType.PlayDice).Single().AdNumber = 0),
        ["the trial cat brings a coin bonus"] = new(
            d => d.Roles.Single(r => r.Name == d.onTrialName) is { RoleAttributeType: AttributeType.Gold, CoinPercent: > 0 },
            d => d.Roles.Single(r => r.Name == d.onTrialName).RoleAttributeType = AttributeType.None),
        ["a coin bonus is a fraction, and only coin cats have one"] = new(
            d => d.Roles.All(r => r.RoleAttributeType == AttributeType.Gold ? r.CoinPercent is > 0 and < 1 : r.CoinPercent == 0),
            d => d.Roles[0].CoinPercent = 0.1f),
        ["life points are given, never sold, and never fewer than a restart gives"] = new(
            d => d.Roles.Where(r => r.RoleAttributeType == AttributeType.Hp).All(r => GivenKinds.Contains(r.UnlockType) && r.HP >= IntHp() + 2),
            d => Kind(d, RoleUnlockType.Gold).First().RoleAttributeType = AttributeType.Hp),
        ["the login calendar, the dice board and the star tasks give cats that exist, each its own among them"] = new(
            d => Given(d).All(g => d.Roles.Any(r => r.Name == g.Name))
                && new[] { RoleUnlockType.Login, RoleUnlockType.PlayDice, RoleUnlockType.StarTask }.All(k => Given(d).Any(g => g.Kind == k && g.Name == Kind(d, k).Single().Name)),
            d => d.StarTasks.First(t => t.rewardType == RewardType.Role).rewardValue = 5),
        ["every cat has its ball, its head picture and a voice of its own"] = new(
            d => d.Roles.All(r => TemplateLibrary.Exists(r.Main) && Resources.Load<Texture>(r.Head) is not null && Resources.Load<AudioClip>(r.catAudio[0]) is not null)
                && d.Roles.Select(r => r.catAudio[0]).Distinct().Count() == d.Roles.Count,
            d => d.Roles[8].Head = "Role/Head_99"),
    };

    /// <summary>
    /// Hands over names instead of the rules, because the test runner can serialise a string and so
    /// list each case, which it cannot do with delegates.
    /// </summary>
    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void The_shipped_cats_keep_the_rule_and_a_broken_copy_does_not(string rule)
    {
        // The rule on balls, pictures and voices looks up real templates and loads real files, so
        // the content path and the templates must be set before any Holds runs.
        Application.ContentPath = Path.Combine(TableTests.RepositoryRoot(), "content");
        RoleTemplates.Register();

        Assert.True(Rules[rule].Holds(SavedStateTemplate.Build()), rule);
        // Built afresh, so that Break does not touch the object just checked.
        var broken = SavedStateTemplate.Build();
        Rules[rule].Break(broken);
        Assert.False(Rules[rule].Holds(broken), rule);
    }

    /// <summary>
    /// A lazy query over the live list. The Break actions that change a cat's kind take it with
    /// First or Single beforehand, so no enumeration is running when the filter's own field
    /// changes.
    /// </summary>
    static IEnumerable<RoleAssets> Kind(GameCacheData d, RoleUnlockType kind) => d.Roles.Where(r => r.UnlockType == kind);

    // The cats that rewards hand out by name, with the kind of cat each reward is for.
    static IEnumerable<(string Name, RoleUnlockType Kind)> Given(GameCacheData d) =>
        d.landRewards.SelectMany(w => new[] { w.OneDay, w.TwoDay, w.ThreeDay, w.FourDay, w.FiveDay, w.SixDay, w.SevenDay })
            .Where(day => day.landRweardType == LandRweardType.Role).Select(day => (day.roleIdName, RoleUnlockType.Login))
            .Concat(d.playDiceDatas.Where(s => s.RoleName != "").Select(s => (s.RoleName, RoleUnlockType.PlayDice)))
            .Concat(d.StarTasks.Where(t => t.rewardType == RewardType.Role).Select(t => (t.rewardValue.ToString(CultureInfo.InvariantCulture), RoleUnlockType.StarTask)));

    /// <summary>
    /// Reads the starting life points straight from the shipped table, so the rule follows the
    /// table without DataCfg being loaded. Were IntHP 3, a life-point cat would need at least 5. A
    /// missing property throws.
    /// </summary>
    static int IntHp()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(TableTests.RepositoryRoot(), "content", "tables", "zr_const.json")));
        return json.RootElement.GetProperty("IntHP").GetInt32();
    }
}
