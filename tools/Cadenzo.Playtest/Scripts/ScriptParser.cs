/*
 * Turns a script's text into checked lines, in script order. Parse splits each line into tokens
 * and gives it to Check, which picks the rules by the command word; expect and the ad commands go
 * on to ExpectChecks and AdScripts, which call back into the helpers here. The helpers index
 * straight into the arguments, so Count, or another test of the number of arguments, has to come
 * before them. Every refusal is a ScriptException with the line's number, and the first one ends
 * the parse. Parsed values are not kept: ScriptLine reads them from the tokens again.
 */
using System.Globalization;

namespace Cadenzo.Playtest.Scripts;

/// <summary>
/// Reads a script and checks every line's shape before anything runs, so that a typo on the
/// last line does not cost a whole play-through.
/// </summary>
public static class ScriptParser
{
    /// <summary>The forms that <c>clock</c> accepts.</summary>
    public static readonly string[] ClockFormats = ["yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd'T'HH:mm:ss"];

    /// <summary>The editing keys that `key` presses, by the word a script uses.</summary>
    public static readonly IReadOnlyDictionary<string, Cadenzo.Engine.Key> Keys = new Dictionary<string, Cadenzo.Engine.Key>
    {
        ["backspace"] = Cadenzo.Engine.Key.Backspace,
        ["delete"] = Cadenzo.Engine.Key.Delete,
        ["enter"] = Cadenzo.Engine.Key.Enter,
        ["left"] = Cadenzo.Engine.Key.Left,
        ["right"] = Cadenzo.Engine.Key.Right,
        ["home"] = Cadenzo.Engine.Key.Home,
        ["end"] = Cadenzo.Engine.Key.End,
    };

