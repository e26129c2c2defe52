using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// Pulses scene materials with the song: the mean of a band of the music's spectrum drives their
/// "_Scale", "_Emission" and "_Blend" numbers each frame.
/// </summary>
public sealed class MusicEffect : Behaviour
{
    /// <summary>
    /// A material that carries this colour glows by it times its "_Emission" number, so the pulse
    /// shows in its own colour through the lit shaders, without a shader of its own.
    /// </summary>
    public const string EmissionColor = "_EmissionColor";

    public AudioSource? m_anudio;
    public readonly float[] m_sample = new float[AudioSystem.SpectrumBins];
    public int m_sampleOffset = 5;
    public int m_sampleRate = 10;
    public int m_sampleNum = 20;
    public bool m_isScale;
    public float m_scaleRate = 1;
    public float m_emissionRate = 20;
    public float m_blendRate = 20;
    public List<Material> m_materialList = [];

    protected override void OnUpdate()
    {
        // The mixer gives one spectrum of everything heard, and in a level that is the song; a
        // listened-to source that has stopped hears nothing.
        if (m_anudio is { IsPlaying: false }) Array.Clear(m_sample);
        else AudioSystem.GetSpectrum(m_sample, 0);
        var level = BandLevel();
        foreach (var mat in m_materialList)
        {
            if (m_isScale) mat.SetFloat("_Scale", level * m_scaleRate + 1);
            mat.SetFloat("_Emission", level * m_emissionRate);
            mat.SetFloat("_Blend", level * m_blendRate);
        }
    }

    /// <summary>The mean of bins [offset, rate), or 0 when that band is empty.</summary>
    public float BandLevel()
    {
        var from = Math.Max(0, m_sampleOffset);
        var to = Math.Min(m_sample.Length, m_sampleRate);
        if (to <= from) return 0;
        var sum = 0f;
        for (var i = from; i < to; i++) sum += m_sample[i];
        return sum / (m_sampleRate - m_sampleOffset);
    }
}
