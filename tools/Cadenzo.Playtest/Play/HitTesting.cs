using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Playtest.Play;

/// <summary>Asks the interface what would take a press at a canvas point.</summary>
static class HitTesting
{
    public static SceneObject? At(Vector2 canvas) => PointerDispatch.HitTest(canvas);

    /// <summary>
    /// Whether a press aimed at <paramref name="target"/> lands on it: the object itself, something
    /// inside it, or the control that holds it (a button under its label), but never the panel.
    /// </summary>
    public static bool Reaches(SceneObject hit, SceneObject target, SceneObject panel)
    {
        if (hit == target || hit.Transform.IsChildOf(target.Transform)) return true;
        return hit != panel && target.Transform.IsChildOf(hit.Transform) && hit.Transform.IsChildOf(panel.Transform);
    }
}
