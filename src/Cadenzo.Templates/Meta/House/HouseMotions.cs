using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The builder's hammer over an empty slot, nodding now and then to say "build here".</summary>
sealed class HammerSwing : Behaviour
{
    float _time;

    protected override void OnEnable() => _time = 0;

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        // Two quick knocks, then a rest, about every second and a half.
        var phase = _time % 1.5f;
        var knock = phase < 0.5f ? MathF.Abs(MathF.Sin(phase * MathF.Tau * 2)) : 0;
        Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 28 * knock);
    }
}

/// <summary>A floor's sign: the language table's "floor" row with the floor's number, spoken each time it shows.</summary>
sealed class FloorNumber : Behaviour
{
    public int TextId, Number;

    protected override void OnEnable()
    {
        if (TextId == 0 || Object.Get<Text>() is not { } text) return;
        var pattern = Utilitys.GetInfoById(TextId);
        if (pattern.Length != 0) text.Value = string.Format(CultureInfo.InvariantCulture, pattern, Number);
    }
}
