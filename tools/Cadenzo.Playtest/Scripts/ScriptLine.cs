namespace Cadenzo.Playtest.Scripts;

/// <summary>
/// One word of a line as written: a bare word, or quoted text. Keeping the difference lets
/// <c>tap Panel "Play"</c> mean a label while <c>tap Panel.play</c> means a field.
/// </summary>
public readonly record struct Token(string Text, bool Quoted)
{
    public override string ToString() => Quoted ? ScriptValue.Quote(Text) : Text;
}

/// <summary>A parsed command with the number of the line it came from (1-based).</summary>
public sealed record ScriptLine(int Number, string Command, IReadOnlyList<Token> Args)
{
    public string Word(int i) => Args[i].Text;

    /// <summary>The argument as a value; the parser has already checked that it is one.</summary>
    public ScriptValue Value(int i) =>
        Args[i].Quoted ? ScriptValue.Of(Args[i].Text) : Tokenizer.TryValue(Args[i].Text, out var v) ? v : ScriptValue.Of(Args[i].Text);

    public double NumberArg(int i) => Value(i).AsNumber;

    public override string ToString() => Args.Count == 0 ? Command : Command + " " + string.Join(' ', Args);
}

/// <summary>A line that could not be read, or did not hold.</summary>
public sealed class ScriptException(int line, string reason) : Exception(reason)
{
    public int Line { get; } = line;
}
