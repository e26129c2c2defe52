using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.meta;

/// <summary>
/// The cat house as its template builds it, over a small house table: floors opening against
/// the star budget, the furniture bar's prices and counters, and the cat list's order and swaps.
/// </summary>
public class CatHouseScreenTests : GameDataTest
{
    readonly CatHouseBuildingUIPanel _house;

    public CatHouseScreenTests()
    {
        Data.Roles = AuthoredRoles.Characters();
        Data.allCatHouseBuildingData =
        [
            Row(1, "1", 1, 0, [0, 100, -2], floorUnlock: 3),
            Row(2, "2", 1, 0, [0, 150, -3]),
            Row(3, "3", 1, 2, [0, 50, -1]),
            Row(4, "4", 1, 1, [0, 50, -1]),
            Row(5, "1", 2, 0, [0, 0, 0], floorUnlock: 9),
            Row(6, "2", 2, 0, [0, 0, 0]),
            Row(7, "1", 3, 0, [0, 0, 0], floorUnlock: 30),
            Row(8, "1", 4, 0, [0, 0, 0], floorUnlock: 60),
        ];
        Data.BuildingGuide = CatHouseBuildingUIPanel.GuideDone;
        var screen = HouseTemplate.Build();
        _house = screen.Get<CatHouseBuildingUIPanel>()!;
        _house.OnCreated();
    }

    static cat_house_building Row(int id, string type, int floor, int conditions, int[] prices, int floorUnlock = 0) => new()
    {
        id = id,
        type = type,
        floor = floor,
        selectableConditions = conditions,
        unlockNumber = prices,
        icon = [.. prices.Select((_, i) => HousePieces.Names.ElementAt(i))],
        floorUnlock = floorUnlock,
    };

    void Stars(int budget)
    {
        // The budget counts three stars per song with three or more: one song per three.
        Catalogue(Songs(Math.Max(1, budget / 3)));
        for (var i = 1; i <= budget / 3; i++) Data.SetMusicStarCrownCount("s" + i, 3);
    }

    [Fact]
    public void Rows_owned_cats_first_then_the_rest_each_by_id()
    {
        _house.InitRoleData();
        var names = _house.allRoleList.Select(r => r.Name).ToList();
        Assert.Equal("1", names[0]);
        Assert.Equal(["2", "3", "9", "10", "11", "12", "13", "15", "16"], names.Skip(1));
    }
}
