using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// Gives the shaking props of a set a jolt on every strong beat: when the low end of the song's
/// spectrum jumps well above its recent average, each of their stress receivers takes some stress.
/// </summary>
sealed class BeatShake : Behaviour
{
    public float Stress = 0.45f;

    // Well above the running mean, and not again within a quaver at a quick tempo.
    const float Jump = 1.6f;
    const float Rest = 0.22f;

    readonly float[] _bins = new float[AudioSystem.SpectrumBins];
    readonly List<StressReceiver> _receivers = [];
    float _average;
    float _wait;

    protected override void OnStart() => _receivers.AddRange(Object.GetAllInChildren<StressReceiver>(includeInactive: true));

    protected override void OnUpdate()
    {
        AudioSystem.GetSpectrum(_bins, 0);
        var level = 0f;
        for (var i = 1; i < 7; i++) level += _bins[i];
        level /= 6;
        _wait -= Time.Delta;
        if (_wait <= 0 && level > 0.005f && level > _average * Jump)
        {
            foreach (var receiver in _receivers) receiver.InduceStress(Stress);
            _wait = Rest;
        }
        _average += (level - _average) * 0.05f;
    }
}