    public static List<ScriptLine> Parse(string text)
    {
        var lines = new List<ScriptLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            // The carriage return is cut because the text is split at line feeds only; otherwise
            // it would stay on the last word of a script with Windows line ends.
            var tokens = Tokenizer.Split(raw.TrimEnd('\r'), number);
            if (tokens.Count == 0) continue;
            if (tokens[0].Quoted) throw new ScriptException(number, "a line starts with a command, not with text");
            var line = new ScriptLine(number, tokens[0].Text, tokens.Skip(1).ToList());
            Check(line);
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>
    /// Returns normally only for a line that fits. A new command needs a case here, or its lines
    /// are refused as unknown.
    /// </summary>
    static void Check(ScriptLine l)
    {
        switch (l.Command)
        {
            case "launch":
                // As the game's own command line has it: the reminder whose notification opened the game.
                Count(l, 0, 2);
                // Count lets a single argument through, so this refuses "launch --from-reminder"
                // without an ID. Testing the count first keeps Word(0) from reading an empty list.
                if (l.Args.Count > 0 && (l.Word(0) != "--from-reminder" || l.Args.Count != 2))
                    Fail(l, "launch takes nothing, or --from-reminder ID");
                break;
            case "quit" or "blur" or "focus" or "minimise" or "restore" or "report" or "revive" or "restart":
                Count(l, 0);
                break;
            case "set":
                Count(l, 2);
                Key(l, 0);
                AnyValue(l, 1);
                break;
            case "clock":
                Count(l, 1);
                // The parsed time is thrown away; only the form matters here. The invariant
                // culture keeps the result independent of the machine's regional settings.
                if (!DateTime.TryParseExact(l.Word(0), ClockFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
                    Fail(l, $"'{l.Word(0)}' is not a local time such as 2030-03-07T15:00");
                break;
            case "run" or "stall":
                Count(l, 1);
                Seconds(l, 0);
                break;
            case "wait":
                Count(l, 1, 2);
                Panel(l, 0, fieldAllowed: false);
                if (l.Args.Count == 2) Seconds(l, 1);
                break;
            case "tap":
                CheckTap(l);
                break;
            case "open":
                // The panel's name and up to eight values.
                Count(l, 1, 9);
                Panel(l, 0, fieldAllowed: false);
                for (var i = 1; i < l.Args.Count; i++) AnyValue(l, i);
                break;
            case "drag":
                Count(l, 5);
                // Four plain numbers, which may be negative, then a duration, which may not.
                for (var i = 0; i < 4; i++) NumberArg(l, i);
                Seconds(l, 4);
                break;
            case "wheel":
                Count(l, 3);
                for (var i = 0; i < 3; i++) NumberArg(l, i);
                break;
            case "type" or "paste":
                Count(l, 1);
                if (!l.Args[0].Quoted) Fail(l, $"{l.Command} takes quoted text");
                break;
            case "key":
                Count(l, 1);
                if (l.Args[0].Quoted || !Keys.ContainsKey(l.Word(0))) Fail(l, "key takes one of: " + string.Join(", ", Keys.Keys));
                break;
            case "shot":
                Count(l, 1);
                break;
            case "song":
                Count(l, 1, 2);
                if (l.Args.Count == 2 && (l.Args[1].Quoted || l.Word(1) != "endless")) Fail(l, "song takes PATH and, for endless mode, the word endless");
                break;
            case "steer":
                CheckSteer(l);
                break;
            case "expect":
                ExpectChecks.Check(l);
                break;
            case "ads" or "ad" or "adflow":
                AdScripts.Check(l);
                break;
            default:
                Fail(l, $"unknown command '{l.Command}'");
                break;
        }
    }

    static void CheckTap(ScriptLine l)
    {
        Count(l, 1, 2);
        if (l.Args.Count == 1)
        {
            // Needed before the call to Panel, which would also accept a name without a field:
            // "tap Shop" must fail, as it says neither which field nor which label.
            if (!l.Word(0).Contains('.')) Fail(l, "tap takes PANEL.FIELD, PANEL.FIELD[N] or PANEL \"text\"");
            Panel(l, 0, fieldAllowed: true);
            return;
        }
        // tap ROW.FIELD "text": the control of the row (any behaviour of that class) showing that label.
        if (l.Word(0).Contains('.'))
        {
            Panel(l, 0, fieldAllowed: true);
            if (!l.Args[1].Quoted) Fail(l, "tap PANEL.FIELD takes the row's label in quotes");
            return;
        }
        Panel(l, 0, fieldAllowed: false);
        if (!l.Args[1].Quoted) Fail(l, "tap PANEL takes the label's text in quotes");
    }

    static void CheckSteer(ScriptLine l)
    {
        // Has to come first, since Word(0) would throw an index error on a bare "steer" instead of
        // a script error with its line number.
        if (l.Args.Count == 0) Fail(l, "steer takes centre, offset X, away or off");
        switch (l.Word(0))
        {
            case "centre" or "away" or "off":
                Count(l, 1);
                break;
            case "offset":
                Count(l, 2);
                // The sign is free: SteerMath reads a negative offset as a wish to pass on the
                // left first.
                NumberArg(l, 1);
                break;
            default:
                Fail(l, $"steer {l.Args[0]}: steer takes centre, offset X, away or off");
                break;
        }
    }

    /// <summary>
    /// Without max the number must be exactly min. The plural follows the upper bound: a tap with
    /// three words gives "tap takes 1 to 2 arguments, not 3".
    /// </summary>
    internal static void Count(ScriptLine l, int min, int? max = null)
    {
        var n = l.Args.Count;
        var top = max ?? min;
        if (n >= min && n <= top) return;
        var wanted = min == top ? $"{min}" : $"{min} to {top}";
        Fail(l, $"{l.Command} takes {wanted} argument{(top == 1 ? "" : "s")}, not {n}");
    }

    internal static void Key(ScriptLine l, int i)
    {
        if (l.Args[i].Quoted || l.Word(i).Length == 0) Fail(l, "a key is a bare word");
    }

    internal static void AnyValue(ScriptLine l, int i)
    {
        // Quoted text is a value whatever it holds, so only bare words are tried.
        if (!l.Args[i].Quoted && !Tokenizer.TryValue(l.Word(i), out _))
            Fail(l, $"'{l.Word(i)}' is not a value: write an integer, a number with a point, true, false or \"text\"");
    }

    internal static void NumberArg(ScriptLine l, int i)
    {
        // The quotes are tested first, so "5" in quotes is text and not a number.
        if (l.Args[i].Quoted || !Tokenizer.TryValue(l.Word(i), out var v) || !v.IsNumeric)
            Fail(l, $"'{l.Args[i]}' is not a number");
    }

    static void Seconds(ScriptLine l, int i)
    {
        // Refuses non-numbers first, so the comparison below works on a real number. Zero seconds
        // pass.
        NumberArg(l, i);
        if (l.NumberArg(i) < 0) Fail(l, "seconds cannot be negative");
    }

    internal static void Panel(ScriptLine l, int i, bool fieldAllowed)
    {
        // Quoted text becomes an empty list, which fails the length test below.
        var parts = l.Args[i].Quoted ? [] : l.Word(i).Split('.');
        // Only the spelling is checked, not whether such a panel exists. With fields allowed,
        // "Shop.starList[2]" passes: the bracket is at 8 of 11 characters, leaving the digit 2
        // between the brackets. "starList[]" fails because 8 + 2 is not less than its length of
        // 10.
        var ok = parts.Length is 1 or 2 && (fieldAllowed || parts.Length == 1) && IsName(parts[0]) && parts.Skip(1).All(IsField);
        if (!ok) Fail(l, fieldAllowed ? $"'{l.Args[i]}' is not PANEL or PANEL.FIELD" : $"'{l.Args[i]}' is not a panel's class name");
    }

    // A field, or one entry of a list field: "starList[2]".
    static bool IsField(string s) => IsName(s) || (s.IndexOf('[') is > 0 and var open && s.EndsWith(']') && IsName(s[..open])
        && open + 2 < s.Length && s[(open + 1)..^1].All(char.IsAsciiDigit));

    /// <summary>
    /// The length test guards s[0], as splitting "Shop." yields an empty second part.
    /// </summary>
    static bool IsName(string s) => s.Length > 0 && (char.IsLetter(s[0]) || s[0] == '_') && s.All(c => char.IsLetterOrDigit(c) || c == '_');

    /// <summary>
    /// Always throws, so nothing after a call to it runs. The compiler cannot tell this from a void
    /// method, which is why the switches still need a break after it.
    /// </summary>
    internal static void Fail(ScriptLine l, string reason) => throw new ScriptException(l.Number, reason);
}
