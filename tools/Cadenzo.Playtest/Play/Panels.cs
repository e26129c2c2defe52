using System.Reflection;
using Cadenzo.Engine;

namespace Cadenzo.Playtest.Play;

/// <summary>Finds panels by class name, their controls by field name, and labels by their text.</summary>
static class Panels
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A live behaviour of that class, the shown one first; null when there is none at all.</summary>
    public static Behaviour? Find(string className)
    {
        Behaviour? hidden = null;
        foreach (var b in All())
        {
            if (b.GetType().Name != className || b.IsDestroyed) continue;
            if (b.IsActiveAndEnabled) return b;
            hidden ??= b;
        }
        return hidden;
    }

    /// <summary>Every live behaviour of that class, in the order of the scenes' trees.</summary>
    public static IEnumerable<Behaviour> FindAll(string className) =>
        All().Where(b => b.GetType().Name == className && !b.IsDestroyed);

    public static bool IsShown(Behaviour? panel) => panel is { IsActiveAndEnabled: true };

    /// <summary>
    /// Whether the panel is ready for a player: shown, and not under the loading overlay. The
    /// overlay comes with the loading screen; until then nothing covers a shown panel.
    /// </summary>
    public static bool IsReady(Behaviour? panel) => IsShown(panel);

    static IEnumerable<Behaviour> All()
    {
        foreach (var scene in Scenes.Loaded.ToArray())
            foreach (var root in scene.Roots.ToArray())
                foreach (var b in root.GetAllInChildren<Behaviour>(includeInactive: true))
                    yield return b;
    }

    /// <summary>
    /// The object that a field (or property) of the panel refers to. "name[N]" takes entry N,
    /// counting from 0, of a field that holds a list, such as a row of stars.
    /// </summary>
    public static SceneObject? Field(Behaviour panel, string name, out string? problem)
    {
        problem = null;
        var index = -1;
        if (name.IndexOf('[') is > 0 and var open && name.EndsWith(']'))
        {
            index = int.Parse(name.AsSpan(open + 1, name.Length - open - 2), System.Globalization.CultureInfo.InvariantCulture);
            name = name[..open];
        }
        for (var t = panel.GetType(); t is not null && t != typeof(object); t = t.BaseType)
        {
            object? value;
            if (t.GetField(name, Members | BindingFlags.DeclaredOnly) is { } f) value = f.GetValue(panel);
            else if (t.GetProperty(name, Members | BindingFlags.DeclaredOnly) is { GetMethod: not null } p) value = p.GetValue(panel);
            else continue;
            if (index >= 0)
            {
                if (value is not System.Collections.IList list || index >= list.Count)
                {
                    problem = $"{panel.GetType().Name}.{name} has no entry {index}";
                    return null;
                }
                value = list[index];
            }
            var obj = AsObject(value);
            if (obj is null) problem = value is null ? $"{panel.GetType().Name}.{name} is empty" : $"{panel.GetType().Name}.{name} is a {value.GetType().Name}, not an object on the screen";
            else if (obj.IsDestroyed) { problem = $"{panel.GetType().Name}.{name} has been destroyed"; obj = null; }
            return obj;
        }
        problem = $"{panel.GetType().Name} has no field '{name}'";
        return null;
    }

    /// <summary>A label under the panel showing exactly that text, a shown one first.</summary>
    public static SceneObject? Label(Behaviour panel, string text)
    {
        SceneObject? hidden = null, offScreen = null;
        foreach (var b in panel.Object.GetAllInChildren<Behaviour>(includeInactive: true))
        {
            if (ShownText(b) != text) continue;
            if (!b.IsActiveAndEnabled) hidden ??= b.Object;
            // A list keeps rows it has parked beyond its edges; of several, the one a player can see.
            else if (OnScreen(b.Object)) return b.Object;
            else offScreen ??= b.Object;
        }
        return offScreen ?? hidden;
    }

    static bool OnScreen(SceneObject o)
    {
        if (o.Rect is not { } rect) return true;
        var centre = CanvasRects.Centre(rect);
        return centre.X >= 0 && centre.Y >= 0 && centre.X <= Screen.CanvasWidth && centre.Y <= Screen.CanvasHeight;
    }

    // A label is the interface's text, or any behaviour of the game's with a readable string Text.
    static string? ShownText(Behaviour b)
    {
        if (b is Text text) return text.Value;
        var t = b.GetType();
        if (t.GetProperty("Text", Members) is { GetMethod: not null } p && p.PropertyType == typeof(string)) return (string?)p.GetValue(b);
        if (t.GetField("Text", Members) is { } f && f.FieldType == typeof(string)) return (string?)f.GetValue(b);
        return null;
    }

    static SceneObject? AsObject(object? value) => value switch
    {
        SceneObject o => o,
        Behaviour b => b.Object,
        Transform t => t.Object,
        _ => null,
    };
}
