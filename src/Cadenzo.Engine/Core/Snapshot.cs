using System.Buffers;

namespace Cadenzo.Engine;

/// <summary>
/// A copy of a list to walk while the walk's own hooks change the list, held in a rented buffer:
/// pooled effects are woken and hidden several times a second, tree and all, and a fresh array per
/// object each time is garbage.
/// </summary>
internal readonly struct Snapshot<T> : IDisposable
{
    readonly T[] _items;
    readonly int _count;

    public Snapshot(List<T> source)
    {
        _count = source.Count;
        _items = _count == 0 ? [] : ArrayPool<T>.Shared.Rent(_count);
        source.CopyTo(_items);
    }

    public ReadOnlySpan<T> Items => new(_items, 0, _count);

    public void Dispose()
    {
        if (_count == 0) return;
        // Cleared, so that a returned buffer keeps no destroyed object alive.
        Array.Clear(_items, 0, _count);
        ArrayPool<T>.Shared.Return(_items);
    }
}
