using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The start screen over the level: the song at the top, play at the bottom with the endless
/// toggle and the extra heart over it, and the doors to the other screens along both edges.
/// </summary>
static partial class StartPlayTemplate
{
    public static SceneObject Build()
    {
        var screen = Panel<InternalStartPlayUIPanel>(panel =>
        [
            panel.goBG = Dimmer().Named("ReviveDim"),
            Shade(panel),
            TopBar(panel),
            Intro(panel),
            LeftDoors(panel),
            RightDoors(panel),
            Guide(panel),
        ]);
        screen.AddBehaviour<DiceBoardEntry>();
        return screen;
    }

    // Darkens the top and bottom of the level a little, in the theme's colour, so the words read over any scenery.
    static SceneObject Shade(InternalStartPlayUIPanel panel)
    {
        var o = Node("ThemeShade", default);
        o.Rect!.Fill(bottom: -BannerHeight);
        var image = o.AddBehaviour<Image>();
        image.Sprite = StartArt.Shade();
        image.Color = Color.White.WithAlpha(0.9f);
        image.RaycastTarget = false;
        panel.bgImage = image;
        return o;
    }

    static SceneObject TopBar(InternalStartPlayUIPanel panel)
    {
        var back = IconButton(Icons.Back, size: 112);
        var settings = IconButton(Icons.Settings, size: 112);
        panel.BackButton = back;
        panel.setButton = settings;
        var bar = Node("TopBar", new Vector2(0, 150),
            back.Object.At(new Vector2(0, 0.5f), new Vector2(40, 0)),
            LevelStrip(panel).At(new Vector2(0.5f, 0.5f)),
            settings.Object.At(new Vector2(1, 0.5f), new Vector2(-40, 0)));
        bar.Rect!.AnchorMin = new Vector2(0, 1);
        bar.Rect.AnchorMax = Vector2.One;
        bar.Rect.Pivot = new Vector2(0.5f, 1);
        bar.Rect.AnchoredPosition = new Vector2(0, -30);
        return bar;
    }

    // The song card and play rise in together; the end of their rise opens the doors.
    static SceneObject Intro(InternalStartPlayUIPanel panel)
    {
        var group = Node("Intro", default,
            SongCard(panel).At(new Vector2(0.5f, 1), new Vector2(0, -230)),
            PlayGroup(panel).At(new Vector2(0.5f, 0), new Vector2(0, 40)));
        group.Rect!.Fill();
        group.AddBehaviour<StartIntro>().Panel = panel;
        panel.goAnimator = group;
        return group;
    }
}
