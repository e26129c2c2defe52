using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// Finds in a copy the counterpart of a part of the original. Object copies point the references
/// a behaviour holds itself at the copy's own parts, but not those kept inside plain records
/// (a material switcher's entries, a hold point's lights); their owners re-point them with this.
/// </summary>
static class CopiedTree
{
    /// <summary>The part of <paramref name="copy"/>'s tree that stands where <paramref name="part"/> stands in <paramref name="original"/>'s; the part itself when it lies outside.</summary>
    public static T? Counterpart<T>(T? part, Behaviour original, Behaviour copy) where T : class
    {
        var target = part switch
        {
            SceneObject o => o.Transform,
            Transform t => t,
            Behaviour b => b.Transform,
            _ => null,
        };
        if (target is null || Find(target, original.Transform, copy.Transform) is not { } found) return part;
        return part switch
        {
            SceneObject => found.Object as T,
            Transform => found as T,
            Behaviour b => found.Object.Behaviours.ElementAtOrDefault(IndexOf(b)) as T ?? part,
            _ => part,
        };
    }

    static int IndexOf(Behaviour b)
    {
        var all = b.Object.Behaviours;
        for (var i = 0; i < all.Count; i++)
            if (ReferenceEquals(all[i], b)) return i;
        return -1;
    }

    // Climbs both trees together to the first ancestor of the original's owner that holds the
    // part, then walks down the copy by the same child indices.
    static Transform? Find(Transform target, Transform original, Transform copy)
    {
        var (fromOriginal, fromCopy) = (original, copy);
        while (!target.IsChildOf(fromOriginal))
        {
            if (fromOriginal.Parent is null || fromCopy.Parent is null) return null;
            (fromOriginal, fromCopy) = (fromOriginal.Parent, fromCopy.Parent);
            if (fromOriginal.Name != fromCopy.Name) return null;
        }
        var path = new Stack<int>();
        for (var t = target; t != fromOriginal; t = t.Parent!) path.Push(t.GetSiblingIndex());
        var at = fromCopy;
        foreach (var i in path)
        {
            if (i >= at.ChildCount) return null;
            at = at.GetChild(i);
        }
        return at;
    }
}
