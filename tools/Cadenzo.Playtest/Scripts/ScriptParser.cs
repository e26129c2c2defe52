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

    public static List<ScriptLine> Parse(string text)
    {
        var lines = new List<ScriptLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var tokens = Tokenizer.Split(raw.TrimEnd('\r'), number);
            if (tokens.Count == 0) continue;
            if (tokens[0].Quoted) throw new ScriptException(number, "a line starts with a command, not with text");
            var line = new ScriptLine(number, tokens[0].Text, tokens.Skip(1).ToList());
            Check(line);
            lines.Add(line);
        }
        return lines;
    }

    static void Check(ScriptLine l)
    {
        switch (l.Command)
        {
            case "launch":
                // As the game's own command line has it: the reminder whose notification opened the game.
                Count(l, 0, 2);
                if (l.Args.Count > 0 && (l.Word(0) != "--from-reminder" || l.Args.Count != 2))
                    Fail(l, "launch takes nothing, or --from-reminder ID");
                break;
            case "quit" or "blur" or "focus" or "minimise" or "restore" or "report" or "revive":
                Count(l, 0);
                break;
            case "set":
                Count(l, 2);
                Key(l, 0);
                AnyValue(l, 1);
                break;
            case "clock":
                Count(l, 1);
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
                Count(l, 1);
                Panel(l, 0, fieldAllowed: false);
                break;
            case "drag":
                Count(l, 5);
                for (var i = 0; i < 4; i++) NumberArg(l, i);
                Seconds(l, 4);
                break;
            case "type":
                Count(l, 1);
                if (!l.Args[0].Quoted) Fail(l, "type takes quoted text");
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
            if (!l.Word(0).Contains('.')) Fail(l, "tap takes PANEL.FIELD or PANEL \"text\"");
            Panel(l, 0, fieldAllowed: true);
            return;
        }
        Panel(l, 0, fieldAllowed: false);
        if (!l.Args[1].Quoted) Fail(l, "tap PANEL takes the label's text in quotes");
    }

    static void CheckSteer(ScriptLine l)
    {
        if (l.Args.Count == 0) Fail(l, "steer takes centre, offset X, away or off");
        switch (l.Word(0))
        {
            case "centre" or "away" or "off":
                Count(l, 1);
                break;
            case "offset":
                Count(l, 2);
                NumberArg(l, 1);
                break;
            default:
                Fail(l, $"steer {l.Args[0]}: steer takes centre, offset X, away or off");
                break;
        }
    }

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
        if (!l.Args[i].Quoted && !Tokenizer.TryValue(l.Word(i), out _))
            Fail(l, $"'{l.Word(i)}' is not a value: write an integer, a number with a point, true, false or \"text\"");
    }

    internal static void NumberArg(ScriptLine l, int i)
    {
        if (l.Args[i].Quoted || !Tokenizer.TryValue(l.Word(i), out var v) || !v.IsNumeric)
            Fail(l, $"'{l.Args[i]}' is not a number");
    }

    static void Seconds(ScriptLine l, int i)
    {
        NumberArg(l, i);
        if (l.NumberArg(i) < 0) Fail(l, "seconds cannot be negative");
    }

    internal static void Panel(ScriptLine l, int i, bool fieldAllowed)
    {
        var parts = l.Args[i].Quoted ? [] : l.Word(i).Split('.', 2);
        var ok = parts.Length is 1 or 2 && (fieldAllowed || parts.Length == 1) && IsName(parts[0])
            && (parts.Length == 1 || IsField(parts[1]));
        if (!ok) Fail(l, fieldAllowed ? $"'{l.Args[i]}' is not PANEL or PANEL.FIELD" : $"'{l.Args[i]}' is not a panel's class name");
    }

    // A field, or an entry of a list field: "cards.3".
    static bool IsField(string s) => s.Split('.') is var p && IsName(p[0]) && (p.Length == 1 || p.Length == 2 && p[1].Length > 0 && p[1].All(char.IsAsciiDigit));

    static bool IsName(string s) => s.Length > 0 && (char.IsLetter(s[0]) || s[0] == '_') && s.All(c => char.IsLetterOrDigit(c) || c == '_');

    internal static void Fail(ScriptLine l, string reason) => throw new ScriptException(l.Number, reason);
}
