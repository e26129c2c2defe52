/*
 * Builds the login reward calendar and fills the fields of LoginRewardUIPanel as it goes. Build
 * lays out one card whose rows come from Days, Seventh and Buttons, and puts RoleCard after it so
 * that the new cat's card lies on top. The tiles come from DayTileTemplate; the panel keeps their
 * LoginRewardItem components, six in a list and two apart for the seventh day.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "LoginReward_UIPanel": six day tiles in two rows and a wide seventh below, today's lit in pink,
/// claimed days ticked; under them the claim, its double for an ad, or the close once claimed.
/// A cat claimed comes up on a card of its own over the calendar.
/// </summary>
static class CalendarTemplate
{
    public static SceneObject Build() => Panel<LoginRewardUIPanel>(panel =>
    [
        Dimmer(),
        Card(960,
        [
            Emblem(Icons.Calendar, Palette.Pink),
            Gap(48),
            ShopRows.Word(ShopRows.CalendarTextId, TextSize.Title, 800),
            ShopRows.Word(ShopRows.CalendarHintTextId, TextSize.Caption, 800),
            Days(panel),
            Seventh(panel),
            Buttons(panel),
        ], spacing: 28).At(new Vector2(0.5f, 0.5f)),
        RoleCard(panel),
    ]);

    static SceneObject Days(LoginRewardUIPanel panel)
    {
        // ToArray matters: the query is used twice, and run lazily it would build one set of tiles
        // for the panel and another for the grid. The list index is the day less one.
        var tiles = Enumerable.Range(0, 6).Select(_ => DayTileTemplate.Build(new Vector2(256, 272), wide: false)).ToArray();
        panel.alItem.AddRange(tiles.Select(tile => tile.Get<LoginRewardItem>()!));
        // The size fits the grid exactly: three tiles of 256 with two gaps of 40 make 848, and two
        // rows of 272 with a gap of 24 make 568. Change the tile size here, in the cells and in
        // the Build call together.
        var grid = Node("Days", new Vector2(848, 568), [.. tiles.Select(t => (UiPart)t)]);
        var layout = grid.AddBehaviour<GridLayout>();
        layout.Columns = 3;
        layout.CellSize = new Vector2(256, 272);
        layout.CellSpacing = new Vector2(40, 24);
        layout.ChildAlignment = TextAlign.Center;
        return grid;
    }

    static SceneObject Seventh(LoginRewardUIPanel panel)
    {
        // Two tiles share the seventh place, and both start hidden, so the space stays empty until
        // one is switched on. Neither is in alItem, so a loop over that list misses them.
        var role = DayTileTemplate.Build(new Vector2(848, 240), wide: true).Named("SeventhCat");
        var big = DayTileTemplate.Build(new Vector2(848, 240), wide: true).Named("SeventhDay");
        panel.loginBonusOne = role.Get<LoginRewardItem>();
        panel.loginBonusTwo = big.Get<LoginRewardItem>();
        role.SetActive(false);
        big.SetActive(false);
        return Node("Seventh", new Vector2(848, 240), role.At(new Vector2(0.5f, 0.5f)), big.At(new Vector2(0.5f, 0.5f)));
    }

    static SceneObject Buttons(LoginRewardUIPanel panel)
    {
        panel.rewardButton = ShopRows.Main(ShopRows.ClaimTextId, Icons.Gift, 400);
        panel.doubleRewardButton = ShopRows.Main(ShopRows.ClaimDoubleTextId, Icons.Ad, 400, ButtonStyle.Mint);
        panel.closeButton = ShopRows.Quiet(ShopRows.CloseTextId, 440);
        // Claim and double stand side by side, from -414 to -14 and from 14 to 414. Close is
        // centred and 440 wide, so it would overlap both and has to take their place.
        return Node("Buttons", new Vector2(848, 156),
            panel.rewardButton.Object.At(new Vector2(0.5f, 0.5f), new Vector2(-214, 0)),
            panel.doubleRewardButton.Object.At(new Vector2(0.5f, 0.5f), new Vector2(214, 0)),
            panel.closeButton.Object.At(new Vector2(0.5f, 0.5f)));
    }

    // The cat claimed, over its own dimmer: the calendar closes with this card's button.
    static SceneObject RoleCard(LoginRewardUIPanel panel)
    {
        var (stage, picture) = PrizeRays.Behind(320);
        panel.roleUIHead = picture;
        // The panel gets this line both as text, to write it, and as an object, to hide it without
        // touching the rest of the card.
        var line = Label("HP:6", TextSize.Body, 600, Palette.Amber);
        panel.roleUIText = line.TextOf();
        panel.goRoleUIText = line;
        panel.roleUIButton = ShopRows.Main(ShopRows.GreatTextId, Icons.Check, 560);
        panel.goRoleUI = Node("RoleCard", default,
            Dimmer(),
            Card(760,
            [
                Emblem(Icons.Cat, Palette.Mint),
                Gap(48),
                ShopRows.Word(ShopRows.NewCatTextId, TextSize.Title, 620),
                stage,
                line,
                panel.roleUIButton,
            ]).At(new Vector2(0.5f, 0.5f)));
        // The root has no size of its own; filling the panel is what lets its dimmer cover the
        // calendar.
        panel.goRoleUI.Rect!.Fill();
        panel.goRoleUI.SetActive(false);
        return panel.goRoleUI;
    }
}
