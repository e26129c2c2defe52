/*
 * Builds the lobby's bottom bar with its three tabs. Tab makes each one with a lit and a dim face,
 * and the result is stored in the panel's field before Bar receives it. Bar then places the tabs
 * by their order and puts them in one ToggleGroup, so that they act as a single choice.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "HomeMenu_UIPanel": the lobby's bar of three tabs along the bottom. The panel lies over its
/// pages, so nothing but the bar paints or takes a tap; the songs tab is on from the start.
/// </summary>
static class HomeMenuTemplate
{
    public const float BarHeight = 176;
    const float TabWidth = 340;

    public static SceneObject Build() => Panel<HomeMenuUIPanel>(panel =>
    [
        Bar(
            panel._musicToggle = Tab("Songs", Icons.Music, HomeTexts.Songs, Palette.Pink, on: true),
            panel._settingToggle = Tab("Settings", Icons.Settings, HomeTexts.Settings, Palette.Mint),
            panel._shopToggle = Tab("Shop", Icons.Shop, HomeTexts.Shop, Palette.Amber)),
    ]);

    /// <summary>
    /// Anchored along the parent's bottom edge, so it takes the parent's width and rises BarHeight
    /// from there.
    /// </summary>
    static SceneObject Bar(params UIToggle[] tabs)
    {
        var bar = Node("TabBar", default);
        var r = bar.Rect!;
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = new Vector2(1, 0);
        r.Pivot = new Vector2(0.5f, 0);
        r.SizeDelta = new Vector2(0, BarHeight);
        var back = bar.AddBehaviour<Image>();
        back.Sprite = KitArt.Card();
        back.Type = ImageType.Sliced;
        back.Color = Palette.Night;
        var group = bar.AddBehaviour<ToggleGroup>();
        for (var i = 0; i < tabs.Length; i++)
        {
            // Offsets count from the middle tab: -340, 0 and 340 for indexes 0, 1 and 2. The 1
            // fits exactly three tabs; a fourth would land at 680 and leave the row off centre.
            var tab = tabs[i].Object.At(new Vector2(0.5f, 0.5f), new Vector2((i - 1) * TabWidth, 0));
            tab.Transform.SetParent(bar.Transform, keepWorld: false);
            tabs[i].Toggle!.Group = group;
        }
        return bar;
    }

    // Off: a muted icon and caption. On: the same on a lit pill, in the tab's own colour.
    static UIToggle Tab(string name, string icon, Func<int, string> words, Color colour, bool on = false)
    {
        var tab = Node(name + "Tab", new Vector2(TabWidth - 20, BarHeight - 24));
        var hit = tab.AddBehaviour<Image>();
        // Invisible, but still there to be hit: it makes the whole 320 by 152 tab take taps, since
        // the pill refuses raycasts.
        hit.Color = Color.White with { A = 0 };
        var lit = Node("On", default);
        // Equal insets on opposite sides keep the pill centred on the tab, at 272 by 140.
        lit.Rect!.Fill(left: 24, right: 24, top: 6, bottom: 6);
        var pill = lit.AddBehaviour<Image>();
        pill.Sprite = KitArt.Pill();
        pill.Type = ImageType.Sliced;
        pill.Color = colour with { A = 0.28f };
        pill.RaycastTarget = false;
        Adopt(lit, [Face(icon, words, colour)]);
        var dim = Node("Off", default, Face(icon, words, Palette.Muted));
        dim.Rect!.Fill();
        Adopt(tab, [lit, dim]);
        var toggle = tab.AddBehaviour<Toggle>();
        toggle.OnMark = lit;
        toggle.OffMark = dim;
        // Set once both marks are known, and without notifying, so that building the lobby does
        // not count as a player's choice of tab.
        toggle.SetWithoutNotify(on);
        var ui = tab.AddBehaviour<UIToggle>();
        // The same two nodes serve both the Toggle and the UIToggle, so a replaced state node must
        // be given to both.
        ui._OnState = lit;
        ui._OffState = dim;
        return ui;
    }

    static SceneObject Face(string icon, Func<int, string> words, Color colour)
    {
        // The words stay a function of the language number, so the label picks the language, not
        // this method.
        var caption = Localised.Label(words, TextSize.Caption, TabWidth - 60, lines: 1);
        caption.TextOf().Color = colour;
        return Node("Face", new Vector2(TabWidth - 40, BarHeight - 24),
            Icon(icon, 76, colour).At(new Vector2(0.5f, 0.5f), new Vector2(0, 22)),
            caption.At(new Vector2(0.5f, 0.5f), new Vector2(0, -46)));
    }
}
