using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// Links that trail one another like a tail: the first follows a source, each next one the link
/// before it, keeping the offsets they had when the chain was bound and the distance between them.
/// Switch the chain off to move links by hand (they return to their places in the hierarchy), and
/// on again to bind those places as the new rest.
/// </summary>
public sealed class DampedChain : Behaviour, IRig
{
    /// <summary>What the first link follows; the chain's own object when not set.</summary>
    public Transform? Source { get; set; }

    public List<Transform> Links { get; } = [];

    /// <summary>0 leaves the links where the hierarchy puts them, 1 is the full chain.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Per 60th of a second, the share of the way to its place that a link does not make: 0 is rigid, 1 never moves.</summary>
    public float PositionDamping { get; set; } = 0.5f;

    public float RotationDamping { get; set; } = 0.5f;

    readonly List<LinkRest> _rest = [];

    /// <summary>A link's rest offset from the one before it, its place in the hierarchy, and where the chain holds it.</summary>
    sealed class LinkRest
    {
        public Vector3 Offset, LocalPosition, Position;
        public Quaternion TurnOffset, LocalRotation, Rotation;
        public float Distance;
    }

    protected internal override void OnEnable()
    {
        Rebind();
        Rigs.Add(this);
    }

    protected internal override void OnDisable()
    {
        Rigs.Remove(this);
        for (var i = 0; i < _rest.Count && i < Links.Count; i++)
            if (Links[i].IsAlive())
            {
                Links[i].LocalPosition = _rest[i].LocalPosition;
                Links[i].LocalRotation = _rest[i].LocalRotation;
            }
    }

    protected internal override void OnCopied(Behaviour original) => _rest.Clear();

    /// <summary>Takes the links' present places as their rest, and holds them there.</summary>
    public void Rebind()
    {
        _rest.Clear();
        var prev = Source ?? Transform;
        foreach (var link in Links)
        {
            var toPrev = Quaternion.Inverse(prev.Rotation);
            var offset = Vector3.Transform(link.Position - prev.Position, toPrev);
            _rest.Add(new LinkRest
            {
                Offset = offset,
                Distance = offset.Length(),
                TurnOffset = link.Rotation * toPrev,
                LocalPosition = link.LocalPosition,
                LocalRotation = link.LocalRotation,
                Position = link.Position,
                Rotation = link.Rotation,
            });
            prev = link;
        }
    }

    /// <summary>Puts every link straight at its rest behind the source, for a teleport.</summary>
    public void Snap() => Follow(0, snap: true);

    void IRig.Follow(float dt) => Follow(dt, snap: false);

    void Follow(float dt, bool snap)
    {
        var source = Source ?? Transform;
        if (!source.IsAlive() || _rest.Count != Links.Count) return;
        var frames = dt * 60;
        var keep = snap ? 0 : MathF.Pow(Math.Clamp(PositionDamping, 0, 1), frames);
        var keepTurn = snap ? 0 : MathF.Pow(Math.Clamp(RotationDamping, 0, 1), frames);
        Vector3 prevPos = source.Position;
        var prevRot = source.Rotation;
        for (var i = 0; i < Links.Count; i++)
        {
            var link = Links[i];
            var r = _rest[i];
            if (!link.IsAlive()) return;
            var wantPos = prevPos + Vector3.Transform(r.Offset, prevRot);
            var pos = Vector3.Lerp(wantPos, r.Position, keep);
            // Lagging behind stretches a plain damper; the tail keeps its spacing and swings instead.
            var arm = pos - prevPos;
            if (arm.LengthSquared() > 1e-10f) pos = prevPos + Vector3.Normalize(arm) * r.Distance;
            r.Position = pos;
            r.Rotation = Quaternion.Slerp(r.TurnOffset * prevRot, r.Rotation, keepTurn);
            Place(link, r);
            prevPos = r.Position;
            prevRot = r.Rotation;
        }
    }

    void Place(Transform link, LinkRest r)
    {
        var w = Math.Clamp(Weight, 0, 1);
        if (w >= 1)
        {
            link.SetPositionAndRotation(r.Position, r.Rotation);
            return;
        }
        var parent = link.Parent;
        var homePos = parent is null ? r.LocalPosition : parent.TransformPoint(r.LocalPosition);
        var homeRot = parent is null ? r.LocalRotation : r.LocalRotation * parent.Rotation;
        link.SetPositionAndRotation(Vector3.Lerp(homePos, r.Position, w), Quaternion.Slerp(homeRot, r.Rotation, w));
    }
}
