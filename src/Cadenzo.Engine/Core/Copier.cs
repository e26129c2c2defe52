/*
 * Duplicates an object tree in passes that share one map from each original to its copy. CloneTree
 * first builds the whole tree and fills the map; Remap then rewrites the reference fields of each
 * copied behaviour through MapValue, and only after that do the OnCopied hooks run and the copy
 * wake. The order matters, because a field may point to any part of the tree, including one cloned
 * later. What the map lacks is taken to lie outside the tree and keeps its reference.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Cadenzo.Engine;

/// <summary>
/// Copies a live object or a template. References to objects, transforms and behaviours inside
/// the copied tree are pointed at their copies; lists, arrays, dictionaries and sets are copied,
/// other data (assets, records, values inside structs) is shared.
/// </summary>
internal static class Copier
{
    /// <summary>
    /// Reflection over a type's fields is done once and reused for later copies; concurrent so that
    /// lookups need no lock.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneObject Copy(SceneObject original, Transform? parent, Scene? scene)
    {
        // Keys are compared by identity, so an Equals override cannot make two originals share an
        // entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CloneTree(original, parent, scene ?? Scenes.CreationTarget, map);
        foreach (var (from, to) in map)
            if (from is Behaviour fb && to is Behaviour tb) Remap(fb, tb, map);
        // A separate loop, so that a hook reaching into another copied behaviour finds its fields
        // already remapped.
        foreach (var (from, to) in map)
            if (from is Behaviour fb && to is Behaviour tb) tb.OnCopied(fb);
        // Wakes now, inside this call, when the copy lands under an active object.
        if (copy.ActiveInHierarchy) Lifecycle.Activate(copy);
        return copy;
    }

    /// <summary>
    /// Recurses depth first, parent before children, since each child is created under its parent's
    /// copy. The scene is used only for a root without a parent.
    /// </summary>
    static SceneObject CloneTree(SceneObject src, Transform? parent, Scene scene, Dictionary<object, object> map)
    {
        var isRect = src.Transform is RectTransform;
        SceneObject dst;
        if (parent is null) dst = SceneObject.CreateDetached(src.Name, isRect, scene);
        else dst = isRect ? SceneObject.CreateUI(src.Name, parent) : new SceneObject(src.Name, parent);
        // Inactive while it is assembled, so that nothing wakes half-built.
        dst.SetActiveSilently(false);
        dst.Layer = src.Layer;
        dst.Tag = src.Tag;
        dst.Transform.CopyLocalFrom(src.Transform);
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        foreach (var b in src._behaviours)
        {
            // A destroyed behaviour gets no map entry, so fields that refer to it still hold the
            // original.
            if (b.IsDestroyed) continue;
            var c = b.CloneForCopy();
            c.Bind(dst);
            dst._behaviours.Add(c);
            dst.Transform.ShapeChanged();
            map[b] = c;
        }
        foreach (var child in src.Transform.Children) CloneTree(child.Object, dst.Transform, scene, map);
        // The original's own active flag comes back only after the behaviours and children are in
        // place.
        dst.SetActiveSilently(src.ActiveSelf);
        return dst;
    }

    /// <summary>
    /// Climbs the base classes one at a time, because reflection on a derived type leaves out the
    /// private fields of its bases. It stops at Behaviour, whose own state CloneForCopy and Bind
    /// set up.
    /// </summary>
    static FieldInfo[] FieldsOf(Type t) => FieldCache.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        for (var x = type; x is not null && x != typeof(Behaviour); x = x.BaseType)
            list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        // Value fields are copied by the clone itself; read-only lists are copied too, or two copies would share one.
        return [.. list.Where(static f => !f.FieldType.IsValueType && f.FieldType != typeof(string))];
    });

    /// <summary>
    /// The memberwise clone left both behaviours holding the same references, so a field is written
    /// only when mapping gave a different object. The original is read and never written.
    /// </summary>
    static void Remap(Behaviour from, Behaviour to, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(from.GetType()))
        {
            var value = f.GetValue(from);
            if (value is null) continue;
            var mapped = MapValue(value, map);
            if (!ReferenceEquals(mapped, value)) f.SetValue(to, mapped);
        }
    }

    /// <summary>
    /// Containers are rebuilt recursively, so a list of arrays of behaviours is remapped at each
    /// level. The case order counts: arrays also implement IList and must be caught before it.
    /// </summary>
    static object MapValue(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case SceneObject or Transform or Behaviour:
                return map.TryGetValue(value, out var m) ? m : value;
            case Array array when !array.GetType().GetElementType()!.IsValueType:
                {
                    var copy = (Array)array.Clone();
                    for (var i = 0; i < copy.Length; i++)
                        if (copy.GetValue(i) is { } e) copy.SetValue(MapValue(e, map), i);
                    return copy;
                }
            // Value elements need no mapping, so a shallow clone is enough; references inside
            // struct elements stay shared.
            case Array array:
                return array.Clone();
            // Matches List itself only; a class derived from it falls through to the default and
            // is shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var e in list) copy.Add(e is null ? null : MapValue(e, map));
                    return copy;
                }
            case IDictionary dictionary when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(Dictionary<,>):
                {
                    var copy = (IDictionary)Activator.CreateInstance(value.GetType())!;
                    // Keys are mapped as well, so a dictionary keyed by child objects finds the
                    // copied children.
                    foreach (DictionaryEntry e in dictionary) copy[MapValue(e.Key, map)] = e.Value is null ? null : MapValue(e.Value, map);
                    return copy;
                }
            case IEnumerable set when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(HashSet<>):
                {
                    var copy = Activator.CreateInstance(value.GetType())!;
                    // HashSet has no non-generic interface with an Add, so the method is called
                    // through reflection.
                    var add = value.GetType().GetMethod("Add")!;
                    foreach (var e in set) add.Invoke(copy, [e is null ? null : MapValue(e, map)]);
                    return copy;
                }
            case Delegate d:
                return MapDelegate(d, map);
            default:
                return value;
        }
    }

    // A handler bound to a behaviour of the copied tree is bound to its copy; closures stay as they are.
    static Delegate MapDelegate(Delegate d, Dictionary<object, object> map)
    {
        // Each handler is judged by itself: with one bound to a copied behaviour and one to an
        // outside object, the first is rebound and the second kept. Static handlers have no target
        // and are kept too.
        var parts = d.GetInvocationList();
        var changed = false;
        var mapped = new Delegate[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            if (p.Target is not null && map.TryGetValue(p.Target, out var target))
            {
                mapped[i] = Delegate.CreateDelegate(p.GetType(), target, p.Method);
                changed = true;
            }
            else mapped[i] = p;
        }
        // Returning the same delegate when nothing was rebound lets Remap skip the write.
        return changed ? Delegate.Combine(mapped)! : d;
    }
}
