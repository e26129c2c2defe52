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
        // The header's length is a hint; a stream cut short simply ends early.
        var expected = Math.Max(0, reader.TotalSamples) * channels;
        var data = new List<float>((int)Math.Min(expected, int.MaxValue / 2));
        var chunk = new float[4096 * channels];
        int read;
        while ((read = reader.ReadSamples(chunk, 0, chunk.Length)) > 0)
            data.AddRange(chunk.AsSpan(0, read));
        if (data.Count == 0) throw new InvalidDataException("no audio in the stream");
        var whole = data.Count - data.Count % channels;
        return AudioClip.Adopt(name, [.. data.GetRange(0, whole)], channels, reader.SampleRate);
    }
}
