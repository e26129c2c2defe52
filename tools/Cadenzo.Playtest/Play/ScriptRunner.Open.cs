/*
 * Opens a panel by its class name, found by reflection among the subclasses of BaseUIPanel, then
 * steps the game once.
 */
using System.Reflection;
using Cadenzo.Playtest.Scripts;
using VelmoFramework;

namespace Cadenzo.Playtest.Play;

// open: a panel opened with the arguments written after it, as the button of a screen that is not built yet would.
public sealed partial class ScriptRunner
{
    void Open(ScriptLine l)
    {
        NeedsGame(l);
        var name = l.Word(0);
        var type = typeof(BaseUIPanel).Assembly.GetTypes().FirstOrDefault(t => t.Name == name && t.IsSubclassOf(typeof(BaseUIPanel)))
            ?? throw new ScriptException(l.Number, $"there is no panel class {name}");
        var panel = type.GetCustomAttribute<UIPanelAttribute>();
        var manager = UIManager.Existing ?? throw new ScriptException(l.Number, "the interface is not up yet");
        // Select counts from 0 after the skipped name, while Value counts from the name itself,
        // hence i + 1.
        var args = l.Args.Skip(1).Select((_, i) => Argument(l.Value(i + 1))).ToArray();
        // The attribute's name and type win; a class without one opens under its own name as
        // Normal.
        if (manager.OpenPanel(panel?.Name ?? name, panel?.UIType ?? OpenUIType.Normal, args) is null)
            throw new ScriptException(l.Number, $"{name} did not open");
        Game.Step();
    }

    /// <summary>
    /// Each arm is boxed as its own type, so a whole number arrives as an int and must be unboxed
    /// as one.
    /// </summary>
    static object Argument(ScriptValue v) => v.Kind switch
    {
        ValueKind.Boolean => v.Boolean,
        ValueKind.Integer => (int)v.Integer,
        ValueKind.Number => v.Number,
        _ => v.Text,
    };
}
