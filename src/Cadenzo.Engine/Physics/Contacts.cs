namespace Cadenzo.Engine;

/// <summary>
/// Begins and ends contacts between spheres and boxes, once per step, right after input. The loop
/// never steps more than 1/60 s, so a discrete check per step does not jump over a tile. Only a
/// sphere and a box make a contact: the ball meets the track, and track pieces never meet each other.
/// </summary>
public static partial class Contacts
{
    /// <summary>Every layer, for masks.</summary>
    public const int AllLayers = ~0;

    static readonly List<SphereCollider> Spheres = [];
    static readonly List<BoxCollider> Boxes = [];
    static readonly List<Behaviour> Scratch = [];
    static ContactSet _current = new(), _next = new();
    // Overlaps made by a teleport: they began silently, so they end silently too.
    static readonly HashSet<ContactPair> Silent = [];

    internal static void Register(Collider c)
    {
        if (c is SphereCollider s && !Spheres.Contains(s)) Spheres.Add(s);
        else if (c is BoxCollider b && !Boxes.Contains(b)) Boxes.Add(b);
    }

    internal static void Unregister(Collider c)
    {
        if (c is SphereCollider s) Spheres.Remove(s);
        else if (c is BoxCollider b) Boxes.Remove(b);
    }

    internal static void Step()
    {
        FindOverlaps(_next);
        // Ends first, so that a behaviour that swaps one tile for the next sees the old one go.
        foreach (var pair in _current.Pairs)
        {
            if (_next.Contains(pair)) continue;
            if (!Silent.Remove(pair)) Deliver(pair, begin: false);
        }
        foreach (var pair in _next.Pairs)
        {
            if (_current.Contains(pair)) continue;
            if (pair.Sphere.TeleportPending || pair.Box.TeleportPending)
            {
                Silent.Add(pair);
                continue;
            }
            Deliver(pair, begin: true);
        }
        (_current, _next) = (_next, _current);
        _next.Clear();
        foreach (var s in Spheres) s.TeleportPending = false;
        foreach (var b in Boxes) b.TeleportPending = false;
    }

    static void Deliver(ContactPair pair, bool begin)
    {
        Send(pair.Sphere.Object, pair.Box, begin);
        Send(pair.Box.Object, pair.Sphere, begin);
    }

    static void Send(SceneObject target, Collider other, bool begin)
    {
        if (target.IsDestroyed) return;
        Scratch.Clear();
        Scratch.AddRange(target._behaviours);
        foreach (var b in Scratch)
        {
            // Checked per behaviour: an earlier one may have switched the object off.
            if (!b.IsActiveAndEnabled) continue;
            if (begin) Lifecycle.Invoke(b, other, static (x, o) => x.OnContactBegin(o));
            else Lifecycle.Invoke(b, other, static (x, o) => x.OnContactEnd(o));
        }
        Scratch.Clear();
    }

    internal static void Reset()
    {
        Spheres.Clear();
        Boxes.Clear();
        _current.Clear();
        _next.Clear();
        Silent.Clear();
    }
}
