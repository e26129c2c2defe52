using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;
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

    /// <summary>The shipped head pictures as the screens load them, by the cats' records, four to a row.</summary>
    static SceneObject HeadSheet()
    {
        var heads = AuthoredRoles.Characters().Select(role => (UiPart)Head(role)).ToArray();
        var grid = Node("Heads", new Vector2(1000, 0), heads);
        var layout = grid.AddBehaviour<GridLayout>();
        layout.CellSize = new Vector2(230, 270);
        layout.CellSpacing = new Vector2(16, 16);
        layout.Columns = 4;
        layout.ChildAlignment = TextAlign.Top;
        grid.AddBehaviour<ContentSizeFitter>().FitHeight = true;
        var root = CanvasRoot("CatHeadsGallery", 0, Backdrop(), SafeArea(Column(30, Title("Cats"), grid).At(new Vector2(0.5f, 1), new Vector2(0, -60))));
        PictureAlone.On(root);
        return root;
    }

    static SceneObject Head(RoleAssets role)
    {
        var picture = Node("Picture", new Vector2(220));
        var image = picture.AddBehaviour<Image>();
        image.Sprite = Resources.Load<Texture>(role.Head) is { } texture ? new Sprite(texture, name: role.Head) : null;
        image.RaycastTarget = false;
        return Node("Head_" + role.Name, new Vector2(230, 270), picture.At(new Vector2(0.5f, 1)), Caption(role.Name, 220).At(new Vector2(0.5f, 0)));
    }
}
