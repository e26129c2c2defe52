namespace Cadenzo.Engine;

/// <summary>The game's one random source, seeded by the host so that a script replays exactly.</summary>
public static class Rng
{
#pragma warning disable RS0030 // the one place that constructs a generator
    static Random _random = new(1);

    public static void Seed(int seed) => _random = new Random(seed);
#pragma warning restore RS0030

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public static float Value => (float)_random.NextDouble();
    public static double NextDouble() => _random.NextDouble();
    public static int Next() => _random.Next();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
