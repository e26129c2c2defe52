namespace Cadenzo.Engine;

public static partial class Contacts
{
    /// <summary>A live box with its world shape and its extent along the track.</summary>
    readonly record struct BoxEntry(float ZMin, float ZMax, BoxCollider Collider, WorldBox Box);

    static readonly List<BoxEntry> Entries = [];
    static readonly Comparison<BoxEntry> ByZMin = static (a, b) => a.ZMin.CompareTo(b.ZMin);

    /// <summary>
    /// The track runs along z with a few hundred boxes and one or two spheres: boxes are sorted by
    /// where they start in z, and each sphere looks only at the run that can reach it.
    /// </summary>
    static void FindOverlaps(ContactSet into)
    {
        Entries.Clear();
        var longest = 0f;
        foreach (var b in Boxes)
        {
            if (!b.IsActiveAndEnabled || !b.TryGetWorld(out var box)) continue;
            var reach = box.ReachAlong(System.Numerics.Vector3.UnitZ);
            Entries.Add(new BoxEntry(box.Centre.Z - reach, box.Centre.Z + reach, b, box));
            longest = MathF.Max(longest, 2 * reach);
        }
        if (Entries.Count == 0) return;
        Entries.Sort(ByZMin);

        foreach (var s in Spheres)
        {
            if (!s.IsActiveAndEnabled || !s.TryGetWorld(out var centre, out var radius)) continue;
            var zMin = centre.Z - radius;
            var zMax = centre.Z + radius;
            var layer = s.Object.Layer;
            for (var i = FirstStartingAtOrAfter(zMin - longest); i < Entries.Count && Entries[i].ZMin <= zMax; i++)
            {
                var e = Entries[i];
                if (e.ZMax < zMin || AreLayersIgnored(layer, e.Collider.Object.Layer)) continue;
                if (e.Box.Touches(centre, radius)) into.Add(new ContactPair(s, e.Collider));
            }
        }
    }

    static int FirstStartingAtOrAfter(float z)
    {
        int lo = 0, hi = Entries.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (Entries[mid].ZMin < z) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
