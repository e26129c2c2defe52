using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Play;

// wait, tap and the panel checks.
public sealed partial class ScriptRunner
{
    const double DefaultWaitSeconds = 20;

    void Wait(ScriptLine l)
    {
        NeedsGame(l);
        var name = l.Word(0);
        if (name == RunWord)
        {
            WaitRun(l);
            return;
        }
        var seconds = l.Args.Count > 1 ? l.NumberArg(1) : DefaultWaitSeconds;
        var frames = Game.FramesFor(seconds);
        for (var i = 0; ; i++)
        {
            if (Panels.IsReady(Panels.Find(name)) && !AdCovers) return;
            if (i >= frames || !Game.Running) break;
            CloseFinishedAd(l.Number);
            Game.Step();
        }
        var panel = Panels.Find(name);
        var why = !Game.Running ? "the game closed" : panel is null ? "there is none" : "it is there but hidden";
        throw new ScriptException(l.Number, $"{name} was not shown within {Seconds(seconds)} s: {why}");
    }

    void Tap(ScriptLine l)
    {
        NeedsGame(l);
        NotSteering(l);
        var parts = l.Word(0).Split('.', 2);
        var panel = ShownPanel(l, parts[0]);
        SceneObject? target;
        string what;
        if (parts.Length == 2)
        {
            // Of several behaviours of the class (the rows of a list), the one on the screen whose
            // control can be pressed, and with a label, the one that shows that text.
            var label = l.Args.Count == 2 ? l.Word(1) : null;
            what = label is null ? l.Word(0) : $"{l.Word(0)} {ScriptValue.Quote(label)}";
            if (OnScreen(parts[0], parts[1], label) is { } found) panel = found;
            else if (label is not null) throw new ScriptException(l.Number, $"no shown {parts[0]} with a label {ScriptValue.Quote(label)} has {parts[1]} on the screen");
            target = Panels.Field(panel, parts[1], out var problem);
            if (target is null) throw new ScriptException(l.Number, problem!);
        }
        else
        {
            what = $"{parts[0]} {ScriptValue.Quote(l.Word(1))}";
            target = Panels.Label(panel, l.Word(1)) ?? throw new ScriptException(l.Number, $"no label under {parts[0]} shows {ScriptValue.Quote(l.Word(1))}");
        }
        TapOn(l.Number, panel, target, what);
    }

    /// <summary>Presses and releases on a control of a shown panel, as a finger would; fails when something else would take it.</summary>
    void TapOn(int line, Behaviour panel, SceneObject target, string what)
    {
        if (!target.ActiveInHierarchy) throw new ScriptException(line, $"{what} is hidden");
        if (target.Rect is not { } rect) throw new ScriptException(line, $"{what} is not on the interface");
        // Aimed where the interface has put the control by now, as the press will find it.
        UiLayout.Refresh();
        var centre = CanvasRects.Centre(rect);
        if (centre.X < 0 || centre.Y < 0 || centre.X > Screen.CanvasWidth || centre.Y > Screen.CanvasHeight)
            throw new ScriptException(line, $"{what} lies off the screen, at {Point(centre)}");
        var hit = HitTesting.At(centre);
        if (hit is null) throw new ScriptException(line, $"nothing takes a press on {what} at {Point(centre)}");
        if (!HitTesting.Reaches(hit, target, panel.Object))
            throw new ScriptException(line, $"'{hit.Name}' takes the tap meant for {what}");
        Game.Press(centre);
        Game.Step();
        if (!Game.Running) return;
        Game.Release(centre);
        Game.Step();
    }

    static Behaviour? OnScreen(string className, string field, string? label)
    {
        UiLayout.Refresh();
        foreach (var b in Panels.FindAll(className))
        {
            if (!Panels.IsShown(b)) continue;
            if (label is not null && Panels.Label(b, label) is not { ActiveInHierarchy: true }) continue;
            if (Panels.Field(b, field, out _) is not { ActiveInHierarchy: true, Rect: { } rect } target) continue;
            var centre = CanvasRects.Centre(rect);
            if (centre.X < 0 || centre.Y < 0 || centre.X > Screen.CanvasWidth || centre.Y > Screen.CanvasHeight) continue;
            // A row faded out as filler may still hold a song's label; only one a finger reaches counts.
            if (HitTesting.At(centre) is { } hit && HitTesting.Reaches(hit, target, b.Object)) return b;
        }
        return null;
    }

    Behaviour ShownPanel(ScriptLine l, string name)
    {
        var panel = Panels.Find(name);
        if (panel is null) throw new ScriptException(l.Number, $"there is no {name}");
        if (!Panels.IsShown(panel)) throw new ScriptException(l.Number, $"{name} is hidden");
        return panel;
    }

    /// <summary>Whether the panel, or its field's object, can be seen.</summary>
    static bool IsShown(string target, out string? problem)
    {
        problem = null;
        var parts = target.Split('.', 2);
        var panel = Panels.Find(parts[0]);
        if (!Panels.IsShown(panel)) return false;
        if (parts.Length == 1) return true;
        var obj = Panels.Field(panel!, parts[1], out problem);
        return obj is { ActiveInHierarchy: true };
    }

    static string Point(System.Numerics.Vector2 p) =>
        string.Create(CultureInfo.InvariantCulture, $"({p.X:0.#}, {p.Y:0.#})");

    static string Seconds(double s) => s.ToString("0.###", CultureInfo.InvariantCulture);
}
