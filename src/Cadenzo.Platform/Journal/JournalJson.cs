using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Cadenzo.Platform;

/// <summary>
/// The journal's line format. Value types survive the trip: an integer is written without a point
/// and a real always with one, so 3 and 3.0 stay apart; a date-time is an object holding only its
/// local time as text, <c>{"$date":"2030-03-07T15:00:00.000"}</c>, so that it never reads back as a
/// text that happens to look like a date.
/// </summary>
public static class JournalJson
{
    public const string DateTimeFormat = "yyyy-MM-ddTHH:mm:ss.fff";
    /// <summary>The one member of a written date-time.</summary>
    public const string DateMarker = "$date";

    static readonly JsonWriterOptions Options = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Line(JournalEntry entry)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, Options))
        {
            w.WriteStartObject();
            w.WriteString("time", entry.Time.ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture));
            w.WriteString("sink", entry.Sink);
            w.WriteString("event", entry.Event);
            w.WritePropertyName("props");
            WriteMap(w, entry.Props);
            w.WritePropertyName("super");
            WriteMap(w, entry.Super);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static void WriteMap(Utf8JsonWriter w, IEnumerable<KeyValuePair<string, object?>> map)
    {
        w.WriteStartObject();
        foreach (var (key, value) in map)
        {
            w.WritePropertyName(key);
            WriteValue(w, value);
        }
        w.WriteEndObject();
    }

    public static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int or long or short or byte or uint or ulong: w.WriteRawValue(Convert.ToString(value, CultureInfo.InvariantCulture)!); break;
            case float f: WriteReal(w, f, f.ToString("R", CultureInfo.InvariantCulture)); break;
            case double d: WriteReal(w, d, d.ToString("R", CultureInfo.InvariantCulture)); break;
            case decimal m: WriteReal(w, (double)m, m.ToString(CultureInfo.InvariantCulture)); break;
            case DateTime t:
                w.WriteStartObject();
                w.WriteString(DateMarker, t.ToString(DateTimeFormat, CultureInfo.InvariantCulture));
                w.WriteEndObject();
                break;
            case IEnumerable<KeyValuePair<string, object?>> map: WriteMap(w, map); break;
            default: w.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>
    /// A value as <see cref="WriteValue"/> wrote it: text, a boolean, a long for a number without a
    /// point, a double for one with it, a date-time for a marked object; null for anything else.
    /// </summary>
    public static object? ReadValue(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => v.GetString(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number when v.TryGetInt64(out var l) && !v.GetRawText().Contains('.') => l,
        JsonValueKind.Number => v.GetDouble(),
        JsonValueKind.Object when TryReadDate(v, out var date) => date,
        _ => null,
    };

    /// <summary>True for an object that is a written date-time, with its local time.</summary>
    public static bool TryReadDate(JsonElement v, out DateTime date)
    {
        date = default;
        if (v.ValueKind != JsonValueKind.Object || !v.TryGetProperty(DateMarker, out var text) || text.ValueKind != JsonValueKind.String)
            return false;
        return DateTime.TryParseExact(text.GetString(), DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
    }

    // JSON has no NaN or infinity; those go as their names, which no reader mistakes for a number.
    static void WriteReal(Utf8JsonWriter w, double value, string text)
    {
        if (double.IsNaN(value) || double.IsInfinity(value))
        {
            w.WriteStringValue(text);
            return;
        }
        var real = text.Contains('.') || text.Contains('E') || text.Contains('e') ? text : text + ".0";
        w.WriteRawValue(real);
    }
}
