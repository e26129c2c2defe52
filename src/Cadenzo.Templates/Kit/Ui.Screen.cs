using Cadenzo.Engine;

namespace Cadenzo.Templates;

public static partial class Ui
{
    /// <summary>The gradient behind a full screen, over the banner strip too.</summary>
    public static SceneObject Backdrop()
    {
        var o = SceneObject.CreateUI("Backdrop");
        o.Rect!.Fill();
        var image = o.AddBehaviour<Image>();
        image.Sprite = KitArt.Backdrop();
        return o;
    }

    /// <summary>
    /// The gradient behind a full-screen panel, carried down over the banner strip so that the
    /// screen reaches the bottom edge whether or not a banner shows there.
    /// </summary>
    public static SceneObject PanelBackdrop()
    {
        var o = Backdrop();
        o.Rect!.Fill(bottom: -BannerHeight);
        return o;
    }

    /// <summary>A soft light behind something that should catch the eye.</summary>
    public static SceneObject Glow(float size, Color colour)
    {
        var o = Node("Glow", new System.Numerics.Vector2(size));
        var image = o.AddBehaviour<Image>();
        image.Sprite = KitArt.Glow();
        image.Color = colour;
        image.RaycastTarget = false;
        return o;
    }

    /// <summary>The screen above the banner strip, where a full screen puts its content.</summary>
    public static SceneObject SafeArea(params UiPart[] children)
    {
        var o = Node("SafeArea", default, children);
        o.Rect!.Fill(bottom: BannerHeight);
        return o;
    }
}
