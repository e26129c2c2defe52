namespace Cadenzo.Engine;

/// <summary>A loaded scene: its name, its build index and its root objects in creation order.</summary>
public sealed class Scene : IMortal
{
    readonly List<SceneObject> _roots = [];

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; }
    public bool IsDestroyed => !IsLoaded && Unloaded;
    internal bool Unloaded { get; set; }

    /// <summary>Objects of a scene wake only once the whole scene is built; templates never wake.</summary>
    internal bool IsAwake { get; set; }

    public ReadOnlyItems<SceneObject> Roots => new(_roots);

    internal void AddRoot(SceneObject o)
    {
        if (!_roots.Contains(o)) _roots.Add(o);
        o.SetSceneRecursive(this);
    }

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);
    internal int RootIndex(SceneObject o) => _roots.IndexOf(o);

    internal void SetRootIndex(SceneObject o, int index)
    {
        _roots.Remove(o);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
    }

    public override string ToString() => $"Scene '{Name}' ({BuildIndex})";
}
