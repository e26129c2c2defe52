using NVorbis;

namespace Cadenzo.Engine;

/// <summary>Turns sound files into clips: Ogg Vorbis for songs, PCM or float WAV for short sounds.</summary>
static class ClipDecoding
{
    public static AudioClip? Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (!File.Exists(path))
        {
            Log.Error($"Sound not found: {path}");
            return null;
        }
        try
        {
            return Path.GetExtension(path).ToLowerInvariant() switch
            {
                ".ogg" => DecodeOgg(name, path),
                ".wav" => Wav.Decode(name, File.ReadAllBytes(path)),
                var other => throw new InvalidDataException($"no decoder for '{other}' files"),
            };
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException or EndOfStreamException
                                      or InvalidOperationException or IndexOutOfRangeException or NotSupportedException)
        {
            Log.Error($"Sound could not be read: {path}: {e.Message}");
            return null;
        }
    }

    static AudioClip DecodeOgg(string name, string path)
    {
        using var reader = new VorbisReader(path);
        var channels = reader.Channels;
        if (channels < 1 || reader.SampleRate < 1) throw new InvalidDataException("not a Vorbis stream");
        // The header's length is a hint; a stream cut short simply ends early, and one longer than
        // it said grows its memory as it goes. A song is tens of megabytes, so it is decoded straight
        // into the clip's own memory rather than copied from a growing list.
        var expected = Math.Max(0, reader.TotalSamples) * channels;
        var samples = new SampleMemory(Math.Max(4096 * channels, (int)Math.Min(expected, int.MaxValue / 2)));
        try
        {
            var chunk = new float[4096 * channels];
            var count = 0;
            while (true)
            {
                var read = count < samples.Length ? reader.ReadSamples(samples.Span[count..]) : More(reader, chunk, samples, count);
                if (read <= 0) break;
                count += read;
            }
            if (count == 0) throw new InvalidDataException("no audio in the stream");
            var whole = count - count % channels;
            if (whole != samples.Length) samples.Resize(whole);
            return AudioClip.Adopt(name, samples, channels, reader.SampleRate);
        }
        catch
        {
            samples.Dispose();
            throw;
        }
    }

    // A stream longer than its header said: what comes after is read a chunk at a time, and the memory grows.
    static int More(VorbisReader reader, float[] chunk, SampleMemory samples, int count)
    {
        var read = reader.ReadSamples(chunk, 0, chunk.Length);
        if (read <= 0) return read;
        samples.Resize((int)Math.Min(Array.MaxLength, Math.Max(samples.Length * 2L, count + (long)read)));
        chunk.AsSpan(0, read).CopyTo(samples.Span[count..]);
        return read;
    }
}
