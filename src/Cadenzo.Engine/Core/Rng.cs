namespace Cadenzo.Engine;

/// <summary>
/// The game's random sources, both seeded by the host so that a script replays exactly. The static draws are the
/// game's own: what a die shows, which card or song is drawn, who is chosen. <see cref="Looks"/> is for draws that only
/// shape how things look and move (sparks, flights, poses), made as often as frames come; kept apart, they cannot
/// shift the game's draws when a screen's effects change or a frame is added before them.
/// </summary>
public static class Rng
{
    // The looks' seed is derived from the host's, so that it too replays; an odd multiplier keeps every host seed's
    // looks distinct, and this one spreads neighbouring seeds far apart.
    const int LooksSalt = unchecked((int)0x9E3779B9);

    static readonly Sequence Game = new(1);

    /// <summary>The draws made only for looks, never for what happens in the game.</summary>
    public static readonly Sequence Looks = new(LooksSeed(1));

    public static void Seed(int seed)
    {
        Game.Reseed(seed);
        Looks.Reseed(LooksSeed(seed));
    }

    static int LooksSeed(int seed) => unchecked(seed * LooksSalt + LooksSalt);

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => Game.Range(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => Game.Range(min, max);

    public static float Value => Game.Value;
    public static double NextDouble() => Game.NextDouble();
    public static int Next() => Game.Next();

    public static T Pick<T>(IReadOnlyList<T> items) => Game.Pick(items);

    /// <summary>One seeded sequence of draws.</summary>
    public sealed class Sequence
    {
        Random _random;

#pragma warning disable RS0030 // the one place that constructs a generator
        internal Sequence(int seed) => _random = new Random(seed);

        internal void Reseed(int seed) => _random = new Random(seed);
#pragma warning restore RS0030

        /// <summary>An integer in [min, max).</summary>
        public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

        /// <summary>A float in [min, max].</summary>
        public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

        public float Value => (float)_random.NextDouble();
        public double NextDouble() => _random.NextDouble();
        public int Next() => _random.Next();

        public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
    }
}
