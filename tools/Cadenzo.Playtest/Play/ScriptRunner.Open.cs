using System.Reflection;
using Cadenzo.Playtest.Scripts;
using VelmoFramework;

namespace Cadenzo.Playtest.Play;

// open: a panel opened with no arguments, as the button of a screen that is not built yet would.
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
        if (manager.OpenPanel(panel?.Name ?? name, panel?.UIType ?? OpenUIType.Normal) is null)
            throw new ScriptException(l.Number, $"{name} did not open");
        Game.Step();
    }
}
