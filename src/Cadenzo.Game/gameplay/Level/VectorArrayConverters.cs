/*
 * Lets System.Text.Json read and write vectors as plain number arrays. Both converters pass the
 * work to VectorArrays, which insists on the exact component count and throws JsonException
 * otherwise; MapDataLoader.Parse turns that into InvalidDataException, so a malformed vector fails
 * the whole level.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cadenzo.Zel;

/// <summary>A vector in a level file is an array of its components, [x, y, z].</summary>
sealed class Vector3ArrayConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var c = VectorArrays.Read(ref reader, 3);
        return new Vector3(c[0], c[1], c[2]);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        VectorArrays.Write(writer, value.X, value.Y, value.Z);
}

/// <summary>[x, y].</summary>
sealed class Vector2ArrayConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var c = VectorArrays.Read(ref reader, 2);
        return new Vector2(c[0], c[1]);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        VectorArrays.Write(writer, value.X, value.Y);
}

static class VectorArrays
{
    /// <summary>
    /// The reader is a struct, so it goes by ref: the caller must see how far it has advanced.
    /// </summary>
    public static float[] Read(ref Utf8JsonReader reader, int count)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException($"a vector is an array of {count} numbers");
        var c = new float[count];
        for (var i = 0; i < count; i++)
        {
            // A short array stops here: with count 3, [1, 2] gives its closing bracket where the
            // third number is due.
            if (!reader.Read() || reader.TokenType != JsonTokenType.Number) throw new JsonException($"a vector is an array of {count} numbers");
            c[i] = reader.GetSingle();
        }
        // Rejects a fourth number in [1, 2, 3, 4], and leaves the reader on the closing bracket,
        // where the serializer expects a converter to finish.
        if (!reader.Read() || reader.TokenType != JsonTokenType.EndArray) throw new JsonException($"a vector is an array of {count} numbers");
        return c;
    }

    public static void Write(Utf8JsonWriter writer, params float[] components)
    {
        writer.WriteStartArray();
        foreach (var c in components) writer.WriteNumberValue(c);
        writer.WriteEndArray();
    }
}
