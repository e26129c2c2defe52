using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>
/// The system's sound output, through the window library's audio device. The engine's mix is
/// pulled straight from the device's thread by a stream callback, so nothing sits between the mixer
/// and the device's own buffer.
/// </summary>
sealed unsafe class SoundOutput : IAudioDevice
{
    // One output per process: the callback is a plain function pointer and finds its feed here.
    static AudioFeed? _feed;
    static long _lastPullTicks;
    static int _block;

    AudioStream _stream;
    bool _closed;

    SoundOutput(AudioStream stream) => _stream = stream;

    public string Name => "system output";

    /// <summary>
    /// What the device holds ahead of the speaker. The library does not report it; twice the largest
    /// block it asks for came within 2 ms of what the sound server reported (21 ms against 19.7).
    /// </summary>
    public double Latency => Volatile.Read(ref _block) * PeriodsBuffered / (double)AudioSystem.SampleRate;

    const int PeriodsBuffered = 2;
    const float CentrePanGain = 0.6875f;

    /// <summary>Lost when the device's thread has stopped asking for sound for a good while.</summary>
    public bool IsLost
    {
        get
        {
            var last = Interlocked.Read(ref _lastPullTicks);
            return _closed || (last != 0 && Stopwatch.GetElapsedTime(last).TotalSeconds > 1.0);
        }
    }

    /// <summary>Opens the default output; none when there is no sound card or server.</summary>
    public static SoundOutput? TryOpen()
    {
        try
        {
            if (!QuietStandardError.While(() =>
                {
                    Raylib.InitAudioDevice();
                    return Raylib.IsAudioDeviceReady();
                }))
            {
                Log.Warning("No sound device; sound runs on the game clock");
                return null;
            }
            var stream = Raylib.LoadAudioStream((uint)AudioSystem.SampleRate, 32, 2);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                Raylib.CloseAudioDevice();
                Log.Warning("The sound device refused a float stream; sound runs on the game clock");
                return null;
            }
            return new SoundOutput(stream);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"Sound library unavailable ({e.Message}); sound runs on the game clock");
            return null;
        }
    }

    public void Start(AudioFeed feed)
    {
        _feed = feed;
        Raylib.SetAudioStreamCallback(_stream, &Pull);
        // The library pans every stream with a curve that leaves a centred one at 0.6875 of its
        // level; our mix is already stereo, so that is undone here and the limiter's ceiling holds.
        Raylib.SetAudioStreamVolume(_stream, 1f / CentrePanGain);
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(void* buffer, uint frames)
    {
        var stereo = new Span<float>(buffer, (int)frames * 2);
        // Nothing may escape into the device's thread: a failure plays silence.
        try
        {
            if (_feed is { } feed) feed(stereo);
            else stereo.Clear();
        }
        catch
        {
            stereo.Clear();
        }
        Interlocked.Exchange(ref _lastPullTicks, Stopwatch.GetTimestamp());
        if (frames > Volatile.Read(ref _block)) Volatile.Write(ref _block, (int)frames);
    }

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        _feed = null;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _stream = default;
    }
}
