/*
 * Checks the shape of an expect line before the script runs, without evaluating anything. Check
 * picks the form by the line's first word, then examines the remaining words with the helpers of
 * ScriptParser, which throw on the first thing that does not fit. Property, for the events, only
 * tests that TrySplit can take a word apart.
 */
namespace Cadenzo.Playtest.Scripts;

/// <summary>The shapes of <c>expect</c>: key, shown, hidden, value, event, count, reminders and report.</summary>
static class ExpectChecks
{
    public static void Check(ScriptLine l)
    {
        if (l.Args.Count == 0) ScriptParser.Fail(l, "expect takes key, shown, hidden, value, event, count, reminders or report");
        // Moves the form's name into the command, so indexes count from the form's own first word
        // and messages name the form. "expect key coins" becomes the command "expect key" with one
        // argument, and Count reports "expect key takes 2 arguments, not 1". The copy keeps the
        // line number.
        var rest = l with { Command = "expect " + l.Word(0), Args = l.Args.Skip(1).ToList() };
        switch (l.Word(0))
        {
            case "key":
                ScriptParser.Count(rest, 2);
                ScriptParser.Key(rest, 0);
                // A bare absent is a keyword, not a value, so it must skip AnyValue. In quotes it
                // is ordinary text.
                if (rest.Word(1) != "absent" || rest.Args[1].Quoted) ScriptParser.AnyValue(rest, 1);
                break;
            case "shown" or "hidden":
                ScriptParser.Count(rest, 1, 2);
                // A field is allowed only when no label follows: "Shop.buy" alone passes, but with
                // a label the first word must be a plain panel name.
                ScriptParser.Panel(rest, 0, fieldAllowed: rest.Args.Count == 1);
                if (rest.Args.Count == 2 && !rest.Args[1].Quoted) ScriptParser.Fail(l, "expect shown PANEL takes the label's text in quotes");
                break;
            case "event":
                if (rest.Args.Count == 0) ScriptParser.Fail(l, "expect event takes NAME [PROP=VALUE ...]");
                ScriptParser.Key(rest, 0);
                foreach (var prop in rest.Args.Skip(1)) Property(l, prop);
                break;
            case "count":
                ScriptParser.Count(rest, 2);
                ScriptParser.Key(rest, 0);
                if (!ScriptValue.TryParseWord(rest.Word(1), out var n) || n.Kind != ValueKind.Integer || n.Integer < 0)
                    ScriptParser.Fail(l, $"'{rest.Args[1]}' is not a count");
                break;
            case "reminders":
                if (rest.Args.Count == 0) ScriptParser.Fail(l, "expect reminders takes none, or the local times scheduled");
                // The word none counts only by itself; next to a time it falls into the loop below
                // and is refused as a time.
                if (rest.Args.Count == 1 && rest.Word(0) == "none") break;
                foreach (var time in rest.Args)
                    if (!DateTime.TryParseExact(time.Text, ScriptParser.ClockFormats, System.Globalization.CultureInfo.InvariantCulture,
                        System.Globalization.DateTimeStyles.None, out _))
                        ScriptParser.Fail(l, $"'{time.Text}' is not a local time such as 2030-03-07T10:00");
                break;
            case "value":
                ScriptParser.Count(rest, 2);
                // Two or more non-empty parts are needed: "Game.score" and "Game.state.score"
                // pass, while "Game" and "Game." fail.
                if (rest.Args[0].Quoted || rest.Word(0).Split('.') is not { Length: >= 2 } path || path.Any(p => p.Length == 0))
                    ScriptParser.Fail(l, $"'{rest.Args[0]}' is not CLASS.FIELD");
                ScriptParser.AnyValue(rest, 1);
                break;
            case "report":
                ScriptParser.Count(rest, 3);
                ScriptParser.Key(rest, 0);
                if (!Comparisons.Contains(rest.Word(1)) || rest.Args[1].Quoted)
                    ScriptParser.Fail(l, $"'{rest.Args[1]}' is not one of {string.Join(' ', Comparisons)}");
                ScriptParser.AnyValue(rest, 2);
                break;
            default:
                ScriptParser.Fail(l, $"expect {l.Args[0]}: expect takes key, shown, hidden, value, event, count, reminders or report");
                break;
        }
    }

    /// <summary>How <c>expect report</c> compares a figure of the run with the value written.</summary>
    public static readonly string[] Comparisons = ["=", "!=", "<", "<=", ">", ">="];

    static void Property(ScriptLine l, Token prop)
    {
        if (!TrySplit(prop, out _, out _)) ScriptParser.Fail(l, $"'{prop}' is not PROP=VALUE");
    }

    /// <summary>Splits <c>level=3</c> or <c>name="two words"</c> into its name and value.</summary>
    public static bool TrySplit(Token prop, out string name, out ScriptValue value)
    {
        // Both results are set first so that the early return leaves them defined. On a false
        // result the name may still be filled in, so callers must go by the result.
        name = "";
        value = default;
        var eq = prop.Quoted ? -1 : prop.Text.IndexOf('=');
        // Covers both a missing sign (-1) and a missing name (0, as in "=3").
        if (eq <= 0) return false;
        name = prop.Text[..eq];
        // Only the first sign splits, so later ones stay in the value. For "level=3" the sign is
        // at 5, the name is "level" and "3" is read as the value.
        return Tokenizer.TryValue(prop.Text[(eq + 1)..], out value);
    }
}
