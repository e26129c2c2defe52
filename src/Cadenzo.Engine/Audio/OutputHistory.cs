namespace Cadenzo.Engine;

/// <summary>The last frames sent out, for the visualiser's waveform and spectrum.</summary>
sealed class OutputHistory(int frames)
{
    readonly float[] _ring = new float[frames * 2];
    int _head;

    public void Write(ReadOnlySpan<float> stereo)
    {
        var src = stereo.Length > _ring.Length ? stereo[^_ring.Length..] : stereo;
        var first = Math.Min(src.Length, _ring.Length - _head);
        src[..first].CopyTo(_ring.AsSpan(_head));
        src[first..].CopyTo(_ring);
        _head = (_head + src.Length) % _ring.Length;
    }

    /// <summary>The latest samples of one channel (0 left, 1 right), oldest first.</summary>
    public void Read(Span<float> samples, int channel)
    {
        var frames = _ring.Length / 2;
        var n = Math.Min(samples.Length, frames);
        samples[n..].Clear();
        var c = Math.Clamp(channel, 0, 1);
        var start = (_head / 2 - n + frames) % frames;
        for (var i = 0; i < n; i++) samples[i] = _ring[(start + i) % frames * 2 + c];
    }

    public void Clear()
    {
        Array.Clear(_ring);
        _head = 0;
    }
}
