using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The revive offer's ring and its tick, made once.</summary>
static class ReviveArt
{
    static Sprite? _ring;

    public static Sprite Ring() => _ring ??= new Sprite(VectorArt.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 256 256">
        <circle cx="128" cy="128" r="112" fill="none" stroke="#ffffff" stroke-width="26"/></svg>
        """, "revive-ring").TextureAt(new Vector2(256)));
}

/// <summary>The countdown's tick: a soft wooden knock, high enough to hear over the level's quiet.</summary>
static class ReviveSounds
{
    const int Rate = 44100;
    static AudioClip? _tick;

    public static AudioClip Tick() => _tick ??= Knock("revive-tick", 1046.5f, 0.14f);

    static AudioClip Knock(string name, float pitch, float seconds)
    {
        var n = (int)(seconds * Rate);
        var data = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var body = MathF.Sin(MathF.Tau * pitch * t) + 0.4f * MathF.Sin(MathF.Tau * pitch * 2.01f * t);
            data[i] = body * MathF.Exp(-t * 38) * 0.28f * MathF.Min(1, i / 90f);
        }
        return AudioClip.Create(name, data, 1, Rate);
    }
}
