/*
 * Lays samples of the kit's texts, buttons, badges, icons and languages in one column under the
 * safe area's top edge. Build is a single nested expression, so Pressed and Disabled change a
 * button and return it for use inside a row. IconGrid and Languages build the larger blocks from
 * Icons.All and KitTexts.Samples, and so follow those lists. KitTexts.Continue is split after its
 * third entry and must hold at least three.
 */
using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>Every piece of the kit on one screen, for judging the look at a glance.</summary>
static class KitSheet
{
    public static SceneObject Build() => CanvasRoot("KitSheet", 0,
        Backdrop(),
        SafeArea(
            Column(22,
                Title("Cadenzo kit"),
                Body("Body text, semibold <sprite name=coin> 1,250"),
                Caption("Caption text for hints and small print"),
                Row(24, MainButton("Play", Icons.Play, 330), Pressed(MainButton("Held", Icons.Play, 330)), Disabled(MainButton("Off", Icons.Lock, 330))),
                Row(24, MainButton("Coins", Icons.Coin, 330, ButtonStyle.Amber), MainButton("Free", Icons.Ad, 330, ButtonStyle.Mint), QuietButton("Later", 330)),
                Row(20, IconButton(Icons.Close), IconButton(Icons.Settings), IconButton(Icons.SoundOn, ButtonStyle.Mint),
                    IconButton(Icons.Pause, ButtonStyle.Amber), IconButton(Icons.Gift, ButtonStyle.Main), Pressed(IconButton(Icons.Retry))),
                Row(20, Badge("NEW", Palette.Pink), Badge("x3", Palette.Amber, Icons.Coin), Badge("VIP", Palette.Mint, Icons.Crown), Badge("12", Palette.Violet, Icons.Heart)),
                IconGrid(),
                Languages(),
                Row(16, KitTexts.Continue[..3].Select(w => (UiPart)QuietButton(w, 300)).ToArray()),
                Row(16, KitTexts.Continue[3..].Select(w => (UiPart)QuietButton(w, 300)).ToArray())
            ).At(new Vector2(0.5f, 1), new Vector2(0, -30))));

    /// <summary>
    /// Shows the held look without a touch, then switches the behaviour off. Disabled, by contrast,
    /// leaves the behaviour on and clears only Interactable.
    /// </summary>
    static KitButton Pressed(KitButton b)
    {
        b.ShowPressed(true);
        b.Enabled = false;
        return b;
    }

    static KitButton Disabled(KitButton b)
    {
        b.Interactable = false;
        return b;
    }

    static SceneObject IconGrid()
    {
        // The height starts at 0 and is left to the ContentSizeFitter below, so new icons need no
        // change here.
        var o = Node("Icons", new Vector2(1000, 0), Icons.All.Select(i => (UiPart)Icon(i, 76)).ToArray());
        var grid = o.AddBehaviour<GridLayout>();
        grid.CellSize = new Vector2(92);
        grid.CellSpacing = new Vector2(14, 10);
        // Nine cells of 92 and eight gaps of 14 take 940 of the 1000 width; the 26 icons fill rows
        // of 9, 9 and 8.
        grid.Columns = 9;
        grid.ChildAlignment = TextAlign.Top;
        o.AddBehaviour<ContentSizeFitter>().FitHeight = true;
        return o;
    }

    static SceneObject Languages()
    {
        var lines = KitTexts.Samples.Select(s => (UiPart)Label(s, TextSize.Caption, 900, Palette.Ink)).ToArray();
        // Padding of 28 on both sides leaves 924 of the card's 980, enough for labels 900 wide.
        return Card(980, lines, padding: 28, spacing: 6);
    }
}
