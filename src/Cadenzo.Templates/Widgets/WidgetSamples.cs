/*
 * Builds the parts the gallery's list, grid and pager pages show, and refills cells with new
 * content. ListRow makes a row with placeholder words and icon, and Fill later writes the real
 * ones into it, so a cell can be used again for another item. Fill finds the texts by object name
 * and the medal by child position, so names and child order must stay in step between the two.
 */
using System.Numerics;
using Cadenzo.Engine;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The pieces the list, grid and pager pages of the gallery are filled with.</summary>
static class WidgetSamples
{
    public static readonly string[] Titles =
    [
        "Morning Meow", "Yarn Ball Rag", "Purring Prelude", "Tin Roof Tango", "Catnip Cha-Cha", "Moonbeam Nap",
        "Tabby Two-Step", "Whisker Waltz", "Paw Print Polka", "Sardine Swing", "Velvet Paws", "Kitten Canon",
    ];

    public static readonly string[] Kinds = [Icons.Music, Icons.Star, Icons.Heart, Icons.Crown, Icons.Gift, Icons.Cat];
    public static readonly Color[] Colours = [Palette.Pink, Palette.Amber, Palette.Mint, Palette.Violet];

    /// <summary>A card row of a list: a medallion on the left, a title and a line under it.</summary>
    public static UIRecyclableCell ListRow(string kind, float height, Color colour)
    {
        // Size follows the row's height: a row 150 high gets a medal of 100, and its texts are
        // offset by 170. The music icon only holds the place until Fill swaps its sprite.
        var medal = Medal(Icons.Music, colour, height - 50).At(new Vector2(0, 0.5f), new Vector2(36, 0));
        var title = Label("Title", TextSize.Body, 560, Palette.Ink).Named("Title").At(new Vector2(0, 0.5f), new Vector2(height + 20, 26));
        title.TextOf().Alignment = TextAlign.Left;
        var line = Label("Line", TextSize.Caption, 560, Palette.Muted).Named("Line").At(new Vector2(0, 0.5f), new Vector2(height + 20, -36));
        line.TextOf().Alignment = TextAlign.Left;
        // The medal must stay the first child, because Fill looks for it at index 0.
        var row = Node(kind, new Vector2(960, height), medal, title, line);
        Face(row, Palette.DeepViolet);
        var cell = row.AddBehaviour<UIRecyclableCell>();
        (cell.m_Identifier, cell.m_ItemSize) = (kind, height);
        return cell;
    }

    public static SceneObject Medal(string icon, Color colour, float size)
    {
        // The icon is the medal's only child, which is how Fill reaches its image.
        var o = Node("Medal", new Vector2(size), Icon(icon, size * 0.5f));
        var image = o.AddBehaviour<Image>();
        image.Sprite = KitArt.Medallion();
        image.Color = colour;
        image.RaycastTarget = false;
        return o;
    }

    public static void Face(SceneObject o, Color colour)
    {
        var image = o.AddBehaviour<Image>();
        image.Sprite = KitArt.Card();
        image.Type = ImageType.Sliced;
        image.Color = colour;
    }

    public static void Fill(UIRecyclableCell cell, string title, string line, string icon, Color colour)
    {
        // A text under any other name keeps its value.
        foreach (var text in cell.Object.GetAllInChildren<Text>())
            text.Value = text.Object.Name == "Line" ? line : text.Object.Name == "Title" ? title : text.Value;
        // A cell whose first child is no medal gets its words only; colour and icon are skipped.
        if (cell.Object.Transform.Children[0].Object is not { Name: "Medal" } medal) return;
        medal.Get<Image>()!.Color = colour;
        if (!Sprites.TryGetValue(icon, out var sprite)) Sprites[icon] = sprite = Sprite.FromArt(Icons.Art(icon));
        medal.Transform.Children[0].Object.Get<Image>()!.Sprite = sprite;
    }

    // One picture per icon, however many rows show it.
    static readonly Dictionary<string, Sprite> Sprites = [];

    /// <summary>A scrolling area of a page: a masked window with a hit area, at a place of the page.</summary>
    public static SceneObject Area(string name, Vector2 size, Vector2 offset)
    {
        var area = Node(name, size).At(new Vector2(0.5f, 0.5f), offset);
        area.AddBehaviour<Image>().Color = Color.White with { A = 0 };
        var viewport = Node("Viewport", default);
        viewport.Rect!.Fill();
        viewport.AddBehaviour<RectMask>();
        // The content starts with no size, so the page that fills it has to lay it out.
        var content = Node("Content", default);
        Adopt(viewport, [content]);
        Adopt(area, [viewport]);
        var scroll = area.AddBehaviour<ScrollRect>();
        (scroll.Content, scroll.Viewport) = (content.Rect, viewport.Rect);
        return area;
    }
}
