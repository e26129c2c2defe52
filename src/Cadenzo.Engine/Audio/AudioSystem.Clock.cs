namespace Cadenzo.Engine;

public static partial class AudioSystem
{
    /// <summary>
    /// The game time of a drawn frame, given the wall time it took: with a sound device it follows
    /// the device's clock, smoothed so that steps stay even and never go backwards; with none, the
    /// wall clock.
    /// </summary>
    public static double PaceFrame(double wallSeconds)
    {
        if (double.IsNaN(wallSeconds) || wallSeconds < 0) wallSeconds = 0;
        if (_device is not { } device) return wallSeconds;
        long pulled;
        double heard, game;
        bool pulling;
        lock (Mixer.Gate)
        {
            pulled = _pulled;
            pulling = _devicePulling;
            game = _stepped;
            heard = _baseGame + (Mixer.FramesMixed - _baseFrames) / (double)SampleRate - _latency;
            _latency = pulling ? (float)Math.Max(0, device.Latency) : 0;
        }
        _silentFor = pulling && pulled == _pulledSeen ? _silentFor + wallSeconds : 0;
        _pulledSeen = pulled;
        if (device.IsLost || _silentFor > LostAfter)
        {
            Log.Warning($"Sound device {device.Name} lost; sound runs on the game clock");
            Detach(lost: true);
            return wallSeconds;
        }
        return pulling ? Pacer.Pace(wallSeconds, heard, game) : wallSeconds;
    }

    /// <summary>One step of game time, from the frame loop: with no device, mixes that much sound.</summary>
    internal static void Step(double dt)
    {
        if (dt <= 0) return;
        lock (Mixer.Gate)
        {
            _stepped += dt;
            if (_device is not null && _devicePulling) return;
            var due = _baseFrames + (long)Math.Round((_stepped - _baseGame) * SampleRate);
            // After a device is lost the mix may be ahead of the game by the device's buffer; it
            // waits for the game rather than jumping, so nothing is skipped or heard twice.
            var frames = due - Mixer.FramesMixed;
            while (frames > 0)
            {
                var n = (int)Math.Min(frames, Scratch.Length / 2);
                Mixer.Render(Scratch.AsSpan(0, n * 2));
                frames -= n;
            }
        }
    }

    static readonly float[] Scratch = new float[2048 * 2];

    /// <summary>The device's pull: mixes up to what game time allows and pads the rest with silence.</summary>
    static void Feed(Span<float> stereo)
    {
        lock (Mixer.Gate)
        {
            var frames = stereo.Length / 2;
            if (!_devicePulling)
            {
                // The device takes over the mixer's clock from here.
                _devicePulling = true;
                _latency = (float)Math.Max(0, _device?.Latency ?? 0);
                Rebase();
                Pacer.Resync();
            }
            _pulled += frames;
            _largestBlock = Math.Max(_largestBlock, frames);
            var lead = Math.Max(MinLead, 2.0 * _largestBlock / SampleRate);
            var allowed = _baseFrames + (long)((_stepped - _baseGame + _latency + lead) * SampleRate);
            var n = (int)Math.Clamp(allowed - Mixer.FramesMixed, 0, frames);
            Mixer.Render(stereo[..(n * 2)]);
            stereo[(n * 2)..].Clear();
        }
    }

    /// <summary>Ties the mixer's frame count to the game time stepped so far. Caller holds the gate.</summary>
    static void Rebase()
    {
        _baseGame = _stepped;
        _baseFrames = Mixer.FramesMixed;
    }

    static void Detach(bool lost = false)
    {
        IAudioDevice? old;
        lock (Mixer.Gate)
        {
            old = _device;
            _device = null;
            _latency = 0;
        }
        if (old is null) return;
        // Closing a device whose sound server has died can block for ever, and the device may not
        // know it has died, so every close runs on a worker: a lost device is not waited for at all,
        // a closing one (quitting, switching) for half a second at most.
        var closing = Task.Run(() => Close(old));
        if (!lost && !closing.Wait(TimeSpan.FromSeconds(0.5)))
            Log.Warning($"Sound device {old.Name} did not close in time; left to finish on its own");
    }

    static void Close(IAudioDevice device)
    {
        try { device.Dispose(); }
        catch (Exception e) { Log.Warning($"Sound device {device.Name} did not close cleanly: {e.Message}"); }
    }
}
