using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The two moves every hand-built world picture makes: a child at a place, and a mesh drawn on it.</summary>
static class WorldParts
{
    public static SceneObject Child(SceneObject parent, string name, Vector3 position)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = position;
        return o;
    }

    public static MeshRenderer Render(SceneObject o, Mesh mesh, Material mat)
    {
        var r = o.AddBehaviour<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = mat;
        return r;
    }
}
