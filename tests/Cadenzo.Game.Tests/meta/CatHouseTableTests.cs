/*
 * Checks the shipped cat_house_building table against the panel built by HouseTemplate. The
 * dictionary pairs each rule's name with a predicate and an edit that violates it, and its keys
 * feed the single theory, so a new entry becomes a test case by itself. The theory parses the
 * table twice: the predicate must hold on the first list and fail on the second once the edit has
 * run. Type "1" marks a floor's row of seats, and the predicates treat every other type as
 * furniture.
 */
using Cadenzo.Game.Tests.game;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.meta;

/// <summary>
/// The shipped cat house table against the screen that shows it: each rule is checked on the
/// table and on a copy broken on purpose, so that a rule which could never fail shows up here.
/// </summary>
public class CatHouseTableTests : GameDataTest
{
    /// <summary>
    /// What a predicate sees. Only Rows differ between the two checks of a case; the Screen is the
    /// same object in both.
    /// </summary>
    sealed record House(List<cat_house_building> Rows, CatHouseBuildingUIPanel Screen);

    /// <summary>
    /// Break edits the list or its row objects in place, so it must be given rows that nothing else
    /// uses. It has to make Holds return false, not throw: removing a seats row, for example, would
    /// make a predicate that calls Single throw.
    /// </summary>
    sealed record Rule(Func<House, bool> Holds, Action<List<cat_house_building>> Break);

    /// <summary>
    /// In unlockNumber a positive price is coins, a negative one is ads and 0 is free. The last
    /// rule's edit therefore takes the absolute value of floor 3's prices: an ad price of -1 would
    /// become 1, leaving that floor nothing sold for ads.
    /// </summary>
    static readonly Dictionary<string, Rule> Rules = new()
    {
        ["floors 1 to 4, each with rows"] = new(
            h => h.Rows.Select(r => r.floor).Distinct().Order().SequenceEqual([1, 2, 3, 4]),
            rows => rows.RemoveAll(r => r.floor == 4)),
        ["each floor's first row asks for stars, floor 1's for at most 3, and each floor for more than the one below"] = new(
            h => Firsts(h.Rows).All(r => r.floorUnlock > 0) && Firsts(h.Rows)[0].floorUnlock <= 3
                && Firsts(h.Rows).Zip(Firsts(h.Rows).Skip(1)).All(p => p.First.floorUnlock < p.Second.floorUnlock),
            rows => rows.First(r => r.floor == 1).floorUnlock = 4),
        ["each floor has one row of seats, with a price for each seat of the screen"] = new(
            h => Floors(h).All(f => h.Rows.Count(r => r.floor == f.floor && r.type == "1") == 1
                && h.Rows.Single(r => r.floor == f.floor && r.type == "1").unlockNumber.Length == f.catsItem.Count),
            rows => rows.First(r => r.type == "1").unlockNumber = [0, 100]),
        ["furniture rows have a price and a picture for every cell of the bar"] = new(
            h => Furniture(h.Rows).All(r => r.unlockNumber.Length == h.Screen.allBuildingDownItem.Count && r.icon.Length == r.unlockNumber.Length),
            rows => Furniture(rows).Last().icon = ["sofa_rose"]),
        ["every slot of the screen has its row, and every row its slot"] = new(
            h => Floors(h).All(f => f.buildItems.Select(s => s.type).Order().SequenceEqual(Furniture(h.Rows).Where(r => r.floor == f.floor).Select(r => r.type).Order())),
            rows => rows.Add(new() { id = 99, floor = 2, type = "9", unlockNumber = [0, 0, 0], icon = ["sofa_rose", "sofa_rose", "sofa_rose"] })),
        ["every picture the table names is drawn"] = new(
            h => Furniture(h.Rows).SelectMany(r => r.icon).All(HousePieces.Names.Contains),
            rows => Furniture(rows).First().icon[1] = "sofa_plaid"),
        ["floor 1's first looks and first seat are free, and the tour's slot shows from the start"] = new(
            h => Furniture(h.Rows).Where(r => r.floor == 1).All(r => r.unlockNumber[0] == 0)
                && h.Rows.Single(r => r.floor == 1 && r.type == "1").unlockNumber[0] == 0
                && h.Screen.GetCatHouseFloor(1)!.goGuide?.Object.Get<BuildItem>() is { } tour
                && h.Rows.Single(r => r.floor == 1 && r.type == tour.type).selectableConditions == 0,
            rows => Furniture(rows).First(r => r.floor == 1).unlockNumber[0] = 50),
        ["every floor sells for coins and for ads"] = new(
            h => Enumerable.Range(1, 4).All(f => h.Rows.Where(r => r.floor == f).SelectMany(r => r.unlockNumber) is var prices
                && prices.Any(p => p > 0) && prices.Any(p => p < 0)),
            rows => rows.Where(r => r.floor == 3).ToList().ForEach(r => r.unlockNumber = [.. r.unlockNumber.Select(Math.Abs)])),
    };

    /// <summary>
    /// The theory receives names and looks the rule up again, so a failing case shows in words
    /// which rule it was.
    /// </summary>
    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void The_shipped_table_keeps_the_rule_and_a_broken_copy_does_not(string rule)
    {
        var screen = HouseTemplate.Build().Get<CatHouseBuildingUIPanel>()!;
        Assert.True(Rules[rule].Holds(new House(Shipped(), screen)), rule);
        // A second parse gives new row objects, so the edit cannot reach the rows checked above.
        var broken = Shipped();
        Rules[rule].Break(broken);
        Assert.False(Rules[rule].Holds(new House(broken, screen)), "broken: " + rule);
    }

    static List<cat_house_building> Shipped() =>
        [.. TableJson.ParseRecords<cat_house_building>(File.ReadAllText(Path.Combine(TableTests.RepositoryRoot(), "content", "tables", "cat_house_building.json"))).Values];

    /// <summary>
    /// The row with the lowest id on each floor, ordered by floor. Zipping this list with itself
    /// shifted by one pairs floors 1-2, 2-3 and 3-4, which is how the star thresholds are compared.
    /// </summary>
    static List<cat_house_building> Firsts(List<cat_house_building> rows) =>
        [.. rows.GroupBy(r => r.floor).OrderBy(g => g.Key).Select(g => g.OrderBy(r => r.id).First())];

    /// <summary>
    /// Filters without copying the rows, so an edit made through this sequence changes the list it
    /// came from.
    /// </summary>
    static IEnumerable<cat_house_building> Furniture(List<cat_house_building> rows) => rows.Where(r => r.type != "1");

    static IEnumerable<CatHouseFloor> Floors(House h) => h.Screen.allFloor;
}
