using System.Text;

namespace Cadenzo.Playtest.Scripts;

/// <summary>Splits a line into words and quoted text; <c>#</c> outside quotes ends the line.</summary>
static class Tokenizer
{
    public static List<Token> Split(string line, int number)
    {
        var tokens = new List<Token>();
        var i = 0;
        while (i < line.Length)
        {
            var c = line[i];
            if (char.IsWhiteSpace(c)) { i++; continue; }
            if (c == '#') break;
            if (c == '"')
            {
                tokens.Add(new Token(ReadQuoted(line, ref i, number, raw: null), Quoted: true));
                continue;
            }
            // A bare word; a quote inside it (name="two words") is kept raw for the command to read.
            var word = new StringBuilder();
            while (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
            {
                if (line[i] == '"') ReadQuoted(line, ref i, number, raw: word);
                else word.Append(line[i++]);
            }
            tokens.Add(new Token(word.ToString(), Quoted: false));
        }
        return tokens;
    }

    static string ReadQuoted(string line, ref int i, int number, StringBuilder? raw)
    {
        var start = i;
        var text = new StringBuilder();
        i++;
        while (i < line.Length && line[i] != '"')
        {
            if (line[i] == '\\' && i + 1 < line.Length) i++;
            text.Append(line[i++]);
        }
        if (i >= line.Length) throw new ScriptException(number, "text is missing its closing quote");
        i++;
        raw?.Append(line, start, i - start);
        return text.ToString();
    }

    /// <summary>Reads a value written as a word or as quoted text.</summary>
    public static bool TryValue(string written, out ScriptValue value)
    {
        if (written.Length >= 2 && written[0] == '"' && written[^1] == '"')
        {
            var inner = Split(written, 0);
            value = inner.Count == 1 && inner[0].Quoted ? ScriptValue.Of(inner[0].Text) : default;
            return inner.Count == 1 && inner[0].Quoted;
        }
        return ScriptValue.TryParseWord(written, out value);
    }
}
