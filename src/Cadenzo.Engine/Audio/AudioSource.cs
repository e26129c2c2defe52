namespace Cadenzo.Engine;

/// <summary>
/// Plays clips on a scene object. Its main clip can be paused, sought and looped; one-shots play
/// over it and end by themselves. Disabling or destroying the source silences all of them.
/// </summary>
public sealed partial class AudioSource : Behaviour
{
    Voice _main;
    readonly List<Voice> _oneShots = [];
    float _volume = 1f, _pitch = 1f;
    bool _mute, _loop;

    public AudioSource() => _main = new Voice(this, oneShot: false);

    /// <summary>Starts the clip when the source is enabled, as a template's sources expect.</summary>
    public bool PlayOnAwake { get; set; }

    // Read by the mixer, under its gate.
    internal float VolumeForMix => _volume;
    internal float PitchForMix => _pitch;
    internal bool MuteForMix => _mute;
    internal bool LoopForMix => _loop;

    /// <summary>The main clip. Changing it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get => _main.Clip;
        set
        {
            lock (Mixer.Gate)
            {
                if (ReferenceEquals(_main.Clip, value)) return;
                Mixer.Stop(_main);
                _main.Clip = value;
            }
        }
    }

    public float Volume
    {
        get => _volume;
        set { lock (Mixer.Gate) _volume = Math.Clamp(value, 0f, 1f); }
    }

    /// <summary>Playback speed; the clip is resampled as it plays, so its pitch moves with it.</summary>
    public float Pitch
    {
        get => _pitch;
        set { lock (Mixer.Gate) _pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, 3f) : 1f; }
    }

    /// <summary>Silent, while still advancing: a muted pre-roll stays in time.</summary>
    public bool Mute
    {
        get => _mute;
        set { lock (Mixer.Gate) _mute = value; }
    }

    public bool Loop
    {
        get => _loop;
        set { lock (Mixer.Gate) _loop = value; }
    }

    public bool IsPlaying
    {
        get { lock (Mixer.Gate) return _main.Playing && !_main.Paused; }
    }

    protected internal override void OnCopied(Behaviour original)
    {
        // The copy took the original's voices by reference; it plays on voices of its own, with
        // the same clip and settings, and starts out silent.
        _main = new Voice(this, oneShot: false) { Clip = _main.Clip };
        _oneShots.Clear();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Silence();

    protected internal override void OnDestruction() => Silence();

    void Silence()
    {
        lock (Mixer.Gate)
        {
            Mixer.Stop(_main);
            foreach (var v in _oneShots) Mixer.Stop(v);
            _oneShots.Clear();
        }
    }

    public override string ToString() => $"AudioSource '{Object?.Name}' ({Clip?.Name ?? "no clip"})";
}
