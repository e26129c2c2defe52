using System.Numerics;
using System.Reflection;
using Cadenzo.Engine;

namespace Cadenzo.Playtest.Play;

/// <summary>
/// Asks the interface what would take a press at a canvas point, through
/// <c>PointerDispatch.HitTest(canvasPoint)</c>. The answer may be the object, its behaviour or its
/// rectangle; all come back as the object.
/// </summary>
static class HitTesting
{
    // Looked up by name: the dispatcher is the engine's own, not part of what the game calls.
    static readonly MethodInfo? HitTest = typeof(Input).Assembly.GetType("Cadenzo.Engine.PointerDispatch")?.GetMethod(
        "HitTest", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Vector2)]);

    /// <summary>False in a build whose interface cannot answer; taps then go unchecked.</summary>
    public static bool Available => HitTest is not null;

    public static SceneObject? At(Vector2 canvas) => HitTest?.Invoke(null, [canvas]) switch
    {
        SceneObject o => o,
        Behaviour b => b.Object,
        Transform t => t.Object,
        _ => null,
    };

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
