namespace Cadenzo.Engine;

/// <summary>
/// The scenes of the build, the loaded ones and the active one. A scene's content is a builder
/// registered by name; loads and unloads complete in a later frame, never inside the call.
/// </summary>
public static class Scenes
{
    sealed record Entry(string Name, int BuildIndex, Action<Scene> Build);

    static readonly Dictionary<string, Entry> Registry = [];
    static readonly List<Scene> LoadedScenes = [];
    static readonly List<SceneOperation> Pending = [];
    static Scene? _active;
    static Scene? _building;
    static Scene _persistent = NewPersistent();
    static Scene _templates = NewTemplates();

    /// <summary>Frames a scene load takes, so that callers see progress as a real load would give.</summary>
    public static int LoadFrames { get; set; } = 3;

    public static Scene Active => _active ?? _persistent;
    public static Scene Persistent => _persistent;

    /// <summary>The limbo where templates live: never awake, never drawn.</summary>
    internal static Scene TemplateScene => _templates;

    public static ReadOnlyItems<Scene> Loaded => new(LoadedScenes);

    /// <summary>Raised after an additively loaded scene has woken its objects.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Raised after a scene's objects are gone and it has left the loaded list.</summary>
    public static event Action<Scene>? SceneUnloaded;

    internal static Scene? CreationTargetOverride { get; set; }

    /// <summary>Where a new root object goes: the scene being built or woken, else the active scene.</summary>
    internal static Scene CreationTarget => CreationTargetOverride ?? _building ?? Active;

    static Scene NewPersistent()
    {
        var s = new Scene("KeepAcrossLoads", -1) { IsLoaded = true, IsAwake = true };
        return s;
    }

    static Scene NewTemplates() => new("Templates", -2) { IsLoaded = false, IsAwake = false };

    internal static void Reset()
    {
        Registry.Clear();
        LoadedScenes.Clear();
        Pending.Clear();
        SceneLoaded = null;
        SceneUnloaded = null;
        _active = null;
        _building = null;
        _persistent = NewPersistent();
        _templates = NewTemplates();
        LoadedScenes.Add(_persistent);
    }

    static Scenes() => LoadedScenes.Add(_persistent);

    public static void Register(string name, int buildIndex, Action<Scene> build) =>
        Registry[name] = new Entry(name, buildIndex, build);

    public static bool IsInBuild(string name) => Registry.ContainsKey(name);

    public static Scene? GetByName(string name)
    {
        for (var i = LoadedScenes.Count - 1; i >= 0; i--)
            if (LoadedScenes[i].Name == name && LoadedScenes[i].IsLoaded) return LoadedScenes[i];
        return null;
    }

    public static void SetActive(Scene scene)
    {
        if (scene.IsLoaded && scene != _persistent) _active = scene;
    }

    /// <summary>Loads the boot scene at once, as the process starts.</summary>
    public static Scene LoadBoot(string name)
    {
        var scene = Materialise(name);
        _active = scene;
        Wake(scene);
        return scene;
    }

    public static SceneOperation LoadAdditive(string name)
    {
        var op = new SceneOperation(name, unload: null);
        if (!Registry.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' is not in the build");
            op.Fail();
            return op;
        }
        Pending.Add(op);
        return op;
    }

    public static SceneOperation Unload(Scene scene)
    {
        var op = new SceneOperation(scene.Name, scene);
        Pending.Add(op);
        return op;
    }

    /// <summary>Advances pending loads and unloads by one step.</summary>
    internal static void Step()
    {
        if (Pending.Count == 0) return;
        foreach (var op in Pending.ToArray())
        {
            op.Frames++;
            op.Progress = Math.Min(0.9f, op.Frames / (float)(LoadFrames + 1));
            if (op.Frames < LoadFrames) continue;
            Pending.Remove(op);
            if (op.UnloadTarget is { } target) UnloadNow(target);
            else
            {
                var scene = Materialise(op.Name);
                op.Scene = scene;
                Wake(scene);
                SceneLoaded?.Invoke(scene);
            }
            op.Complete();
        }
    }

    static Scene Materialise(string name)
    {
        var entry = Registry.TryGetValue(name, out var e) ? e : throw new InvalidOperationException($"Scene '{name}' is not in the build");
        var scene = new Scene(entry.Name, entry.BuildIndex) { IsLoaded = true, IsAwake = false };
        LoadedScenes.Add(scene);
        var saved = _building;
        _building = scene;
        try { entry.Build(scene); }
        catch (Exception ex) { Log.Exception($"Building scene '{name}' failed", ex); }
        finally { _building = saved; }
        return scene;
    }

    static void Wake(Scene scene)
    {
        // Objects created while the new scene wakes belong to it, not to the scene that is active.
        var saved = _building;
        _building = scene;
        try
        {
            scene.IsAwake = true;
            foreach (var root in scene.Roots.ToArray())
                if (root.ActiveSelf && root.Scene == scene) Lifecycle.Activate(root);
        }
        finally { _building = saved; }
    }

    static void UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded) return;
        foreach (var root in scene.Roots.ToArray()) Lifecycle.DestroyNow(root);
        scene.IsLoaded = false;
        scene.IsAwake = false;
        scene.Unloaded = true;
        LoadedScenes.Remove(scene);
        if (_active == scene) _active = LoadedScenes.LastOrDefault(s => s != _persistent);
        SceneUnloaded?.Invoke(scene);
    }
}

/// <summary>A scene load or unload in progress; a routine can wait on it.</summary>
public sealed class SceneOperation : IWait
{
    internal SceneOperation(string name, Scene? unload)
    {
        Name = name;
        UnloadTarget = unload;
    }

    public string Name { get; }
    internal Scene? UnloadTarget { get; }
    internal int Frames { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone { get; private set; }
    public bool Failed { get; private set; }
    public Scene? Scene { get; internal set; }
    public event Action<SceneOperation>? Completed;

    bool IWait.KeepWaiting => !IsDone;

    internal void Complete()
    {
        Progress = 1;
        IsDone = true;
        Completed?.Invoke(this);
    }

    internal void Fail()
    {
        Failed = true;
        // A failed request still answers in a later frame, like every load.
        GameLoop.Later(Complete);
    }
}
