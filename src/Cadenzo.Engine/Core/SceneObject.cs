namespace Cadenzo.Engine;

/// <summary>
/// A node of a scene: a name, a transform, an active flag and the behaviours attached to it.
/// </summary>
public sealed partial class SceneObject : IMortal
{
    internal readonly List<Behaviour> _behaviours = [];
    bool _activeSelf = true;
    // Whether this object and every one above it are switched on and not destroyed: 0 until worked
    // out, then 1 or -1. Every check of a behaviour asks it, and the chain rarely changes, so it is
    // kept and forgotten, down the tree, when a flag or a parent up the chain changes.
    sbyte _chain;
    Scene? _scene;

    public SceneObject(string name = "Object", Transform? parent = null)
        : this(name, parent, rect: false) { }

    SceneObject(string name, Transform? parent, bool rect)
    {
        Name = name;
        Transform = rect ? new RectTransform(this) : new Transform(this);
        if (parent is not null)
        {
            _scene = parent.Object.Scene;
            parent.AddChildRaw(Transform);
        }
        else
        {
            _scene = Scenes.CreationTarget;
            _scene.AddRoot(this);
        }
        Transform.MarkDirty();
    }

    /// <summary>A scene object whose transform is a rectangle of the interface.</summary>
    public static SceneObject CreateUI(string name, Transform? parent = null) => new(name, parent, rect: true);

    internal static SceneObject CreateDetached(string name, bool rect, Scene scene)
    {
        var saved = Scenes.CreationTargetOverride;
        Scenes.CreationTargetOverride = scene;
        try { return new SceneObject(name, null, rect); }
        finally { Scenes.CreationTargetOverride = saved; }
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public RectTransform? Rect => Transform as RectTransform;
    public int Layer { get; set; }
    public string Tag { get; set; } = "";
    public bool IsDestroyed { get; private set; }
    internal bool DestroyPending { get; set; }
    public Scene Scene => _scene!;
    public ReadOnlyItems<Behaviour> Behaviours => new(_behaviours);

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => ChainActive && _scene is { IsAwake: true };

    bool ChainActive
    {
        get
        {
            // A known chain's parents are known too, so forgetting can stop where it finds one unknown.
            if (_chain == 0)
                _chain = _activeSelf && !IsDestroyed && (Transform.Parent is not { } p || p.Object.ChainActive) ? (sbyte)1 : (sbyte)-1;
            return _chain > 0;
        }
    }

    internal void ForgetChain()
    {
        if (_chain == 0) return;
        _chain = 0;
        foreach (var c in Transform.ChildList) c.Object.ForgetChain();
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        var was = ActiveInHierarchy;
        _activeSelf = value;
        ForgetChain();
        // A resting animator that holds this flag sets it back, as it would at its next step.
        if (Transform.Watchers is not null) Animator.WakeWatchers(Transform);
        OnHierarchyActiveMaybeChanged(was);
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (now == wasActive) return;
        if (now) Lifecycle.Activate(this);
        else Lifecycle.Deactivate(this);
    }

    public T AddBehaviour<T>() where T : Behaviour, new()
    {
        var b = new T();
        Attach(b);
        return b;
    }

    /// <summary>Attaches a behaviour built elsewhere (a template's initialiser); it wakes at once under an active object.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        Attach(behaviour);
        return behaviour;
    }

    void Attach(Behaviour b)
    {
        if (b.Object is not null) throw new InvalidOperationException($"{b.GetType().Name} is already attached to '{b.Object.Name}'");
        b.Bind(this);
        _behaviours.Add(b);
        Transform.ShapeChanged();
        if (ActiveInHierarchy) Lifecycle.ActivateBehaviour(b);
    }

    public T? Get<T>() where T : class
    {
        foreach (var b in _behaviours)
            if (b is T t && !b.IsDestroyed) return t;
        return null;
    }

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? AddBehaviour<T>();

    public void GetAll<T>(List<T> into) where T : class
    {
        foreach (var b in _behaviours)
            if (b is T t && !b.IsDestroyed) into.Add(t);
    }

