namespace Cadenzo.Engine;

/// <summary>A text file of the content: a table's JSON, a level.</summary>
public sealed class TextAsset(string name, string text)
{
    public string Name { get; } = name;
    public string Text { get; } = text;

    public override string ToString() => Text;
}
