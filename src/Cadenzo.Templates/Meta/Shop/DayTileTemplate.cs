/*
 * Builds one calendar tile and the LoginRewardItem that drives it. Build creates the item first
 * and hands it to the Coins, Cat and Song builders, which store their images and texts in it,
 * while the tile's layers are stored as they are passed to the node. The three prize groups lie
 * over each other and are left active, as are the frame, shade and tick, so a tile needs its state
 * set before it reads properly.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// A day of the calendar: its number on top, the coins, cat or song in the middle, a pink frame
/// while it is today's, and a tick over a darkened tile once it is claimed. The wide form is the
/// seventh day, its prize beside its words.
/// </summary>
static class DayTileTemplate
{
    public static SceneObject Build(Vector2 size, bool wide)
    {
        var item = new LoginRewardItem();
        var day = Label("Day 1", TextSize.Caption, size.X - 30, Palette.Ink);
        day.TextOf().Weight = FontWeight.Bold;
        item.dayNumber = day.TextOf();
        // These are fractions of the tile. In the wide 848 by 240 form the anchors lie about 254
        // and 577 units across, side by side; in the 256 by 272 form the words sit about 27 units
        // above the bottom, under the prize.
        var prize = wide ? new Vector2(0.3f, 0.5f) : new Vector2(0.5f, 0.45f);
        var words = wide ? new Vector2(0.68f, 0.45f) : new Vector2(0.5f, 0.1f);
        // Each assignment also yields the child being added, so the argument order is the drawing
        // order. The shade must follow the prizes to darken them, and the tick must follow the
        // shade to stay bright.
        var tile = Node("LoginRewardItem", size,
            Back(Palette.Violet),
            item.goSelect = Frame(),
            day.At(new Vector2(0.5f, 1), new Vector2(0, -14)),
            item.goGold = Coins(item, prize, words),
            item.goRole = Cat(item, prize, words),
            item.goSong = Song(item, prize, words),
            item.goComplete = Done(),
            item.goOne = Tick());
        // The item is attached last, when its references are already filled in.
        tile.Add(item);
        return tile;
    }

    static SceneObject Back(Color colour)
    {
        var back = Node("Back", default);
        back.Rect!.Fill();
        CardFace(back, colour, takesTaps: false);
        return back;
    }

    // Today's tile glows pink around its edge.
    static SceneObject Frame()
    {
        var frame = Node("Today", default, Glow(420, Palette.Pink.WithAlpha(0.45f)).At(new Vector2(0.5f, 0.5f)));
        // Negative insets push the frame 8 units past the tile on each side, so a 256 by 272 tile
        // gets a 272 by 288 frame.
        frame.Rect!.Fill(left: -8, right: -8, top: -8, bottom: -8);
        CardFace(frame, Palette.Pink, takesTaps: false);
        frame.Transform.SetSiblingIndex(0);
        return frame;
    }

    static SceneObject Coins(LoginRewardItem item, Vector2 prize, Vector2 words)
    {
        var icon = Node("Coin", new Vector2(120));
        item.headImage = icon.AddBehaviour<Image>();
        item.headImage.Sprite = Sprite.FromArt(Icons.Art(Icons.Coin));
        item.headImage.PreserveAspect = true;
        item.headImage.RaycastTarget = false;
        var amount = Label("X20", TextSize.Body, 220, Palette.Amber);
        amount.TextOf().Weight = FontWeight.Bold;
        item.number = amount.TextOf();
        return Fill("Gold", icon.At(prize), amount.At(words));
    }

    static SceneObject Cat(LoginRewardItem item, Vector2 prize, Vector2 words)
    {
        // The head has no sprite yet; keeping the aspect lets a picture of any shape fit the 140
        // square undistorted.
        var head = Node("Head", new Vector2(140));
        item.roleHead = head.AddBehaviour<Image>();
        item.roleHead.PreserveAspect = true;
        item.roleHead.RaycastTarget = false;
        var name = Label("Cat reward", TextSize.Caption, 230, Palette.Mint);
        item.roleNameText = name.TextOf();
        return Fill("Role", head.At(prize), name.At(words));
    }

    static SceneObject Song(LoginRewardItem item, Vector2 prize, Vector2 words)
    {
        // The song's name is stored in the item, while its music icon stays the same for any song.
        var name = Label("Moonlit Yarn", TextSize.Caption, 230, Palette.Ink);
        item.songNameText = name.TextOf();
        return Fill("Song", Icon(Icons.Music, 110, Palette.Pink).At(prize), name.At(words));
    }

    /// <summary>
    /// Stretches a prize group over the tile. Without this the group would have no size, and the
    /// fractions for prize and words would fall on one point. It also gives the item one object to
    /// switch per kind of prize.
    /// </summary>
    static SceneObject Fill(string name, params UiPart[] parts)
    {
        var o = Node(name, default, parts);
        o.Rect!.Fill();
        return o;
    }

    static SceneObject Done()
    {
        var shade = Node("Claimed", default);
        shade.Rect!.Fill();
        CardFace(shade, Palette.Night.WithAlpha(0.6f), takesTaps: false);
        return shade;
    }

    /// <summary>
    /// Kept apart from the shade, as goOne beside goComplete, so the two can be switched
    /// separately.
    /// </summary>
    static SceneObject Tick()
    {
        var seal = Node("Tick", new Vector2(96), Icon(Icons.Check, 60, Palette.Ink).At(new Vector2(0.5f, 0.5f)));
        var image = seal.AddBehaviour<Image>();
        image.Sprite = KitArt.Medallion();
        image.Color = Palette.Mint;
        image.RaycastTarget = false;
        return seal.At(new Vector2(0.5f, 0.5f));
    }
}
