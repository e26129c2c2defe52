/*
 * Reads a value out of the game by reflection and compares its text with the script's. The first
 * two names of the dotted path are tried as a static member of a class, then as a member of a live
 * behaviour, and each later name is read from the value before it. Text then gives the result one
 * culture-free form for the comparison.
 */
using System.Globalization;
using System.Reflection;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Play;

// expect value: what a field or property of a live behaviour holds, as its text, such as the
// character the run controller's ball wears. A static member is read from the class itself, and
// further names go on through what the member holds: Scenes.Active.Name.
public sealed partial class ScriptRunner
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    void ExpectValue(ScriptLine l)
    {
        NeedsGame(l);
        var target = l.Word(1).Split('.');
        // A static member wins over a live behaviour of the same class name. For
        // Scenes.Active.Name, Static reads Active and the loop below reads Name from it.
        var value = Static(target[0], target[1]) is { } member ? member.Value
            : Read(Panels.Find(target[0]) ?? throw new ScriptException(l.Number, $"there is no {target[0]}"), target[1], l);
        // A null part way along the path fails the line, but a null at its end is compared as
        // empty text.
        foreach (var name in target.Skip(2))
            value = value is null ? throw new ScriptException(l.Number, $"{l.Word(1)}: nothing holds {name}") : Read(value, name, l);
        var want = l.Value(2);
        var wanted = want.Kind == ValueKind.Text ? want.Text : want.ToString();
        var seen = Text(value);
        if (seen != wanted) throw new ScriptException(l.Number, $"{l.Word(1)} is {ScriptValue.Quote(seen)}, expected {ScriptValue.Quote(wanted)}");
    }

    /// <summary>
    /// The result is null when no such member exists, and a pair holding null when the member
    /// exists but is empty, so the caller can tell the two apart.
    /// </summary>
    static (object? Value, bool Found)? Static(string className, string name)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var game = AppDomain.CurrentDomain.GetAssemblies().Where(a => a.GetName().Name?.StartsWith("Cadenzo.", StringComparison.Ordinal) == true
            && a != typeof(ScriptRunner).Assembly);
        foreach (var type in game.SelectMany(a => a.GetTypes()).Where(t => t.Name == className))
        {
            if (type.GetField(name, statics) is { } f) return (f.GetValue(null), true);
            if (type.GetProperty(name, statics) is { GetMethod: not null } p) return (p.GetValue(null), true);
        }
        return null;
    }

    static object? Read(object owner, string name, ScriptLine l)
    {
        // Climbs one class at a time because reflection on a derived type does not return the
        // private members of its bases; the most derived member of that name is found first.
        for (var t = owner.GetType(); t is not null && t != typeof(object); t = t.BaseType)
        {
            if (t.GetField(name, Members | BindingFlags.DeclaredOnly) is { } f) return f.GetValue(owner);
            if (t.GetProperty(name, Members | BindingFlags.DeclaredOnly) is { GetMethod: not null } p) return p.GetValue(owner);
        }
        throw new ScriptException(l.Number, $"{owner.GetType().Name} has no field '{name}'");
    }

    /// <summary>
    /// Booleans are spelled out because .NET writes them as True and False, which would not match a
    /// lower-case true.
    /// </summary>
    static string Text(object? value) => value switch
    {
        null => "",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
