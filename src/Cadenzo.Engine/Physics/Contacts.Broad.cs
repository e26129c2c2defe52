using System.Runtime.InteropServices;

namespace Cadenzo.Engine;

public static partial class Contacts
{
    /// <summary>A live box with the end of its extent along the track.</summary>
    readonly record struct BoxEntry(float ZMax, BoxCollider Collider);

    static BoxEntry[] _entries = new BoxEntry[64];
    // This step's starts in the order of the boxes, the same sorted, and where each sorted one came from.
    static float[] _given = new float[64], _starts = new float[64];
    static int[] _order = new int[64];
    static int _count;
    // What the last sort was given: the same starts of the same boxes sort the same way again.
    static float[] _lastGiven = new float[64];
    static int[] _ids = new int[64], _lastIds = new int[64];
    static int _lastCount = -1;

    /// <summary>
    /// The track runs along z with a few hundred boxes and one or two spheres: boxes are sorted by
    /// where they start in z, and each sphere looks only at the run that can reach it.
    /// </summary>
    static void FindOverlaps(ContactSet into)
    {
        _count = 0;
        var longest = 0f;
        if (_entries.Length < Boxes.Count) Grow(Boxes.Count * 2);
        foreach (var b in Boxes)
        {
            if (!b.IsActiveAndEnabled || !b.TryGetTrackSpan(out var zMin, out var zMax)) continue;
            _given[_count] = zMin;
            _ids[_count] = b.Id;
            _entries[_count++] = new BoxEntry(zMax, b);
            longest = MathF.Max(longest, zMax - zMin);
        }
        if (_count == 0) return;
        Sort();

        foreach (var s in Spheres)
        {
            if (!s.IsActiveAndEnabled || !s.TryGetWorld(out var centre, out var radius)) continue;
            var zMin = centre.Z - radius;
            var zMax = centre.Z + radius;
            for (var i = FirstStartingAtOrAfter(zMin - longest); i < _count && _starts[i] <= zMax; i++)
            {
                ref readonly var e = ref _entries[_order[i]];
                if (e.ZMax < zMin) continue;
                if (e.Collider.World.Touches(centre, radius)) into.Add(new ContactPair(s, e.Collider));
            }
        }
        // Not kept between steps: a destroyed box must not linger here.
        Array.Clear(_entries, 0, _count);
    }

    /// <summary>
    /// Sorted through a plain key array, so that no comparer is called per pair, and carrying indices
    /// rather than the entries. Most of the track stands still, so most steps give the same boxes with
    /// the same starts as the last: the order it sorted them into then holds as it is.
    /// </summary>
    static void Sort()
    {
        var given = _given.AsSpan(0, _count);
        if (_count == _lastCount && _ids.AsSpan(0, _count).SequenceEqual(_lastIds.AsSpan(0, _count))
            && MemoryMarshal.Cast<float, int>(given).SequenceEqual(MemoryMarshal.Cast<float, int>(_lastGiven.AsSpan(0, _count))))
            return;
        given.CopyTo(_lastGiven);
        _ids.AsSpan(0, _count).CopyTo(_lastIds);
        _lastCount = _count;
        given.CopyTo(_starts);
        for (var i = 0; i < _count; i++) _order[i] = i;
        Array.Sort(_starts, _order, 0, _count);
    }

    static void Grow(int size)
    {
        _entries = new BoxEntry[size];
        Array.Resize(ref _given, size);
        Array.Resize(ref _starts, size);
        Array.Resize(ref _order, size);
        Array.Resize(ref _lastGiven, size);
        Array.Resize(ref _ids, size);
        Array.Resize(ref _lastIds, size);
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
