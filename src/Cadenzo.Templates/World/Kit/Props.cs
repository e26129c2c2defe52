using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>The one move a place's scenery makes over and over: a named mesh at a spot, sized and turned.</summary>
static class Props
{
    public static SceneObject Place(SceneObject parent, string name, Vector3 at, Mesh mesh, Material material,
        Vector3? scale = null, Vector3? euler = null)
    {
        var o = Child(parent, name, at);
        Render(o, mesh, material);
        if (scale is { } s) o.Transform.LocalScale = s;
        if (euler is { } e) o.Transform.LocalEulerAngles = e;
        return o;
    }

    /// <summary>A flat sign of light that always faces the camera: a heart, a note, a star.</summary>
    public static SceneObject Sign(SceneObject parent, string name, Vector3 at, Texture picture, Color tint, float size)
    {
        var sign = Child(parent, name, at);
        sign.AddBehaviour<Cadenzo.Zel.LookAtCamera>();
        // The plane lies flat; stood up it faces along the sign's forward, which looks at the camera.
        Place(sign, "Face", Vector3.Zero, Shapes.Quad, Surfaces.Light("sign " + picture.Name, tint, picture), new Vector3(size), new Vector3(-90, 0, 0));
        return sign;
    }
}
