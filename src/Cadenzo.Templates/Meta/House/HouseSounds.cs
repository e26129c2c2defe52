using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The house's own sounds, made from a few sine notes: the builder's knocks, a piece standing, a floor opening.</summary>
static class HouseSounds
{
    const int Rate = 44100;
    static AudioClip? _knocks, _done, _floor;

    /// <summary>Three wooden knocks, the hammer at work.</summary>
    public static AudioClip Knocks() => _knocks ??= Notes("house-knocks", [(220, 0), (196, 0.22f), (233, 0.44f)], 0.12f, 60);

    /// <summary>Two bright notes up: the piece is there.</summary>
    public static AudioClip Done() => _done ??= Notes("house-done", [(784, 0), (1175, 0.09f)], 0.35f, 9);

    /// <summary>A rising chord spelled out: a new floor.</summary>
    public static AudioClip FloorOpen() => _floor ??= Notes("house-floor", [(523, 0), (659, 0.12f), (784, 0.24f), (1046, 0.36f)], 0.5f, 6);

    static AudioClip Notes(string name, (float Pitch, float At)[] notes, float length, float decay)
    {
        var n = (int)((notes[^1].At + length) * Rate);
        var data = new float[n];
        foreach (var (pitch, at) in notes)
        {
            var start = (int)(at * Rate);
            for (var i = 0; start + i < n && i < length * Rate; i++)
            {
                var t = i / (float)Rate;
                var body = MathF.Sin(MathF.Tau * pitch * t) + 0.3f * MathF.Sin(MathF.Tau * pitch * 2 * t);
                data[start + i] += body * MathF.Exp(-t * decay) * 0.22f * MathF.Min(1, i / 60f);
            }
        }
        return AudioClip.Create(name, data, 1, Rate);
    }
}
