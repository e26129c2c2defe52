namespace UIFramework.UIComponent;

/// <summary>
/// Where each item of a recycling view lies along its axis: sizes in, offsets and total length
/// out, and the items under a window found by halving, so that a list of thousands costs a
/// scrolling step no more than a list of fifty.
/// </summary>
sealed class ScrollTrack
{
    readonly List<float> _sizes = [];
    readonly List<float> _offsets = [];

    public int Count => _sizes.Count;
    public float Length { get; private set; }

    public float Size(int i) => _sizes[i];
    public float Offset(int i) => _offsets[i];
    public void SetSize(int i, float size) => _sizes[i] = size;

    public void Reset(int count, Func<int, float> size)
    {
        _sizes.Clear();
        for (var i = 0; i < count; i++) _sizes.Add(size(i));
    }

    public void Layout(float paddingStart, float paddingEnd, float spacing)
    {
        _offsets.Clear();
        var at = paddingStart;
        foreach (var size in _sizes)
        {
            _offsets.Add(at);
            at += size + spacing;
        }
        Length = (_sizes.Count > 0 ? at - spacing : at) + paddingEnd;
    }

    /// <summary>The first item whose far edge lies past <paramref name="from"/>; <see cref="Count"/> when none.</summary>
    public int FirstEndingAfter(float from)
    {
        int lo = 0, hi = _offsets.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_offsets[mid] + _sizes[mid] <= from) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    public bool Overlaps(int i, float from, float to) => i < _sizes.Count && _offsets[i] + _sizes[i] > from && _offsets[i] < to;
}
