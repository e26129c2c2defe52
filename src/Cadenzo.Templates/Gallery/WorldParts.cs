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

    /// <summary>
    /// Hides the scenery of the level that runs under the gallery, so that a picture shows only
    /// what it builds.
    /// </summary>
    public static void HideLevelScenery() => SceneObject.Find("Themes")?.SetActive(false);

    public static MeshRenderer Render(SceneObject o, Mesh mesh, Material mat)
    {
        var r = o.AddBehaviour<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = mat;
        return r;
    }
}
