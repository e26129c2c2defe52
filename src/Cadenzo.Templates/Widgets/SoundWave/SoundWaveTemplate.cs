using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "SoundWave": a glowing disc with rounded bars standing out all round it, or a straight row of
/// bars; nothing in it takes a tap, so it can stand over any screen.
/// </summary>
static class SoundWaveTemplate
{
    const float Radius = 190;
    const int StraightBars = 32;

    public static SceneObject Build() => Build(layout: 1, new Vector2(0, 0));

    /// <summary>The visualiser in one layout, 0 inner, 1 outer or 2 straight, its centre offset from the screen's.</summary>
    public static SceneObject Build(int layout, Vector2 centre)
    {
        var wave = new SoundWaveUI { uIType = layout, fRadius = Radius, isInternal = layout == 0 };
        var root = CanvasRoot("SoundWave", 0);
        root.Rect!.Fill();
        var stage = Node("Stage", new Vector2(600)).At(new Vector2(0.5f, 0.5f), centre);
        // The circle's own measures are small for a phone held upright: the stage draws it larger.
        if (layout != 2) stage.Transform.LocalScale = new Vector3(1.7f, 1.7f, 1);
        wave.obj = Bar(layout == 1 ? Palette.Pink : Palette.Ink, new Vector2(2.6f, 24));
        Adopt(stage, [wave.obj]);
        if (layout == 2) Straight(stage, wave);
        else
        {
            Adopt(stage, [Glow(560, Palette.Pink.WithAlpha(0.35f)).At(new Vector2(0.5f, 0.5f)), Disc()]);
            wave.parentLeft = Root(stage, "Left");
            wave.parentRight = Root(stage, "Right");
            wave.parentLeftTwo = Root(stage, "LeftDown");
            wave.parentRightTwo = Root(stage, "RightDown");
        }
        foreach (var image in stage.GetAllInChildren<Graphic>(includeInactive: true)) image.RaycastTarget = false;
        Adopt(root, [stage]);
        root.Add(wave);
        return root;
    }

    // A bar grows up from its foot; its first child carries the colour the visualiser sets.
    static SceneObject Bar(Color colour, Vector2 size)
    {
        var bar = Node("Bar", size);
        bar.Rect!.Pivot = new Vector2(0.5f, 0);
        var sprite = Node("Sprite", default);
        sprite.Rect!.Fill();
        var image = sprite.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = colour;
        Adopt(bar, [sprite]);
        bar.SetActive(false);
        return bar;
    }

    static SceneObject Disc()
    {
        var disc = Node("Disc", new Vector2(2 * Radius - 56), Icon(Icons.Music, 140, Palette.Ink).At(new Vector2(0.5f, 0.5f)));
        var image = disc.AddBehaviour<Image>();
        image.Sprite = KitArt.Medallion();
        image.Color = Palette.Violet;
        return disc.At(new Vector2(0.5f, 0.5f));
    }

    static Transform Root(SceneObject stage, string name)
    {
        var root = Node(name, default).At(new Vector2(0.5f, 0.5f));
        Adopt(stage, [root]);
        return root.Transform;
    }

    // The straight layout: a row of bars over a soft floor, lit from mint on the left to pink on the right.
    static void Straight(SceneObject stage, SoundWaveUI wave)
    {
        var row = Node("Row", new Vector2(StraightBars * 30, 200)).At(new Vector2(0.5f, 0.5f));
        var floor = Node("Floor", new Vector2(StraightBars * 30 + 40, 16)).At(new Vector2(0.5f, 0), new Vector2(0, -22));
        var floorImage = floor.AddBehaviour<Image>();
        floorImage.Sprite = KitArt.Pill();
        floorImage.Type = ImageType.Sliced;
        floorImage.Color = Palette.Night.WithAlpha(0.7f);
        Adopt(row, [Glow(900, Palette.Pink.WithAlpha(0.25f)).At(new Vector2(0.5f, 0.5f)), floor]);
        for (var i = 0; i < StraightBars; i++)
        {
            var t = i / (float)(StraightBars - 1);
            var colour = t < 0.5f ? Color.Lerp(Palette.Mint, Palette.Amber, t * 2) : Color.Lerp(Palette.Amber, Palette.Pink, t * 2 - 1);
            var bar = Bar(colour, new Vector2(6, 30));
            bar.SetActive(true);
            bar.Transform.LocalScale = new Vector3(3, 1, 1);
            Adopt(row, [bar.At(new Vector2(0, 0), new Vector2(15 + i * 30, 0))]);
            bar.Rect!.Pivot = new Vector2(0.5f, 0);
            wave.newSoundWaveItem.Add(bar.Transform);
        }
        Adopt(stage, [row]);
    }
}
