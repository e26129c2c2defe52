using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Follows another object's height lazily, never below 0 nor above <see cref="maxHeight"/>.</summary>
public sealed class VerticalDampController : Behaviour
{
    public Transform? followTarget;
    public float maxHeight = 1.8f;
    public float verticalDamp = 0.5f;
    /// <summary>Down a chain of these each allows this share of the height the one it follows allows.</summary>
    public float heightReductionFactor = 0.9f;
    bool _chained;

    protected override void OnEnable()
    {
        if (_chained) return;
        _chained = true;
        if (followTarget?.Object.Get<VerticalDampController>() is { } leader) maxHeight = leader.maxHeight * heightReductionFactor;
    }

    // Late, so the target has made its move of this frame.
    protected override void OnLateUpdate()
    {
        if (!followTarget.IsAlive()) return;
        var y = Transform.Position.Y;
        y += (followTarget.Position.Y - y) * Math.Clamp(verticalDamp * Time.Delta, 0, 1);
        Transform.Position = Transform.Position with { Y = Math.Clamp(y, 0, maxHeight) };
    }
}
