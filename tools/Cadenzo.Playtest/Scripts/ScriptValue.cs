/*
 * Represents one typed script value and converts it to and from its written form. Kind says which
 * field holds the payload, and it takes part in record equality, so integer 1, number 1.0 and true
 * all differ. Tokenizer.TryValue unquotes text itself and hands other words to TryParseWord.
 */
using System.Globalization;

namespace Cadenzo.Playtest.Scripts;

public enum ValueKind
{
    Integer,
    Number,
    Boolean,
    Text,
}

/// <summary>A value in a script: an integer, a number with a point, true, false or "text".</summary>
public readonly record struct ScriptValue(ValueKind Kind, long Integer = 0, double Number = 0, string Text = "")
{
    public static ScriptValue Of(long value) => new(ValueKind.Integer, Integer: value);
    public static ScriptValue Of(double value) => new(ValueKind.Number, Number: value);
    /// <summary>
    /// Booleans share the Integer field as 1 or 0, which is what lets AsNumber read them.
    /// </summary>
    public static ScriptValue Of(bool value) => new(ValueKind.Boolean, Integer: value ? 1 : 0);
    public static ScriptValue Of(string value) => new(ValueKind.Text, Text: value);

    public bool Boolean => Integer != 0;

    /// <summary>Integers and booleans also serve where a number is asked for.</summary>
    public double AsNumber => Kind == ValueKind.Number ? Number : Integer;

    /// <summary>
    /// False for booleans, although AsNumber still converts them.
    /// </summary>
    public bool IsNumeric => Kind is ValueKind.Integer or ValueKind.Number;

    /// <summary>Reads one bare word as a value; quoted text never reaches here.</summary>
    public static bool TryParseWord(string word, out ScriptValue value)
    {
        // On failure the caller gets an Integer of 0 whose Text is null, so the returned bool must
        // be checked.
        value = default;
        if (word == "true") value = Of(true);
        else if (word == "false") value = Of(false);
        else if (IsIntegerWord(word) && long.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i)) value = Of(i);
        else if (IsNumberWord(word) && double.TryParse(word, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var d)) value = Of(d);
        else return false;
        return true;
    }

    static bool IsIntegerWord(string w)
    {
        var digits = w.StartsWith('-') ? w[1..] : w;
        // The length test rejects "" and "-", since All is true for an empty sequence.
        return digits.Length > 0 && digits.All(char.IsAsciiDigit);
    }

    // "1.5", "-0.25" and ".5"; "1." and "1.2.3" are not numbers.
    static bool IsNumberWord(string w)
    {
        var body = w.StartsWith('-') ? w[1..] : w;
        var point = body.IndexOf('.');
        return point >= 0 && point == body.LastIndexOf('.') && point < body.Length - 1
            && body.Remove(point, 1).All(char.IsAsciiDigit);
    }

    /// <summary>
    /// A number keeps its point, so 2.0 prints as "2.0" and parses back as a Number.
    /// </summary>
    public override string ToString() => Kind switch
    {
        ValueKind.Integer => Integer.ToString(CultureInfo.InvariantCulture),
        ValueKind.Number => Number.ToString("0.0###############", CultureInfo.InvariantCulture),
        ValueKind.Boolean => Boolean ? "true" : "false",
        _ => Quote(Text),
    };

    /// <summary>
    /// Backslashes are doubled first; otherwise those added before quotes would be doubled too.
    /// </summary>
    public static string Quote(string text) => "\"" + text.Replace("\\", "\\\\").Replace("\"", "\\\"") + "\"";
}
