/*
 * Checks how Journal finds reports in the file the game appends to. Each test writes JSON lines
 * into a temporary folder, calls MarkLaunch to set where matching begins, and then asks for counts
 * and matches. FindNext moves a position forward, so the order of the calls within a test matters.
 */
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Tests;

public sealed class JournalTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("cadenzo-journal-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Creates the file on first use and appends after that, as a running game would.
    /// </summary>
    void Report(params string[] lines) => File.AppendAllLines(Path.Combine(_folder, Journal.FileName), lines);

    /// <summary>
    /// The props argument is the inside of a JSON object, already quoted, and is pasted in as it
    /// stands.
    /// </summary>
    static string Event(string name, string props) =>
        "{\"time\":\"2030-01-07T12:00:00\",\"sink\":\"analytics\",\"event\":\"" + name + "\",\"props\":{" + props + "},\"super\":{}}";

    static (string, ScriptValue)[] Props(params (string, ScriptValue)[] props) => props;

    [Fact]
    public void A_super_property_is_matched_apart_from_the_events_own()
    {
        var journal = new Journal(_folder);
        journal.MarkLaunch();
        Report("{\"time\":\"2030-01-07T12:00:00\",\"sink\":\"analytics\",\"event\":\"Login\",\"props\":{\"Mode\":\"own\"},\"super\":{\"Mode\":\"Normal\"}}");

        Assert.Null(journal.FindNext("Login", Props(("Mode", ScriptValue.Of("Normal")))));
        Assert.Equal(0, journal.FindNext("Login", Props(("super.Mode", ScriptValue.Of("Normal")), ("Mode", ScriptValue.Of("own")))));
    }

    [Fact]
    public void Matches_in_order_after_the_last_match_and_counts_since_launch()
    {
        Report(Event("Level_In", "\"level\":1"));
        var journal = new Journal(_folder);
        journal.MarkLaunch();
        Report(
            Event("Level_In", "\"level\":2,\"song\":\"Intro\""),
            Event("Level_Start", "\"level\":2,\"tutorial\":true"),
            Event("Level_In", "\"level\":\"3\""));

        Assert.Equal(2, journal.Count("Level_In"));
        Assert.Equal(0, journal.Count("Level_Win"));
        // The report from before launch never matches.
        Assert.Null(journal.FindNext("Level_In", Props(("level", ScriptValue.Of(1L)))));
        Assert.Equal(1, journal.FindNext("Level_In", Props(("level", ScriptValue.Of(2L)), ("song", ScriptValue.Of("Intro")))));
        Assert.Equal(2, journal.FindNext("Level_Start", Props(("tutorial", ScriptValue.Of(true)))));
        // Each match moves on: the first Level_In is behind us now, and "3" as text is the report of 3.
        Assert.Equal(3, journal.FindNext("Level_In", Props(("level", ScriptValue.Of(3L)))));
        // The only Level_Start is at 2, behind the last match at 3.
        Assert.Null(journal.FindNext("Level_Start", []));
    }

    [Theory]
    [InlineData("\"level\":2", "level", "2.0", true)]
    [InlineData("\"level\":2", "level", "\"2\"", false)]
    [InlineData("\"won\":false", "won", "false", true)]
    [InlineData("\"won\":false", "won", "0", false)]
    [InlineData("\"song\":\"Intro\"", "song", "\"intro\"", false)]
    [InlineData("\"song\":\"Intro\"", "name", "\"Intro\"", false)]
    public void Compares_properties_by_kind(string props, string name, string written, bool matches)
    {
        var journal = new Journal(_folder);
        journal.MarkLaunch();
        Report(Event("Level_In", props));
        // The written form decides the kind: 2.0 is a number and equals 2, while "2" in quotes is
        // text and does not match the number 2. The reverse is looser, as a number in the script
        // matches a report holding its digits as text. Text is compared with case, and false is
        // not 0.
        Assert.True(Tokenizer.TryValue(written, out var value));
        Assert.Equal(matches, journal.FindNext("Level_In", Props((name, value))) is not null);
    }

    [Fact]
    public void With_no_journal_nothing_has_been_reported()
    {
        var journal = new Journal(_folder);
        journal.MarkLaunch();
        // The folder has no file at all here, which must read as no reports and not fail.
        Assert.Equal(0, journal.Count("Level_In"));
        Assert.Null(journal.FindNext("Level_In", []));
    }
}
