/*
 * Turns the bytes of a WAVE file into a clip in one forward pass. Decode walks the chunks,
 * remembers the layout given by the format chunk and, at the first data chunk, has Samples convert
 * the bytes to floats in memory that the clip then adopts. Layouts it cannot use raise
 * InvalidDataException, which ClipDecoding.Load logs and turns into null.
 */
using System.Buffers.Binary;

namespace Cadenzo.Engine;

/// <summary>RIFF WAVE: 8, 16, 24 or 32-bit integer PCM, or 32-bit float.</summary>
static class Wav
{
    const ushort Pcm = 1, Float = 3, Extensible = 0xFFFE;

    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF WAVE file");
        int channels = 0, rate = 0, bits = 0;
        ushort format = 0;
        var pos = 12;
        while (pos + 8 <= file.Length)
        {
            var id = file.Slice(pos, 4);
            // A size beyond the end of the file is cut to the bytes that remain, so a truncated
            // file still yields the sound it has.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(pos + 4, 4)), (uint)(file.Length - pos - 8));
            var body = file.Slice(pos + 8, size);
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible form holds the real format code at byte 24; without it the marker
                // stays and Samples rejects it.
                if (format == Extensible && size >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels < 1 || rate < 1) throw new InvalidDataException("data before a usable format chunk");
                return AudioClip.Adopt(name, Samples(body, format, bits, channels), channels, rate);
            }
            // Chunks are padded to even sizes: a body of 5 bytes moves on by 8 + 5 + 1 = 14.
            pos += 8 + size + (size & 1);
        }
        throw new InvalidDataException("no data chunk");
    }

    static SampleMemory Samples(ReadOnlySpan<byte> body, ushort format, int bits, int channels)
    {
        var width = bits / 8;
        if (width < 1 || (format == Float && bits != 32) || (format != Float && format != Pcm))
            throw new InvalidDataException($"unsupported sample format {format}, {bits} bits");
        // Keeps whole frames only: 1003 bytes of 16-bit stereo make 501 values, cut to 500.
        var count = body.Length / width / channels * channels;
        var memory = new SampleMemory(count);
        try
        {
            var samples = memory.Span;
            for (var i = 0; i < count; i++)
            {
                var s = body.Slice(i * width, width);
                // Eight-bit data is unsigned around 128; in 24-bit data the signed top byte
                // carries the sign, so FF FF FF becomes -1 / 8388608.
                samples[i] = (format, bits) switch
                {
                    (Float, _) => BinaryPrimitives.ReadSingleLittleEndian(s),
                    (_, 8) => (s[0] - 128) / 128f,
                    (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    (_, 24) => ((s[0] | s[1] << 8 | (sbyte)s[2] << 16)) / 8388608f,
                    (_, 32) => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                    _ => throw new InvalidDataException($"unsupported PCM width {bits} bits"),
                };
            }
        }
        catch
        {
            // No clip has adopted the memory yet, so it is released here.
            memory.Dispose();
            throw;
        }
        return memory;
    }
}
