using System.Numerics;

namespace Cadenzo.Engine;

public static partial class Contacts
{
    /// <summary>The live volumes on the masked layers that touch a box in world space.</summary>
    public static Collider[] OverlapBox(Vector3 centre, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers)
    {
        var list = new List<Collider>();
        OverlapBox(centre, halfExtents, rotation, list, layerMask);
        return [.. list];
    }

    /// <summary>The same, appended to <paramref name="results"/>; returns how many were found.</summary>
    public static int OverlapBox(Vector3 centre, Vector3 halfExtents, Quaternion rotation, List<Collider> results, int layerMask = AllLayers)
    {
        // Read fresh rather than from the last check: the caller may ask after things moved this step.
        var query = new WorldBox(centre, halfExtents, rotation);
        var reach = query.ReachAlong(Vector3.UnitZ);
        float zMin = centre.Z - reach, zMax = centre.Z + reach;
        var found = 0;
        foreach (var b in Boxes)
        {
            if (!InMask(b, layerMask) || !b.IsActiveAndEnabled || !b.TryGetWorldBounds(out var bMin, out var bMax)) continue;
            if (bMax < zMin || bMin > zMax || !b.TryGetWorld(out var box) || !box.Touches(query)) continue;
            results.Add(b);
            found++;
        }
        foreach (var s in Spheres)
        {
            if (!InMask(s, layerMask) || !s.IsActiveAndEnabled || !s.TryGetWorld(out var c, out var r)) continue;
            if (!query.Touches(c, r)) continue;
            results.Add(s);
            found++;
        }
        return found;
    }

    static bool InMask(Collider c, int mask) => (mask & (1 << (c.Object.Layer & 31))) != 0;
}
