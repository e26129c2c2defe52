/*
 * Runs the cat house screen through its visible controls and checks the saved state, the display
 * and the reports that follow. The constructor fills the tables and roles, builds the screen and
 * calls OnCreated; a test then earns stars with Stars, calls OnOpened and steps frames until the
 * floors have opened. From there it clicks slots, cells, seats or cats, much as a player would.
 * Reports are read back through Events, and the loading curtain is tested on its own.
 */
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
        // Floors 1 to 4 need 3, 9, 30 and 60 stars, given on each floor's first row. On floor 1
        // the slots of type 3 and 4 wait for two pieces and one piece. A price of 0 is free, and a
        // negative one is a number of ads, so -3 means three.
        Data.Roles = AuthoredRoles.Characters();
        // In the tables, as start-up reads them: the catalogue's set-up copies them into the saved state.
        DataCfg.cat_house_buildings = new List<cat_house_building>
        {
            Row(1, "1", 1, 0, [0, 100, -2], floorUnlock: 3),
            Row(2, "2", 1, 0, [0, 150, -3]),
            Row(3, "3", 1, 2, [0, 50, -1]),
            Row(4, "4", 1, 1, [0, 50, -1]),
            Row(5, "1", 2, 0, [0, 0, 0], floorUnlock: 9),
            Row(6, "2", 2, 0, [0, 0, 0]),
            Row(7, "1", 3, 0, [0, 0, 0], floorUnlock: 30),
            Row(8, "1", 4, 0, [0, 0, 0], floorUnlock: 60),
        }.ToDictionary(r => r.id);
        Data.allCatHouseBuildingData = [.. DataCfg.cat_house_buildings.Values];
        // The tour is marked as finished so that it does not steer the screen; tests about the
        // tour set their own step before opening.
        Data.BuildingGuide = CatHouseBuildingUIPanel.GuideDone;
        var screen = HouseTemplate.Build();
        _house = screen.Get<CatHouseBuildingUIPanel>()!;
        _house.OnCreated();
    }

    /// <summary>
    /// Builds one icon name for each price, taken from the known piece names by position, so the
    /// two arrays keep the same length. A floorUnlock of 0 is left on rows that do not carry their
    /// floor's star threshold.
    /// </summary>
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

    /// <summary>
    /// Budgets round down to a multiple of three: 12 makes four songs with three stars each. A
    /// budget of 0 still makes one song, without stars, so the catalogue is not empty.
    /// </summary>
    void Stars(int budget)
    {
        // The budget counts three stars per song with three or more: one song per three.
        Catalogue(Songs(Math.Max(1, budget / 3)));
        for (var i = 1; i <= budget / 3; i++) Data.SetMusicStarCrownCount("s" + i, 3);
    }

    [Fact]
    public void Rows_owned_cats_first_then_the_rest_each_by_id()
    {
        // Only cat 1 is owned here. The names are numbers held as text, and the order is by value,
        // since sorting them as text would put 10 before 2.
        _house.InitRoleData();
        var names = _house.allRoleList.Select(r => r.Name).ToList();
        Assert.Equal("1", names[0]);
        Assert.Equal(["2", "3", "9", "10", "11", "12", "13", "15", "16"], names.Skip(1));
    }

    /// <summary>
    /// Flattens each report of the given name into one line such as "Floor=1 Ctype=Star", so that
    /// whole reports can be compared as strings, in the order they were sent.
    /// </summary>
    List<string> Events(string name) =>
        [.. Reports.Where(r => r.name == name).Select(r => string.Join(" ", ((Dictionary<string, object?>)r.value!).Select(p => $"{p.Key}={p.Value}")))];

    [Fact]
    public void Floors_open_one_after_another_as_their_bars_fill_and_only_for_new_stars()
    {
        // Twelve stars pass the thresholds of 3 and 9 but not 30, so two floors open and the third
        // bar stops at 12 / 30 = 0.4. Stars are not used up by the floors below.
        Stars(12);
        _house.OnOpened();
        Assert.Equal(CatHouseBuildingUIPanel.RestY, _house.content!.AnchoredPosition.Y);
        // Floor 1 is still closed after 30 frames and open after 66; each further bar gets 66
        // frames. The checks in between show that no floor opens before the one below it has.
        Frames(30);
        Assert.Equal(0, Data.GetBuildingFloor(1));
        Frames(36);
        Assert.Equal((1, 0), (Data.GetBuildingFloor(1), Data.GetBuildingFloor(2)));
        Frames(66);
        Assert.Equal((1, 0), (Data.GetBuildingFloor(2), Data.GetBuildingFloor(3)));
        Frames(66);
        Assert.Equal(12f / 30, _house.GetCatHouseFloor(3)!.fallImage!.FillAmount, 3);
        Assert.Equal(["Floor=1 Ctype=Star", "Floor=2 Ctype=Star"], Events("Floor_Unlock"));
        // The star count is stored with the house, and opening again with the same 12 stars then
        // plays no bars and sends no further unlock reports.
        Assert.Equal(12, Data.BuildStarNumber);

        // Back with no new stars: nothing moves, and the column rests on floor 1.
        _house.OnOpened();
        Assert.Equal(12f / 30, _house.GetCatHouseFloor(3)!.fallImage!.FillAmount, 3);
        Frames(90);
        Assert.Equal(2, Events("Floor_Unlock").Count);
    }

    [Theory]
    [InlineData(CatHouseBuildingUIPanel.GuideDone, -1460f)]
    // While the tour runs, floor 1 stays in view, so that its spotlight is on screen.
    [InlineData(CatHouseBuildingUIPanel.GuideSeat, CatHouseBuildingUIPanel.RestY)]
    public void New_stars_open_the_column_on_the_lowest_locked_floor(int guide, float y)
    {
        // Floors 1 and 2 are stored as open before the screen opens, which makes floor 3 the
        // lowest locked one; its resting position is -1460.
        Stars(12);
        Data.SetBuildingFloor(1);
        Data.SetBuildingFloor(2);
        Data.BuildingGuide = guide;
        _house.OnOpened();
        Assert.Equal(y, _house.content!.AnchoredPosition.Y);
    }

    /// <summary>
    /// Clicks a slot and waits for the furniture bar to come up with that slot's cells. The floor
    /// must already be open and the slot visible, so callers first let the opening play out.
    /// </summary>
    void OpenBar(int floor, string type)
    {
        _house.GetCatHouseFloor(floor)!.buildItems.Find(s => s.type == type)!.BulidButtonClick();
        Frames(30);
    }

    [Fact]
    public void A_look_for_three_ads_counts_each_ad_and_the_third_chooses_it()
    {
        Stars(3);
        _house.OnOpened();
        // Long enough for floor 1 to fill and open, since one bar takes about 66 frames.
        Frames(150);
        OpenBar(1, "2");
        // Cell index 2 is the third look of type 2, whose price of -3 asks for three ads.
        var cell = _house.allBuildingDownItem[2];
        var seen = new List<string> { cell.adButtonText!.Value };
        cell.PlayVideoRewards();
        seen.Add(cell.adButtonText.Value);
        cell.PlayVideoRewards();
        seen.Add(cell.adButtonText.Value);
        Assert.Equal(["0/3", "1/3", "2/3"], seen);
        // Two ads are counted, but the slot must still have no choice: 0 stands for nothing
        // selected.
        Assert.Equal(0, Data.GetSelectedFurnitureType(1, "2"));
        cell.PlayVideoRewards();
        // Looks are stored counting from one, so cell index 2 is saved as 3. The other two values
        // are the ads watched and the look's owned state.
        Assert.Equal((3, 3, BuildingDownItem.Owned), (Data.GetSelectedFurnitureType(1, "2"), Data.GetAdUnlockFurnitureType(1, "2"), Data.GetFurnitureTypeUnLock(3, 1, "2")));
        Assert.Equal(1, Data.GetFurnitureUnLock(1));
        // Choosing it again changes nothing and reports nothing.
        var ends = Events("Funish_End").Count;
        cell.Select();
        Assert.Equal((ends, 1), (Events("Funish_End").Count, Data.GetFurnitureUnLock(1)));
    }

    [Fact]
    public void A_slot_shows_only_once_its_floor_has_enough_pieces()
    {
        Stars(3);
        _house.OnOpened();
        Frames(150);
        var slots = _house.GetCatHouseFloor(1)!.buildItems;
        // The rug needs one piece on the floor and the lamp two, so with nothing built both are
        // hidden.
        var (rug, lamp) = (slots.Find(s => s.type == "4")!, slots.Find(s => s.type == "3")!);
        Assert.Equal((false, false), (rug.Object.ActiveSelf, lamp.Object.ActiveSelf));
        OpenBar(1, "2");
        _house.allBuildingDownItem[0].freeButton!.Click();
        // The choice and the piece count are saved at the click, while the slots that depend on
        // them appear only after the building has played out.
        Assert.Equal((1, 1, true), (Data.GetSelectedFurnitureType(1, "2"), Data.GetFurnitureUnLock(1), _house.GetCatHouseFloor(1)!.buildItems.Find(s => s.type == "2")!.IsBuilding));
        Frames(60);
        Assert.Equal((true, false), (rug.Object.ActiveSelf, lamp.Object.ActiveSelf));
        OpenBar(1, "4");
        _house.allBuildingDownItem[0].freeButton!.Click();
        // The second piece is up 0.8 s after it was chosen, and only then does the lamp's slot show.
        Frames(30);
        Assert.False(lamp.Object.ActiveSelf);
        Frames(30);
        Assert.True(lamp.Object.ActiveSelf);
    }

    [Fact]
    public void A_seat_for_two_ads_opens_with_the_second()
    {
        Stars(3);
        _house.OnOpened();
        Frames(150);
        // Index 2 is the third seat, which is why the saved state and the report below call it
        // seat 3.
        var seat = _house.GetCatHouseFloor(1)!.catsItem[2];
        seat.CatButtonClick();
        Assert.True(_house.goRoleListLock!.ActiveSelf);
        var seen = new List<string> { _house.adButtonText!.Value };
        _house.PlayVideoRewards();
        seen.Add(_house.adButtonText.Value);
        Assert.Equal(["0/2", "1/2"], seen);
        // One ad of two must leave the seat locked; the second ad unlocks it and closes the lock
        // panel together.
        Assert.True(seat.isLock);
        _house.PlayVideoRewards();
        Assert.Equal((false, false, 1), (seat.isLock, _house.goRoleListLock.ActiveSelf, Data.GetCatsUnlockType(1, 3)));
        Assert.Equal("Floor=1 Seat=3 Ctype=Ad", Events("Seat_Unlock")[^1]);
        // The free seats (floor 1's first, and every seat above) were stored open as their floors were set up, once.
        _house.OnOpened();
        // That is one free seat on floor 1 and three on each of the three floors above. The second
        // opening must not report them again, or the count would exceed 10.
        Assert.Equal(10, Events("Seat_Unlock").Count(e => e.EndsWith("Free", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_seat_dips_to_its_lowest_halfway_through_its_press_and_ends_at_its_size()
    {
        Stars(3);
        _house.OnOpened();
        var seat = _house.GetCatHouseFloor(1)!.catsItem[0];
        seat.PressDownAnimator();
        // The step is given explicitly because the timing is the point: 9 frames are 0.15 s, the
        // low point of a 0.3 s press, and 19 frames are just past its end.
        Frames(9, 1.0 / 60);
        Assert.Equal(0.85f, seat.Transform.LocalScale.X, 2);
        Frames(10, 1.0 / 60);
        Assert.Equal(1f, seat.Transform.LocalScale.X);
    }

    [Fact]
    public void A_cat_seated_elsewhere_swaps_at_once_on_its_floor_and_after_a_question_on_another()
    {
        Stars(12);
        // Two open floors, a second unlocked seat on floor 1 and cat 1 in the first seat are
        // stored before OnOpened, so that the screen starts out with them.
        Data.SetBuildingFloor(1);
        Data.SetBuildingFloor(2);
        Data.SetCatsUnlockType(1, 2, 1);
        Data.SetCatsSelectedType(1, 1, "1");
        _house.OnOpened();
        Frames(150);
        var floor1 = _house.GetCatHouseFloor(1)!.catsItem;
        var floor2 = _house.GetCatHouseFloor(2)!.catsItem;

        floor1[1].CatButtonClick();
        Frames(2);
        _house.allCatRoleItem.First(r => r.RoleName == "1").Unlock();
        // A swap on the same floor needs no question: "0" marks the seat the cat left as empty,
        // and the cat is stored in the new one.
        Assert.Equal(("0", "1"), (Data.GetCatsSelectedType(1, 1), Data.GetCatsSelectedType(1, 2)));
        Assert.False(_house.goTips!.ActiveSelf);
        // The free seat the cat left is open and empty again: it invites a cat with its plus.
        Assert.True(floor1[0].goIncrease!.ActiveSelf);
        Assert.False(floor1[1].goIncrease!.ActiveSelf);

        floor2[0].CatButtonClick();
        Frames(2);
        _house.allCatRoleItem.First(r => r.RoleName == "1").Unlock();
        Assert.True(_house.goTips.ActiveSelf);
        // Declining must leave both seats as they were. The same choice is then made again, since
        // the answer closed the first request, and only a yes moves the cat to floor 2.
        _house.TipsNoButtonClick();
        Assert.Equal(("1", "0"), (Data.GetCatsSelectedType(1, 2), Data.GetCatsSelectedType(2, 1)));
        _house.allCatRoleItem.First(r => r.RoleName == "1").Unlock();
        _house.TipsYesButtonClick();
        Assert.Equal(("0", "1"), (Data.GetCatsSelectedType(1, 2), Data.GetCatsSelectedType(2, 1)));
    }

    [Fact]
    public void The_curtain_never_shows_the_same_tip_twice_running_and_on_the_way_out_opens_nothing()
    {
        DataCfg.language_tables = new()
        {
            [120] = new() { id = 120, English = "a" },
            [121] = new() { id = 121, English = "b" },
            [122] = new() { id = 122, English = "c" },
            [123] = new() { id = 123, English = "d" },
        };
        var curtain = BuildLoadingTemplate.Build().Get<BuildLoading>()!;
        var tips = new List<string>();
        // Forty openings give each of the four tips ample chance to turn up, and each neighbouring
        // pair is compared below.
        for (var i = 0; i < 40; i++)
        {
            // False marks the way out of the house: the bar still fills completely, but no
            // Funish_In report may follow.
            curtain.PanelData = [false];
            curtain.OnOpened();
            tips.Add(curtain.buildLoadText!.Value);
        }
        Assert.All(tips.Zip(tips.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(["a", "b", "c", "d"], tips.Distinct().Order());
        Frames(70);
        Assert.Equal(1, curtain.fillImage!.FillAmount);
        Assert.Empty(Events("Funish_In"));
    }

    /// <summary>
    /// The tour starts only from step 0 with enough stars and nothing built. No stars or an
    /// existing piece leave it at 0, and a step already reached or finished is kept.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(3, false, 0, CatHouseBuildingUIPanel.GuideFurniture)]
    [InlineData(3, true, 0, 0)]
    [InlineData(3, false, CatHouseBuildingUIPanel.GuideSeat, CatHouseBuildingUIPanel.GuideSeat)]
    [InlineData(3, false, CatHouseBuildingUIPanel.GuideDone, CatHouseBuildingUIPanel.GuideDone)]
    public void The_tour_starts_on_the_first_visit_at_which_floor_1_can_open_with_nothing_built(int stars, bool built, int step, int after)
    {
        Stars(stars);
        Data.BuildingGuide = step;
        // A seated cat is enough to count as something built, even without furniture.
        if (built) Data.SetCatsSelectedType(1, 1, "1");
        _house.OnOpened();
        Assert.Equal(after, Data.BuildingGuide);
        // The column only stops scrolling while the tour runs.
        Assert.Equal(after is not (CatHouseBuildingUIPanel.GuideFurniture or CatHouseBuildingUIPanel.GuideSeat), _house.scrollRect!.Vertical);
    }
}
