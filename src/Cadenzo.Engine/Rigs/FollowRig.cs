using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// Keeps a camera (or anything) at an offset from a target, trailing it with its own damping on each
/// axis, and optionally turning to look at it. The gap shrinks smoothly and never overshoots.
/// </summary>
public sealed class FollowRig : Behaviour, IRig
{
    bool _snap = true;

    public Transform? Target { get; set; }

    /// <summary>Where to sit relative to the target, in the target's own frame.</summary>
    public Vector3 Offset { get; set; } = new(0, 3, -6);

    /// <summary>
    /// Seconds in which the gap on each axis of the target's frame shrinks by a factor e; 0 follows that
    /// axis exactly. The sideways (x) value is what the game loosens and tightens.
    /// </summary>
    public Vector3 Damping { get; set; }

    public bool LookAtTarget { get; set; } = true;

    /// <summary>The point looked at, relative to the target in world space.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>Seconds in which the turn towards the target shrinks by a factor e; 0 turns at once.</summary>
    public float RotationDamping { get; set; }

    /// <summary>Jumps to the resting place at the next step, for a cut.</summary>
    public void Snap() => _snap = true;

    protected internal override void OnEnable()
    {
        _snap = true;
        Rigs.Add(this);
    }

    protected internal override void OnDisable() => Rigs.Remove(this);

    void IRig.Follow(float dt)
    {
        if (!Target.IsAlive()) return;
        var frame = Target!.Rotation;
        var desired = Target.Position + Vector3.Transform(Offset, frame);
        Vector3 position;
        if (_snap) position = desired;
        else
        {
            // Damped in the target's frame, so that "sideways" stays sideways on a turning track.
            var gap = Vector3.Transform(Transform.Position - desired, Quaternion.Inverse(frame));
            gap *= new Vector3(
                1 - Rigs.Closing(dt, Damping.X), 1 - Rigs.Closing(dt, Damping.Y), 1 - Rigs.Closing(dt, Damping.Z));
            position = desired + Vector3.Transform(gap, frame);
        }
        Transform.Position = position;

        if (LookAtTarget)
        {
            var look = Target.Position + LookOffset - position;
            if (look.LengthSquared() > 1e-10f)
            {
                var want = Mathx.LookRotation(look, Vector3.UnitY);
                Transform.Rotation = _snap ? want : Quaternion.Slerp(Transform.Rotation, want, Rigs.Closing(dt, RotationDamping));
            }
        }
        _snap = false;
    }
}
