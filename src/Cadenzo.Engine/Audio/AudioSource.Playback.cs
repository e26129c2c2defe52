namespace Cadenzo.Engine;

public sealed partial class AudioSource
{
    /// <summary>
    /// Plays the clip: from where it stands when stopped or paused (so a seek before playing is
    /// kept), from the start when it is already playing.
    /// </summary>
    public void Play()
    {
        if (!CanPlay(Clip)) return;
        lock (Mixer.Gate)
        {
            if (_main.Playing && !_main.Paused) _main.Position = 0;
            Mixer.Start(_main);
        }
    }

    public void Pause()
    {
        lock (Mixer.Gate)
            if (_main.Playing) _main.Paused = true;
    }

    public void UnPause()
    {
        lock (Mixer.Gate)
            if (_main.Playing) _main.Paused = false;
    }

    /// <summary>Stops the clip and every one-shot; the clip goes back to its start.</summary>
    public void Stop() => Silence();

    /// <summary>Plays a clip over whatever is playing, once, following this source's volume and pitch.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip)) return;
        lock (Mixer.Gate)
        {
            _oneShots.RemoveAll(static v => !v.Playing);
            var v = new Voice(this, oneShot: true) { Clip = clip, Scale = Math.Max(0f, volumeScale) };
            _oneShots.Add(v);
            Mixer.Start(v);
        }
    }

    /// <summary>The position in seconds of the main clip; setting it seeks.</summary>
    public double Time
    {
        get
        {
            lock (Mixer.Gate)
                return _main.Clip is { Samples: > 0 } c ? Wrap(_main.Position, c) / c.Frequency : 0;
        }
        set
        {
            lock (Mixer.Gate)
                if (_main.Clip is { } c) _main.Position = Math.Clamp(value * c.Frequency, 0, c.Samples);
        }
    }

    /// <summary>
    /// Where in the main clip the sound now leaving the speaker comes from: the mixer's position
    /// less what the device holds ahead of it. Timing checks compare this with the game's idea of
    /// the song, which is what the player actually hears against what they see.
    /// </summary>
    public double OutputTime
    {
        get
        {
            lock (Mixer.Gate)
            {
                if (_main.Clip is not { Samples: > 0 } c || !_main.Playing) return Time;
                var behind = _main.Paused ? 0 : AudioSystem.OutputLatency * c.Frequency * _pitch;
                var pos = _main.Position - behind;
                return (_loop ? Wrap(pos, c) : Math.Max(0, pos)) / c.Frequency;
            }
        }
    }

    static double Wrap(double position, AudioClip c) =>
        position >= 0 && position < c.Samples ? position : ((position % c.Samples) + c.Samples) % c.Samples;

    bool CanPlay(AudioClip? clip)
    {
        if (!clip.IsAlive()) return false;
        if (IsActiveAndEnabled) return true;
        Log.Warning($"{this}: cannot play while disabled or inactive");
        return false;
    }
}
