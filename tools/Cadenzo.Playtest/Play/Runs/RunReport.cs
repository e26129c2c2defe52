using System.Globalization;
using System.Text;
using System.Text.Json;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Play.Runs;

/// <summary>How a run stands: still going, finished at the finish element, or ended by a fall.</summary>
public enum RunEnd
{
    None,
    Finish,
    Fall,
}

/// <summary>
/// The latest run, as <c>report</c> prints it and <c>expect report</c> checks it. Offsets are in
/// milliseconds, null when the song was never heard in a loop.
/// </summary>
public sealed record RunReport(string Song, int Score, int Perfect, int Great, int LivesLost, double MaxOffsetMs, int Loops, RunEnd Ended, IReadOnlyList<double> LoopOffsetMs)
{
    /// <summary>One line of JSON; the first six keys are the ones every reader relies on.</summary>
    public string ToJson()
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("song", Song);
            w.WriteNumber("score", Score);
            w.WriteNumber("perfect", Perfect);
            w.WriteNumber("great", Great);
            w.WriteNumber("livesLost", LivesLost);
            WriteMs(w, "maxOffsetMs", MaxOffsetMs);
            w.WriteNumber("loops", Loops);
            w.WriteString("ended", Name(Ended));
            w.WriteStartArray("loopOffsetMs");
            foreach (var ms in LoopOffsetMs) WriteMs(w, null, ms);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// The figure a key names: a key of the JSON, or <c>loopOffsetMs.N</c> for loop N (from 1).
    /// Null when the run has no such figure, or has not measured it.
    /// </summary>
    public ScriptValue? Get(string key)
    {
        switch (key)
        {
            case "song": return ScriptValue.Of(Song);
            case "score": return ScriptValue.Of(Score);
            case "perfect": return ScriptValue.Of(Perfect);
            case "great": return ScriptValue.Of(Great);
            case "livesLost": return ScriptValue.Of(LivesLost);
            case "maxOffsetMs": return Ms(MaxOffsetMs);
            case "loops": return ScriptValue.Of(Loops);
            case "ended": return ScriptValue.Of(Name(Ended));
        }
        const string loop = "loopOffsetMs.";
        if (key.StartsWith(loop, StringComparison.Ordinal)
            && int.TryParse(key[loop.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            && n >= 1 && n <= LoopOffsetMs.Count)
            return Ms(LoopOffsetMs[n - 1]);
        return null;
    }

    public static string Name(RunEnd end) => end.ToString().ToLowerInvariant();

    static ScriptValue? Ms(double ms) => double.IsFinite(ms) ? ScriptValue.Of(Math.Round(ms, 3)) : null;

    static void WriteMs(Utf8JsonWriter w, string? name, double ms)
    {
        if (name is not null) w.WritePropertyName(name);
        if (double.IsFinite(ms)) w.WriteNumberValue(Math.Round(ms, 3));
        else w.WriteNullValue();
    }
}