    /// <summary>The first T on this object or below it, depth first in creation order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Transform.Parent is not null) return null;
        return FindInChildren<T>(this, includeInactive);
    }

    static T? FindInChildren<T>(SceneObject o, bool includeInactive) where T : class
    {
        if (!includeInactive && !o._activeSelf) return null;
        var found = o.Get<T>();
        if (found is not null) return found;
        foreach (var c in o.Transform.Children)
        {
            var r = FindInChildren<T>(c.Object, includeInactive);
            if (r is not null) return r;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(this, includeInactive, list);
        return list;
    }

    /// <summary>Adds to a list of the caller's, for paths that run during play and keep a list to reuse.</summary>
    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class =>
        CollectInChildren(this, includeInactive, into);

    static void CollectInChildren<T>(SceneObject o, bool includeInactive, List<T> list) where T : class
    {
        if (!includeInactive && !o._activeSelf) return;
        o.GetAll(list);
        foreach (var c in o.Transform.Children) CollectInChildren(c.Object, includeInactive, list);
    }

    public T? GetInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.Object.Get<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.DestroyPending) return;
        obj.DestroyPending = true;
        Lifecycle.QueueDestroy(obj);
    }

    /// <summary>Detaches and destroys one behaviour at the end of the frame.</summary>
    public static void Destroy(Behaviour? behaviour)
    {
        if (behaviour is null || behaviour.IsDestroyed) return;
        Lifecycle.QueueDestroy(behaviour);
    }

    /// <summary>Keeps a root object alive across scene loads and unloads.</summary>
    public static void KeepAcrossLoads(SceneObject obj)
    {
        var root = obj.Transform.Root.Object;
        if (root.Scene == Scenes.Persistent) return;
        var was = root.ActiveInHierarchy;
        root.Scene.RemoveRoot(root);
        Scenes.Persistent.AddRoot(root);
        root.SetSceneRecursive(Scenes.Persistent);
        root.OnHierarchyActiveMaybeChanged(was);
    }

    /// <summary>The first active object with that exact name, searching every loaded scene depth first.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots)
            {
                var r = FindActive(root, name);
                if (r is not null) return r;
            }
        return null;
    }

    static SceneObject? FindActive(SceneObject o, string name)
    {
        if (!o._activeSelf || o.DestroyPending) return null;
        if (o.Name == name) return o;
        foreach (var c in o.Transform.Children)
        {
            var r = FindActive(c.Object, name);
            if (r is not null) return r;
        }
        return null;
    }

    /// <summary>The first live behaviour of the type in any loaded scene, active objects only unless asked.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots)
            {
                var r = root.GetInChildren<T>(includeInactive);
                if (r is not null) return r;
            }
        return null;
    }

    internal void MoveToScene(Scene? scene)
    {
        if (scene is null || scene == _scene) return;
        SetSceneRecursive(scene);
    }

    internal void SetSceneRecursive(Scene scene)
    {
        _scene = scene;
        foreach (var c in Transform.Children) c.Object.SetSceneRecursive(scene);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ForgetChain();
        DestroyPending = false;
        Transform.ShapeChanged();
    }

    public override string ToString() => $"SceneObject '{Name}'";
}

public sealed partial class SceneObject
{
    /// <summary>Copies a live object or a template under a parent (or as a root of the creating scene).</summary>
    public static SceneObject Copy(SceneObject original, Transform? parent = null) => Copier.Copy(original, parent, null);

    /// <summary>Copies and returns the copy's behaviour of the same kind as the given one.</summary>
    public static T Copy<T>(T original, Transform? parent = null) where T : Behaviour
    {
        var index = original.Object._behaviours.IndexOf(original);
        var copy = Copier.Copy(original.Object, parent, null);
        return (T)copy._behaviours[index];
    }

    internal void SetActiveSilently(bool value)
    {
        _activeSelf = value;
        ForgetChain();
    }
}
