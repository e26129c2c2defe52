using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The pieces the lobby's pop-ups share: the close in the card's corner and the prize under its glow.</summary>
static class ChainKit
{
    /// <summary>A round close button on the card's top right corner, outside the card's stack.</summary>
    public static KitButton CloseCorner()
    {
        var close = IconButton(Icons.Close, ButtonStyle.Quiet, 112);
        close.Object.AddBehaviour<LayoutElement>().Ignore = true;
        close.Object.At(new Vector2(1, 1), new Vector2(28, 28));
        return close;
    }

    /// <summary>A prize shown large under a soft light, with room for a number beneath it.</summary>
    public static SceneObject Prize(string name, Color glow, SceneObject picture, float size = 360) =>
        Node(name, new Vector2(size), Glow(size * 1.25f, glow).At(new Vector2(0.5f, 0.5f)), picture.At(new Vector2(0.5f, 0.5f)));

    /// <summary>A big amount in amber with the kit's outline, such as "+200".</summary>
    public static SceneObject Amount(string text, float width = 520)
    {
        var label = Label(text, TextSize.Title, width, Palette.Amber);
        var t = label.TextOf();
        t.Size = 96;
        label.Rect!.SizeDelta = new Vector2(width, 130);
        return label;
    }

    /// <summary>A picture slot filled at run time, such as a song icon or a cat's head, on a rounded tile.</summary>
    public static SceneObject PictureTile(string name, float size, out Image picture)
    {
        var tile = Node(name, new Vector2(size));
        var back = tile.AddBehaviour<Image>();
        back.Sprite = KitArt.Card();
        back.Type = ImageType.Sliced;
        back.Color = Palette.Violet;
        back.RaycastTarget = false;
        var inner = Node("Picture", new Vector2(size - 36)).At(new Vector2(0.5f, 0.5f));
        picture = inner.AddBehaviour<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        inner.Transform.SetParent(tile.Transform, keepWorld: false);
        return tile;
    }

    public static SceneObject Picture(Sprite sprite, float size)
    {
        var o = Node("Picture", new Vector2(size));
        var image = o.AddBehaviour<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return o;
    }

    /// <summary>Hands a piece to <paramref name="set"/> on its way into a template, to keep a reference to it.</summary>
    public static SceneObject Hold(this SceneObject o, Action<SceneObject> set)
    {
        set(o);
        return o;
    }
}
