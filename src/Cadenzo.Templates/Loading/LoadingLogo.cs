using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The emblem over the word, each drawn: a cat curled in a glowing ball, the name in amber.</summary>
static class LoadingLogo
{
    public static SceneObject Build()
    {
        var emblem = Node("Emblem", new Vector2(520));
        var art = emblem.AddBehaviour<Image>();
        art.Sprite = Sprite.FromArt(VectorArt.Load("art/kit/logo.svg"));
        art.PreserveAspect = true;
        art.RaycastTarget = false;
        emblem.AddBehaviour<Bob>();
        return Node("Logo", new Vector2(900, 760),
            emblem.At(new Vector2(0.5f, 1)),
            Word(Palette.Pink).At(new Vector2(0.5f, 0), new Vector2(0, -10)),
            Word(Palette.Amber, Palette.DeepViolet).At(new Vector2(0.5f, 0), new Vector2(0, 4)));
    }

    // The pink copy underneath gives the amber word its raised edge.
    static SceneObject Word(Color colour, Color? outline = null)
    {
        var word = Label("Cadenzo", TextSize.Title, 900, colour);
        var t = word.TextOf();
        t.Size = 176;
        t.MinSize = 100;
        t.OutlineColor = outline ?? colour;
        t.OutlineWidth = 12;
        word.Rect!.SizeDelta = new Vector2(900, 240);
        return word;
    }
}
