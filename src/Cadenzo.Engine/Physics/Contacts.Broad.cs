namespace Cadenzo.Engine;

public static partial class Contacts
{
    /// <summary>A live box with its world shape and its extent along the track.</summary>
    readonly record struct BoxEntry(float ZMin, float ZMax, BoxCollider Collider, WorldBox Box);

    static BoxEntry[] _entries = new BoxEntry[64];
    static float[] _starts = new float[64];
    static int[] _order = new int[64];
    static int _count;

    /// <summary>
    /// The track runs along z with a few hundred boxes and one or two spheres: boxes are sorted by
    /// where they start in z, and each sphere looks only at the run that can reach it.
    /// </summary>
    static void FindOverlaps(ContactSet into)
    {
        _count = 0;
        var longest = 0f;
        if (_entries.Length < Boxes.Count)
        {
            _entries = new BoxEntry[Boxes.Count * 2];
            _starts = new float[Boxes.Count * 2];
            _order = new int[Boxes.Count * 2];
        }
        foreach (var b in Boxes)
        {
            if (!b.IsActiveAndEnabled || !b.TryGetWorld(out var box)) continue;
            var reach = box.ReachAlong(System.Numerics.Vector3.UnitZ);
            _starts[_count] = box.Centre.Z - reach;
            _order[_count] = _count;
            _entries[_count++] = new BoxEntry(box.Centre.Z - reach, box.Centre.Z + reach, b, box);
            longest = MathF.Max(longest, 2 * reach);
        }
        if (_count == 0) return;
        // Sorted through a plain key array, so that no comparer is called per pair, and carrying
        // indices rather than the entries themselves, which are large to move.
        Array.Sort(_starts, _order, 0, _count);

        foreach (var s in Spheres)
        {
            if (!s.IsActiveAndEnabled || !s.TryGetWorld(out var centre, out var radius)) continue;
            var zMin = centre.Z - radius;
            var zMax = centre.Z + radius;
            for (var i = FirstStartingAtOrAfter(zMin - longest); i < _count && _starts[i] <= zMax; i++)
            {
                ref readonly var e = ref _entries[_order[i]];
                if (e.ZMax < zMin) continue;
                if (e.Box.Touches(centre, radius)) into.Add(new ContactPair(s, e.Collider));
            }
        }
        // Not kept between steps: a destroyed box must not linger here.
        Array.Clear(_entries, 0, _count);
    }

    static int FirstStartingAtOrAfter(float z)
    {
        int lo = 0, hi = _count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_starts[mid] < z) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
