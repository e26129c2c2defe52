using System.Collections;

namespace Cadenzo.Engine;

/// <summary>
/// A read-only look at a list that a <c>foreach</c> walks without allocating: the hierarchy and the
/// live registries are walked every frame, and a list enumerator boxed behind an interface is
/// garbage each time.
/// </summary>
public readonly struct ReadOnlyItems<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;
    public T this[int index] => items[index];
    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
