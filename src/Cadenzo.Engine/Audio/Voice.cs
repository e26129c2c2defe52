namespace Cadenzo.Engine;

/// <summary>
/// One sound being played by a source: its own clip and read position, with gain and pitch taken
/// from the source as it plays, so that a fade or a pitch change reaches sounds already started.
/// All fields are guarded by <see cref="Mixer.Gate"/>.
/// </summary>
sealed class Voice(AudioSource owner, bool oneShot)
{
    public readonly AudioSource Owner = owner;
    public readonly bool OneShot = oneShot;
    public AudioClip? Clip;
    /// <summary>Read position in the clip's own frames; fractional because of resampling.</summary>
    public double Position;
    public float Scale = 1f;
    public bool Playing;
    public bool Paused;
    /// <summary>In the mixer's list of voices to render.</summary>
    public bool Listed;

    /// <summary>Adds this voice into a stereo buffer at the mixer's rate; false once it has ended.</summary>
    public bool MixInto(Span<float> stereo, float masterGain)
    {
        var clip = Clip;
        if (clip is null || clip.IsDestroyed || clip.Samples == 0) return false;
        var data = clip.Data;
        var ch = clip.Channels;
        var length = clip.Samples;
        var step = clip.Frequency / (double)Mixer.Rate * Math.Max(0f, Owner.PitchForMix);
        var gain = Owner.MuteForMix ? 0f : Owner.VolumeForMix * Scale * masterGain;
        var frames = stereo.Length / 2;
        var pos = Position;
        var loops = Owner.LoopForMix && !OneShot;
        for (var i = 0; i < frames; i++)
        {
            if (pos >= length)
            {
                if (!loops) return Ended();
                pos %= length;
            }
            var i0 = (int)pos;
            var i1 = i0 + 1 < length ? i0 + 1 : (loops ? 0 : i0);
            var t = (float)(pos - i0);
            var l = data[i0 * ch] + (data[i1 * ch] - data[i0 * ch]) * t;
            var r = ch == 1 ? l : data[i0 * ch + 1] + (data[i1 * ch + 1] - data[i0 * ch + 1]) * t;
            stereo[2 * i] += l * gain;
            stereo[2 * i + 1] += r * gain;
            pos += step;
        }
        // A clip that ran out on the block's last frame has ended now, not one block later.
        if (pos >= length && !loops) return Ended();
        Position = loops ? pos % length : pos;
        return true;
    }

    bool Ended()
    {
        Position = 0;
        return false;
    }
}
