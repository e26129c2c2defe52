namespace Cadenzo.Playtest.Commands;

/// <summary>
/// The monkey's own random source (SplitMix64), apart from the game's, so that choosing an action
/// never shifts what the game draws from its seed.
/// </summary>
sealed class MonkeyRandom(int seed)
{
    ulong _state = (ulong)seed * 0x9E3779B97F4A7C15UL + 1;

    /// <summary>Where the sequence stands, so that a restarted game goes on with the same draws.</summary>
    public ulong State
    {
        get => _state;
        set => _state = value;
    }

    ulong NextBits()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>An integer in [0, max).</summary>
    public int Next(int max) => max <= 1 ? 0 : (int)(NextBits() % (ulong)max);

    /// <summary>A number in [min, max).</summary>
    public int Next(int min, int max) => min + Next(max - min);

    public double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    /// <summary>A number in [min, max).</summary>
    public double Between(double min, double max) => min + NextDouble() * (max - min);

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];
}
