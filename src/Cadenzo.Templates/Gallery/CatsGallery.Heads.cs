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
        // Level with the face, far enough that the tallest hat still fits the square; no floor.
        root.Transform.Find("Floor")!.Object.SetActive(false);
        // The sun from in front and above, so the face is lit evenly and the shine stays small.
        var sun = root.Transform.Find("Sun")!;
        sun.EulerAngles = new Vector3(35, 150, 0);
        sun.Object.Get<Light>()!.Intensity = 0.65f;
        Camera(root, new Vector3(0, 0.36f, 2.1f), 1, 30);
        // A white hat would vanish against a white disc; such a cat stands before its eye colour.
        var own = look.WearColor.R + look.WearColor.G + look.WearColor.B > 2.7f ? look.Eyes : look.WearColor;
        var tint = Color.Lerp(own, Color.Hex("#2b1766"), 0.35f);
        var back = Child(root, "Backdrop", new Vector3(0, 0.33f, -0.6f));
        back.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        back.Transform.LocalScale = new Vector3(2.4f, 1, 2.4f);
        Render(back, Shapes.Disc, Surfaces.Paint("head backdrop", tint, 0.05f, emission: tint * 0.2f));
        var cat = CatFigure.Build(look, root.Transform);
        cat.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        cat.Transform.LocalEulerAngles = new Vector3(0, 12, 0);
    }
}
