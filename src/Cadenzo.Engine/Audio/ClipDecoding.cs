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
        // The header's length is a hint; a stream cut short simply ends early. A song is tens of
        // megabytes, so it is decoded straight into its own array rather than copied from a growing list.
        var expected = Math.Max(0, reader.TotalSamples) * channels;
        var chunk = new float[4096 * channels];
        var data = new float[Math.Max(chunk.Length, (int)Math.Min(expected, int.MaxValue / 2))];
        var count = 0;
        while (true)
        {
            var read = count < data.Length ? reader.ReadSamples(data, count, data.Length - count) : More(reader, chunk, ref data, count);
            if (read <= 0) break;
            count += read;
        }
        if (count == 0) throw new InvalidDataException("no audio in the stream");
        var whole = count - count % channels;
        if (whole != data.Length) Array.Resize(ref data, whole);
        return AudioClip.Adopt(name, data, channels, reader.SampleRate);
    }

    // A stream longer than its header said: what comes after is read a chunk at a time, and the array grows.
    static int More(VorbisReader reader, float[] chunk, ref float[] data, int count)
    {
        var read = reader.ReadSamples(chunk, 0, chunk.Length);
        if (read <= 0) return read;
        Array.Resize(ref data, (int)Math.Min(Array.MaxLength, Math.Max(data.Length * 2L, count + (long)read)));
        chunk.AsSpan(0, read).CopyTo(data.AsSpan(count));
        return read;
    }
}
