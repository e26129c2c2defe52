/*
 * Checks what ScriptParser.Parse makes of script text: the command and words of a line, the kind
 * of a value, the line numbers, and the ScriptException for a malformed line. Good text comes back
 * as parsed lines, whose Value method turns a word into a typed value; bad text throws with the
 * line's number and a reason. The messages are part of what is tested, so rewording one in the
 * parser means changing its case here.
 */
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Tests;

public class ScriptParserTests
{
    /// <summary>
    /// Words are expected as written, with their quotes and backslashes, and numbers such as .5 are
    /// not normalised. A # starts a comment only outside quotes: "Play # now" keeps its own, while
    /// the one after HomePanel.play ends the line. Quotes also hold spaces together, even behind a
    /// prefix, so song="Two Words" is one word.
    /// </summary>
    [Theory]
    [InlineData("set coins 120", "set", "coins|120")]
    [InlineData("  tap HomePanel.play   # the big button", "tap", "HomePanel.play")]
    [InlineData("tap RatePanel.stars[3]", "tap", "RatePanel.stars[3]")]
    [InlineData("tap HomePanel \"Play # now\"", "tap", "HomePanel|\"Play # now\"")]
    [InlineData("type \"say \\\"hi\\\"\"", "type", "\"say \\\"hi\\\"\"")]
    [InlineData("expect event Level_In song=\"Two Words\" level=3", "expect", "event|Level_In|song=\"Two Words\"|level=3")]
    [InlineData("drag 0 0 1080 -5.5 .5", "drag", "0|0|1080|-5.5|.5")]
    [InlineData("clock 2030-03-07T15:00", "clock", "2030-03-07T15:00")]
    [InlineData("wait HomePanel 3", "wait", "HomePanel|3")]
    [InlineData("expect key coins absent", "expect", "key|coins|absent")]
    [InlineData("song FirstSteps endless", "song", "FirstSteps|endless")]
    [InlineData("steer offset -0.45", "steer", "offset|-0.45")]
    [InlineData("expect report maxOffsetMs <= 10.0", "expect", "report|maxOffsetMs|<=|10.0")]
    [InlineData("key backspace", "key", "backspace")]
    [InlineData("paste \"Кошка\"", "paste", "\"Кошка\"")]
    [InlineData("tap MusicListItem.playButton \"Maple Sprint\"", "tap", "MusicListItem.playButton|\"Maple Sprint\"")]
    [InlineData("expect hidden SearchPanel \"No song\"", "expect", "hidden|SearchPanel|\"No song\"")]
    public void Reads_commands_and_their_words(string text, string command, string args)
    {
        var line = Assert.Single(ScriptParser.Parse(text));
        Assert.Equal(command, line.Command);
        // The | marks the borders between words, so a wrong split shows: coins|120 is two words,
        // and an argument with a space in it is still one.
        Assert.Equal(args, string.Join('|', line.Args));
    }

    /// <summary>
    /// The written form alone decides the kind: plain digits are an Integer, a decimal point makes
    /// a Number, even in -3.0, and quotes make Text, even around 12. ToString has to give the same
    /// form back, with the quotes and the trailing zero.
    /// </summary>
    [Theory]
    [InlineData("7", ValueKind.Integer, "7")]
    [InlineData("-12", ValueKind.Integer, "-12")]
    [InlineData("0.25", ValueKind.Number, "0.25")]
    [InlineData("-3.0", ValueKind.Number, "-3.0")]
    [InlineData("true", ValueKind.Boolean, "true")]
    [InlineData("false", ValueKind.Boolean, "false")]
    [InlineData("\"12\"", ValueKind.Text, "\"12\"")]
    [InlineData("\"\"", ValueKind.Text, "\"\"")]
    public void Values_keep_their_kind(string written, ValueKind kind, string shown)
    {
        // Word 0 is the key k, so the value is at index 1. Going through a set line also means
        // that the parser has accepted the value.
        var value = Assert.Single(ScriptParser.Parse($"set k {written}")).Value(1);
        Assert.Equal(kind, value.Kind);
        Assert.Equal(shown, value.ToString());
    }

    [Fact]
    public void Blank_and_comment_lines_are_skipped_but_keep_their_numbers()
    {
        var lines = ScriptParser.Parse("# setup\n\nlaunch\r\n   # wait\nrun 2\n");
        Assert.Equal([3, 5], lines.Select(l => l.Number));
    }

