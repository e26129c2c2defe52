namespace Cadenzo.Engine;

/// <summary>A sphere touching a box.</summary>
internal readonly record struct ContactPair(SphereCollider Sphere, BoxCollider Box);

/// <summary>The pairs of one check, in the order found, so that events come out in a repeatable order.</summary>
internal sealed class ContactSet
{
    readonly List<ContactPair> _pairs = [];
    readonly HashSet<ContactPair> _set = [];

    public ReadOnlyItems<ContactPair> Pairs => new(_pairs);

    public void Add(ContactPair p)
    {
        if (_set.Add(p)) _pairs.Add(p);
    }

    public bool Contains(ContactPair p) => _set.Contains(p);

    public void Clear()
    {
        _pairs.Clear();
        _set.Clear();
    }
}
