using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// Keeps a look's scenery around the camera on a track of any length: whatever falls behind is
/// sent on ahead by the length of the set, while the floor, the star sparkles, the song's icon and
/// whatever stands far off in the sky ("Far") keep their distance ahead of the view.
/// </summary>
sealed class SceneryDrift : Behaviour
{
    public float Span = 70;

    readonly List<(Transform Part, float Ahead)> _carried = [];

    protected override void OnStart()
    {
        foreach (var child in Transform.Children)
            if (Carried(child.Name)) _carried.Add((child, child.LocalPosition.Z));
    }

    static bool Carried(string name) => name is "Floor" or "StarEffect" or "Ball" or "Far";

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } cam) return;
        var z = cam.Transform.Position.Z;
        foreach (var (part, ahead) in _carried)
            if (!part.IsDestroyed) part.Position = part.Position with { Z = z + ahead };
        foreach (var child in Transform.Children)
        {
            if (Carried(child.Name)) continue;
            var p = child.Position;
            if (p.Z < z - 12) child.Position = p with { Z = p.Z + Span * MathF.Ceiling((z - 12 - p.Z) / Span) };
        }
    }
}