    /// <summary>
    /// Argument counts leave out the command, so "set coins" has 1. For expect report they leave
    /// out the word report too: "expect report score 3" has 2 of its 3. Many reasons are only a
    /// part of the message, enough to tell which rule refused the line.
    /// </summary>
    [Theory]
    [InlineData("set coins", "set takes 2 arguments, not 1")]
    [InlineData("set coins 1.", "'1.' is not a value")]
    [InlineData("set coins TRUE", "'TRUE' is not a value")]
    [InlineData("set \"coins\" 1", "a key is a bare word")]
    [InlineData("run -1", "seconds cannot be negative")]
    [InlineData("run soon", "'soon' is not a number")]
    [InlineData("launch now", "launch takes nothing, or --from-reminder ID")]
    [InlineData("launch --from-reminder", "launch takes nothing, or --from-reminder ID")]
    [InlineData("clock 2030-03-07", "not a local time")]
    [InlineData("clock 2030-13-07T15:00", "not a local time")]
    [InlineData("tap HomePanel", "tap takes PANEL.FIELD, PANEL.FIELD[N] or PANEL \"text\"")]
    [InlineData("tap HomePanel Play", "takes the label's text in quotes")]
    [InlineData("tap Home.Panel.play", "is not PANEL or PANEL.FIELD")]
    [InlineData("tap Rate.stars[]", "is not PANEL or PANEL.FIELD")]
    [InlineData("tap Rate.stars[-1]", "is not PANEL or PANEL.FIELD")]
    [InlineData("wait Home.play", "is not a panel's class name")]
    [InlineData("type hello", "type takes quoted text")]
    [InlineData("type \"hello", "missing its closing quote")]
    [InlineData("paste hello", "paste takes quoted text")]
    [InlineData("key escape", "key takes one of: backspace, delete, enter")]
    [InlineData("key \"enter\"", "key takes one of")]
    [InlineData("expect shown SearchPanel Play", "expect shown PANEL takes the label's text in quotes")]
    [InlineData("expect shown SearchPanel.field \"Play\"", "is not a panel's class name")]
    [InlineData("\"launch\"", "starts with a command")]
    [InlineData("expect", "expect takes key, shown, hidden, value, event, count, reminders or report")]
    [InlineData("expect seen HomePanel", "expect takes key, shown, hidden, value, event, count, reminders or report")]
    [InlineData("expect reminders", "expect reminders takes none, or the local times scheduled")]
    [InlineData("expect reminders 10:00", "'10:00' is not a local time such as 2030-03-07T10:00")]
    [InlineData("expect count Level_In many", "is not a count")]
    [InlineData("expect event Level_In level", "is not PROP=VALUE")]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("ads tv fill", "ads takes one of rewarded, interstitial")]
    [InlineData("ads all sometimes", "ads all takes one of fill, nofill, fail, norevenue")]
    [InlineData("ad skip", "ad takes watch or close")]
    [InlineData("adflow native AdTabTop", "adflow takes rewarded or interstitial")]
    [InlineData("adflow rewarded Death", "adflow rewarded takes one of Unlock_Main_Level")]
    [InlineData("adflow interstitial Death", "adflow interstitial takes PLACEMENT \"ADSTYPE\"")]
    [InlineData("adflow rewarded Add_Hp AdEnergy", "the ads type is text in quotes")]
    [InlineData("expect report score 3", "expect report takes 3 arguments, not 2")]
    [InlineData("expect report score ~ 3", "'~' is not one of = != < <= > >=")]
    [InlineData("song", "song takes 1 to 2 arguments, not 0")]
    [InlineData("song FirstSteps fast", "song takes PATH and, for endless mode, the word endless")]
    [InlineData("steer", "steer takes centre, offset X, away or off")]
    [InlineData("steer left", "steer left: steer takes centre, offset X, away or off")]
    [InlineData("steer offset", "steer takes 2 arguments, not 1")]
    [InlineData("steer offset wide", "'wide' is not a number")]
    [InlineData("steer away now", "steer takes 1 argument, not 2")]
    [InlineData("report now", "report takes 0 arguments, not 1")]
    public void Malformed_lines_fail_with_their_number_and_reason(string text, string reason)
    {
        // The valid launch in front puts the bad line at number 2, so a parser that reported 1 for
        // everything would fail. The result is not enumerated here, so the exception has to come
        // from the call itself; a Parse that yielded its lines lazily would not throw in time.
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("launch\n" + text));
        Assert.Equal(2, e.Line);
        Assert.Contains(reason, e.Message);
    }
}
