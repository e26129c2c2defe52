namespace Cadenzo.Engine;

/// <summary>
/// The mixer's tie to the frame loop and the sound device. With a device, the device's thread pulls
/// the mix and game time follows the device's clock; with none, or once it is lost, the mixer runs
/// on the game clock, so sounds still play, advance at the right speed and end on time.
/// </summary>
public static partial class AudioSystem
{
    public const int SampleRate = Mixer.Rate;
    // How far the mix may run ahead of game time beyond the device's own buffer. Enough for the
    // device's next block or two; in a stall the mix stops here and the world and sound wait together.
    const double MinLead = 0.03;
    const double LostAfter = 0.5;

    static IAudioDevice? _device;
    static readonly FramePacer Pacer = new();
    // Seconds of game time that the loop has stepped, and the mixer's frame count that matched a
    // known game time when the clock last changed hands.
    static double _stepped, _baseGame;
    static long _baseFrames;
    static long _pulled, _pulledSeen;
    // A device may take a while to ask for its first block; until it does, the mixer stays on the
    // game clock, so the first sounds of the game are not held back.
    static bool _devicePulling;
    static int _largestBlock;
    static double _silentFor;
    static volatile float _latency;

    /// <summary>The volume of everything, 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.MasterVolume;
        set { lock (Mixer.Gate) Mixer.MasterVolume = Math.Clamp(value, 0f, 1f); }
    }

    /// <summary>
    /// Holds every sound where it is (a full-screen ad). The device is still fed, with silence, so the
    /// game clock runs on; whoever pauses the sound holds game time alongside it.
    /// </summary>
    public static bool Paused
    {
        get => Mixer.Paused;
        set { lock (Mixer.Gate) Mixer.Paused = value; }
    }

    public static bool HasDevice => _device is not null;

    /// <summary>Seconds of sound that the device holds ahead of the speaker; zero with no device.</summary>
    public static double OutputLatency => _latency;

    /// <summary>Starts sending the mix to <paramref name="device"/>; none keeps the mixer on the game clock.</summary>
    public static void UseDevice(IAudioDevice? device)
    {
        Detach();
        if (device is null) return;
        lock (Mixer.Gate)
        {
            _device = device;
            _devicePulling = false;
            _latency = (float)Math.Max(0, device.Latency);
            _pulled = _pulledSeen = 0;
            _largestBlock = 0;
        }
        _silentFor = 0;
        try
        {
            device.Start(Feed);
            Log.Info($"Sound device: {device.Name}");
        }
        catch (Exception e)
        {
            Log.Warning($"Sound device {device.Name} did not start ({e.Message}); sound runs on the game clock");
            Detach();
        }
    }
}
