/*
 * Checks the event journal, which turns each report into one JSON line, returns it as an entry and
 * raises it to listeners. Tests write through EventJournal, then parse the lines or inspect the
 * entry. Together they fix the line format, the way dates survive a round trip, the copying of
 * caller maps and the behaviour without a data folder.
 */
using System.Text.Json;

namespace Cadenzo.Platform.Tests;

public class JournalTests : PlatformTest
{
    [Theory]
    [InlineData(3, "3")]
    [InlineData(3L, "3")]
    [InlineData(3f, "3.0")]
    [InlineData(0.1, "0.1")]
    [InlineData(true, "true")]
    [InlineData(null, "null")]
    [InlineData("say \"hi\"", "\"say \\\"hi\\\"\"")]
    // JSON has no NaN: it goes as text rather than breaking the line.
    [InlineData(double.NaN, "\"NaN\"")]
    public void Values_keep_their_type_on_the_line(object? value, string written)
    {
        EventJournal.Write(Sinks.Analytics, "E", new Dictionary<string, object?> { ["v"] = value });
        // The closing brace is part of the expected text, so v must be the only property. A whole
        // float keeps its ".0" and so stays distinct from an integer.
        Assert.Contains("\"props\":{\"v\":" + written + "}", Assert.Single(JournalLines()));
    }

    [Fact]
    public void A_line_holds_time_sink_event_props_and_super_in_the_order_reported()
    {
        EventJournal.Write(Sinks.Analytics, "First", new Dictionary<string, object?> { ["when"] = new DateTime(2030, 3, 7, 9, 0, 5), ["text"] = "dance 🌟🌟" },
            new Dictionary<string, object?> { ["IsNew"] = true });
        // Null props must still give an empty object on the line, which the count of 0 below
        // confirms.
        EventJournal.Write(Sinks.Attribution, "Second", null);

        var lines = JournalLines().Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        // Compares names in sequence, so reordering the fields fails as surely as dropping one.
        Assert.Equal(["time", "sink", "event", "props", "super"], lines[0].EnumerateObject().Select(p => p.Name));
        // A date is written as an object with a $date key, and its milliseconds appear even when
        // they are zero.
        Assert.Equal(("analytics", "First", "2030-03-07T09:00:05.000", true),
            (lines[0].GetProperty("sink").GetString(), lines[0].GetProperty("event").GetString(),
             lines[0].GetProperty("props").GetProperty("when").GetProperty("$date").GetString(), lines[0].GetProperty("super").GetProperty("IsNew").GetBoolean()));
        Assert.Equal("dance 🌟🌟", lines[0].GetProperty("props").GetProperty("text").GetString());
        Assert.Equal(("attribution", "Second", 0), (lines[1].GetProperty("sink").GetString(), lines[1].GetProperty("event").GetString(),
            lines[1].GetProperty("props").EnumerateObject().Count()));
    }

    [Fact]
    public void A_date_reads_back_as_a_date_and_a_text_that_looks_like_one_as_text()
    {
        var when = new DateTime(2030, 3, 7, 9, 0, 5, 250);
        // Both values hold the same characters; only the $date wrapper tells ReadValue which one
        // is a date.
        EventJournal.Write(Sinks.Analytics, "E", new Dictionary<string, object?> { ["date"] = when, ["text"] = "2030-03-07T09:00:05.250" });
        var props = JsonDocument.Parse(Assert.Single(JournalLines())).RootElement.GetProperty("props");
        Assert.Equal(when, JournalJson.ReadValue(props.GetProperty("date")));
        Assert.Equal("2030-03-07T09:00:05.250", JournalJson.ReadValue(props.GetProperty("text")));
    }

    [Fact]
    public void Maps_are_copied_at_the_call()
    {
        var props = new Dictionary<string, object?> { ["a"] = 1 };
        var super = new Dictionary<string, object?> { ["s"] = "before" };
        var entry = EventJournal.Write(Sinks.Analytics, "E", props, super);
        // Changing a value, adding a key and changing the super map after the call must all leave
        // the returned entry untouched.
        props["a"] = 2;
        props["b"] = 3;
        super["s"] = "after";

        Assert.Equal(1, entry.Props["a"]);
        Assert.Single(entry.Props);
        Assert.Equal("before", entry.Super["s"]);
    }

    [Fact]
    public void Without_a_players_folder_reports_are_only_raised()
    {
        // An empty path means there is nowhere to write, and Write must neither fail nor create
        // the file.
        Cadenzo.Engine.Application.DataPath = "";
        var seen = new List<JournalEntry>();
        EventJournal.Written += seen.Add;
        EventJournal.Write(Sinks.Social, "E", null);
        // The listener has been called by the time Write returns.
        Assert.Single(seen);
        Assert.False(File.Exists(Path.Combine(Folder, EventJournal.FileName)));
    }
}
