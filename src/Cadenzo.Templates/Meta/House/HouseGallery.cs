/*
 * Builds still pictures of the cat house and its curtain for the gallery. Each house entry passes
 * House an action to run once the panel is open, such as a tap on a slot or a seat. House first
 * fills the game data, then builds the screen under its own canvas, calls OnCreated and OnOpened,
 * and runs the action last. Furnish and Seat write the save data that the panel is opened on, so
 * they have to run before it is built. Loading follows the same path for BuildLoading, without the
 * house data.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The cat house in the gallery: as a player finds it part furnished, with each drawer and question open, and its curtain.</summary>
static class HouseGallery
{
    public static void Register()
    {
        Gallery.Add("Cat house", () => House(panel => { }), 2);
        Gallery.Add("Cat house furniture bar", () => House(panel => Tap(panel, 1, "3")), 2);
        Gallery.Add("Cat house cats", () => House(panel => panel.GetCatHouseFloor(1)!.catsItem[0].CatButtonClick()), 2);
        // The list counts from 0, so index 2 is seat 3, which House does not unlock unless
        // everything is set.
        Gallery.Add("Cat house locked seat", () => House(panel => panel.GetCatHouseFloor(1)!.catsItem[2].CatButtonClick()), 2);
        Gallery.Add("Cat house swap", () => House(panel => panel.goTips!.SetActive(true)), 1);
        Gallery.Add("Cat house upper floors", () => House(panel => panel.content!.AnchoredPosition = new System.Numerics.Vector2(0, -2110), everything: true), 2);
        Gallery.Add("Cat house loading", Loading, 0.6);
    }

    /// <summary>
    /// The slot is found by its type, not its position. A floor without that type makes Find return
    /// null, and the call then throws.
    /// </summary>
    static void Tap(CatHouseBuildingUIPanel panel, int floor, string type) =>
        panel.GetCatHouseFloor(floor)!.buildItems.Find(s => s.type == type)!.BulidButtonClick();

    // Floors 1 and 2 open, floor 1 with a sofa and lamp and two cats; with everything, every floor dressed in its last looks.
    static SceneObject House(Action<CatHouseBuildingUIPanel> then, bool everything = false)
    {
        if (DataCfg.language_tables.Count == 0 || DataCfg.cat_house_buildings.Count == 0) DataCfg.Init();
        // When a GameCacheData instance already exists, the settings below are written straight
        // into it.
        var data = GameCacheData.Instance ?? SavedStateTemplate.Build();
        if (data.Roles.Count == 0) data.Roles = AuthoredRoles.Characters();
        if (data.musicInfoDic.Count == 0) data.Init();
        data.allCatHouseBuildingData = [.. DataCfg.cat_house_buildings.Values];
        data.BuildingGuide = CatHouseBuildingUIPanel.GuideDone;
        foreach (var f in everything ? [1, 2, 3, 4] : (int[])[1, 2]) data.SetBuildingFloor(f);
        Furnish(data, 1, ("2", 1), ("3", 2));
        Seat(data, 1, 1, "3");
        data.SetCatsUnlockType(1, 2, 1);
        Seat(data, 1, 2, "7");
        if (everything)
        {
            for (var f = 1; f <= 4; f++)
            {
                // The three looks on a floor differ because their offsets do. Floor 1 gets looks
                // 2, 3 and 1 for types 2, 3 and 4, and floor 2 gets 3, 1 and 2.
                Furnish(data, f, ("2", 1 + f % 3), ("3", 1 + (f + 1) % 3), ("4", 1 + (f + 2) % 3));
                for (var seat = 1; seat <= 3; seat++)
                {
                    data.SetCatsUnlockType(f, seat, 1);
                    // The sum runs from 4 to 15, so the twelve seats get twelve different cats:
                    // floor 1 seat 1 gets "5" and floor 4 seat 3 gets "16".
                    Seat(data, f, seat, ((f * 3 + seat) % 16 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
                }
            }
        }
        var screen = HouseTemplate.Build();
        var root = CanvasRoot("HouseGallery", 0, screen);
        var panel = screen.Get<CatHouseBuildingUIPanel>()!;
        panel.OnCreated();
        panel.OnOpened();
        then(panel);
        return root;
    }

    // Only a cat the player owns can sit in the house, so the pictures show seated cats as owned.
    static void Seat(GameCacheData data, int floor, int seat, string cat)
    {
        data.SetRoleUnlock(cat, 1);
        data.SetCatsSelectedType(floor, seat, cat);
    }

    static void Furnish(GameCacheData data, int floor, params (string Type, int Look)[] pieces)
    {
        // Counts the pieces placed, and the loop below raises the floor's unlock count to at least
        // that. A count that is already higher stays as it is.
        var built = 0;
        foreach (var (type, look) in pieces)
        {
            data.SetSelectedFurnitureType(floor, type, look);
            data.SetFurnitureTypeUnLock(look, floor, type, BuildingDownItem.Owned);
            built++;
        }
        while (data.GetFurnitureUnLock(floor) < built) data.SetFurnitureUnLock(floor);
    }

    static SceneObject Loading()
    {
        if (DataCfg.language_tables.Count == 0) DataCfg.Init();
        var screen = BuildLoadingTemplate.Build();
        var panel = screen.Get<BuildLoading>()!;
        panel.PanelData = [false];
        panel.time = 3;
        var root = CanvasRoot("LoadingGallery", 0, screen);
        panel.OnOpened();
        return root;
    }
}
