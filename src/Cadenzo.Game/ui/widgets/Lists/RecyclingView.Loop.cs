using System.Numerics;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

// Looping rows: past the last item comes the first again. The content is a few laps of the
// rows long, and the window is kept in its second lap by jumping a whole lap on or back, which
// shows exactly the same rows; so neither a drag nor a fling ever meets an end. The rows of a
// looping view are counted by their place along the content ("virtual" indexes), lap after lap.
public abstract partial class RecyclingView
{
    /// <summary>Whether the rows repeat without end; only the list offers it.</summary>
    protected virtual bool Looping => false;

    /// <summary>The length of one lap of rows, gap included; 0 when the view does not loop.</summary>
    protected float Lap => Looping && _track.Count > 0 ? _track.Length + spacing : 0;

    // Enough laps that the window, kept in the second, never reaches the content's end.
    int Laps => Lap <= 0 ? 1 : 3 + (int)MathF.Ceiling(ViewLength / Lap);

    protected float ContentLength => Lap > 0 ? Lap * Laps : _track.Length;

    protected int ItemOf(int v) => Lap > 0 ? v % _track.Count : v;
    protected float OffsetOf(int v) => Lap > 0 ? _track.Offset(v % _track.Count) + v / _track.Count * Lap : _track.Offset(v);
    protected float SizeOf(int v) => _track.Size(ItemOf(v));
    protected bool Overlaps(int v, float from, float to) =>
        (Lap > 0 || v < _track.Count) && OffsetOf(v) + SizeOf(v) > from && OffsetOf(v) < to;

    /// <summary>The first row whose far edge lies past <paramref name="from"/>; past the last row when none does.</summary>
    protected int RowAt(float from)
    {
        if (Lap <= 0) return _track.FirstEndingAfter(from);
        var lap = (int)MathF.Floor(MathF.Max(0, from) / Lap);
        // In the gap after a lap's last row, the next row is the next lap's first.
        return lap * _track.Count + _track.FirstEndingAfter(from - lap * Lap);
    }

    /// <summary>Whether there is a row at <paramref name="v"/>: any place at all, when the rows loop.</summary>
    protected bool HasRow(int v) => v >= 0 && (Lap > 0 || v < _track.Count);

    // Nearest to where the window stands, of all the laps' copies of a place.
    float NearestCopy(float offset)
    {
        if (Lap <= 0) return offset;
        return offset + MathF.Round((ContentOffset - offset) / Lap) * Lap;
    }

    /// <summary>Brings a looping window back into the second lap; the live rows keep their places on screen.</summary>
    protected void Wrap()
    {
        var lap = Lap;
        if (lap <= 0 || scrollRect is null || Content is null) return;
        var offset = ContentOffset;
        var laps = offset < lap ? (int)MathF.Ceiling((lap - offset) / lap)
            : offset >= 2 * lap ? -(int)MathF.Floor((offset - lap) / lap) : 0;
        if (laps == 0) return;
        var by = laps * lap;
        scrollRect.Shift(horizontal ? new Vector2(-by, 0) : new Vector2(0, by));
        Relap(laps);
    }

    /// <summary>The window moved on by <paramref name="laps"/> whole laps: the live rows move with it.</summary>
    protected virtual void Relap(int laps) { }
}
