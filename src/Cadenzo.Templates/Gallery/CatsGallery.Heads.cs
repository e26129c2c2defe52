using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

public static partial class CatsGallery
{
    /// <summary>
    /// The head pictures that shops, rewards and lists show, one per cat, named as the pictures are
    /// ("Head_1"...): each cat face on in front of a soft disc of its own colour, the middle
    /// square of the picture to be cut round.
    /// </summary>
    public static IReadOnlyList<Gallery.Entry> Heads { get; } =
        [.. CatLook.All.Select(look => new Gallery.Entry("Head_" + look.Name, () => Stage(root => Portrait(root, look)), 0.7))];

    static void Portrait(SceneObject root, CatLook look)
    {
        // From a little above, close enough that the cat and its hat fill the square.
        Camera(root, new Vector3(0, 0.2f, 1.8f), 3, 30);
        var tint = Color.Lerp(look.WearColor, Color.Hex("#fff4fb"), 0.55f);
        var back = Child(root, "Backdrop", new Vector3(0, 0.1f, -0.6f));
        back.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        back.Transform.LocalScale = new Vector3(2.4f, 1, 2.4f);
        Render(back, Shapes.Disc, Surfaces.Paint("head backdrop", tint, 0.05f, emission: tint * 0.7f));
        var cat = CatFigure.Build(look, root.Transform);
        cat.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        cat.Transform.LocalEulerAngles = new Vector3(0, 12, 0);
    }
}
