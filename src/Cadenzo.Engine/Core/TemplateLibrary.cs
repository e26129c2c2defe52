namespace Cadenzo.Engine;

/// <summary>
/// Object templates by resource path ("UI/Panel/Stop_UIPanel", "Prefab/RoleTail"). A template is
/// built once, on first use, into a limbo where it never wakes; game code copies it.
/// </summary>
public static class TemplateLibrary
{
    static readonly Dictionary<string, Func<SceneObject>> Builders = new(StringComparer.Ordinal);
    static readonly Dictionary<string, SceneObject> Built = new(StringComparer.Ordinal);

    public static void Register(string path, Func<SceneObject> build) => Builders[path] = build;

    public static bool Exists(string path) => Builders.ContainsKey(path);

    /// <summary>The template at the path, or none.</summary>
    public static SceneObject? Get(string path)
    {
        if (Built.TryGetValue(path, out var t) && !t.IsDestroyed) return t;
        if (!Builders.TryGetValue(path, out var build)) return null;
        var saved = Scenes.CreationTargetOverride;
        Scenes.CreationTargetOverride = Scenes.TemplateScene;
        try { t = build(); }
        catch (Exception e)
        {
            Log.Exception($"Template '{path}' failed to build", e);
            return null;
        }
        finally { Scenes.CreationTargetOverride = saved; }
        Built[path] = t;
        return t;
    }

    /// <summary>Builds a tree into the template limbo without registering it; for tests and galleries.</summary>
    public static SceneObject Build(Func<SceneObject> build)
    {
        var saved = Scenes.CreationTargetOverride;
        Scenes.CreationTargetOverride = Scenes.TemplateScene;
        try { return build(); }
        finally { Scenes.CreationTargetOverride = saved; }
    }

    internal static void Reset()
    {
        Builders.Clear();
        Built.Clear();
    }
}
