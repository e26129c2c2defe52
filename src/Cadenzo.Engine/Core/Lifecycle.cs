/*
 * Takes behaviours through waking, enabling, starting, updating, disabling and destruction. A
 * change of an object's effective active state walks its tree through Activate or Deactivate;
 * enabling enters a behaviour in the update lists and the start queue, and disabling blanks its
 * list slots. Each engine step then runs starts and updates, later the late updates, and at its
 * end the queued destruction. Hooks may switch, add or destroy objects while a pass runs, so
 * passes walk copies or a count fixed beforehand. Every hook goes through Invoke, so one that
 * throws is logged and the pass goes on.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cadenzo.Engine;

/// <summary>Waking, enabling, updating and destroying behaviours, in the frame's fixed order.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// In the order of enabling; a null slot is a behaviour disabled since the last Compact.
    /// </summary>
    static readonly List<Behaviour?> Updaters = [];
    static readonly List<Behaviour?> LateUpdaters = [];
    static readonly List<Behaviour> PendingStart = [];
    static readonly List<SceneObject> DestroyObjects = [];
    static readonly List<Behaviour> DestroyBehaviours = [];
    /// <summary>
    /// Depends on the type alone, so Reset leaves it filled.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (bool Update, bool Late)> Overrides = new();
    static bool _updatersDirty;

    public static void Reset()
    {
        Updaters.Clear();
        LateUpdaters.Clear();
        PendingStart.Clear();
        DestroyObjects.Clear();
        DestroyBehaviours.Clear();
    }

    /// <summary>
    /// Reflection runs once per type. A hook that is not overridden still has Behaviour as its
    /// declaring type, and such a type never enters that list.
    /// </summary>
    static (bool Update, bool Late) HooksOf(Type t) => Overrides.GetOrAdd(t, static type =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool Declared(string name) => type.GetMethod(name, flags, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
        return (Declared(nameof(Behaviour.OnUpdate)), Declared(nameof(Behaviour.OnLateUpdate)));
    });

    public static void Activate(SceneObject root)
    {
        if (!root.ActiveSelf || root.IsDestroyed) return;
        using (var behaviours = new Snapshot<Behaviour>(root._behaviours))
            foreach (var b in behaviours.Items)
            {
                // A hook may have switched this object off, which has already run Deactivate;
                // going on would enable behaviours under an inactive object.
                if (!root.ActiveInHierarchy) return;
                if (!b.IsDestroyed && !b.DestroyQueued) ActivateBehaviour(b);
            }
        using var children = new Snapshot<Transform>(root.Transform.ChildList);
        foreach (var c in children.Items)
            if (c.Object.ActiveSelf && root.ActiveInHierarchy) Activate(c.Object);
    }

    /// <summary>
    /// Children whose own flag is off were inactive before, so their branches are skipped.
    /// </summary>
    public static void Deactivate(SceneObject root)
    {
        using (var behaviours = new Snapshot<Behaviour>(root._behaviours))
            foreach (var b in behaviours.Items)
            {
                DisableBehaviour(b);
                // An inactive object's routines stop; a behaviour merely switched off keeps its own.
                b.StopAllRoutines();
            }
        using var children = new Snapshot<Transform>(root.Transform.ChildList);
        foreach (var c in children.Items)
            if (c.Object.ActiveSelf) Deactivate(c.Object);
    }

    public static void ActivateBehaviour(Behaviour b)
    {
        if (!b.Woken)
        {
            // Set before the hook, so that a nested activation cannot wake the behaviour twice.
            b.Woken = true;
            Invoke(b, static x => x.OnWake());
            // If OnWake switched its object off, enabling is left to the next Activate, which
            // finds Woken set and does not repeat OnWake.
            if (b.IsDestroyed || !b.Object.ActiveInHierarchy) return;
        }
        if (b.Enabled) EnableBehaviour(b);
    }

    public static void EnableBehaviour(Behaviour b)
    {
        if (b.EnabledCalled) return;
        if (!b.Woken)
        {
            // Waking comes first; ActivateBehaviour sets Woken and then returns here if the
            // behaviour is enabled.
            ActivateBehaviour(b);
            return;
        }
        // The flag and list entries precede OnEnable, so a behaviour that disables itself in that
        // hook is properly taken out again.
        b.EnabledCalled = true;
        var hooks = HooksOf(b.GetType());
        if (hooks.Update) Updaters.Add(b);
        if (hooks.Late) LateUpdaters.Add(b);
        if (!b.Started) PendingStart.Add(b);
        Invoke(b, static x => x.OnEnable());
    }

    public static void DisableBehaviour(Behaviour b)
    {
        if (!b.EnabledCalled) return;
        b.EnabledCalled = false;
        var hooks = HooksOf(b.GetType());
        if (hooks.Update) Remove(Updaters, b);
        if (hooks.Late) Remove(LateUpdaters, b);
        Invoke(b, static x => x.OnDisable());
    }

    static void Remove(List<Behaviour?> list, Behaviour b)
    {
        var i = list.IndexOf(b);
        if (i < 0) return;
        // Blanked, not removed, because a pass may be walking the list by index: at i = 2,
        // removing slot 1 would move slot 3 into slot 2 and its behaviour would miss this step.
        list[i] = null;
        _updatersDirty = true;
    }

    /// <summary>
    /// Runs in rounds, at most 64; whatever is still queued then waits for the next call.
    /// </summary>
    public static void RunStarts()
    {
        // Starting can enable further behaviours; each of those starts in this pass too.
        for (var guard = 0; PendingStart.Count > 0 && guard < 64; guard++)
        {
            var batch = PendingStart.ToArray();
            PendingStart.Clear();
            foreach (var b in batch)
            {
                // Disabling leaves the queue alone, so a behaviour toggled before its start can be
                // queued twice; Started lets only one entry through. One that is inactive now is
                // dropped, and queued again when next enabled.
                if (b.Started || !b.IsActiveAndEnabled) continue;
                b.Started = true;
                Invoke(b, static x => x.OnStart());
            }
        }
    }

    public static void RunUpdates()
    {
        RunStarts();
        // Behaviours enabled during the pass land beyond n and get their first update next step,
        // after their OnStart.
        var n = Updaters.Count;
        for (var i = 0; i < n; i++)
        {
            var b = Updaters[i];
            if (b is null || !b.Started || !b.EnabledCalled) continue;
            Invoke(b, static x => x.OnUpdate());
        }
        Compact();
    }

    public static void RunLateUpdates()
    {
        var n = LateUpdaters.Count;
        for (var i = 0; i < n; i++)
        {
            var b = LateUpdaters[i];
            // A behaviour first enabled during this step's updates is not started yet, so its late
            // update waits too.
            if (b is null || !b.Started || !b.EnabledCalled) continue;
            Invoke(b, static x => x.OnLateUpdate());
        }
        Compact();
    }

    static void Compact()
    {
        if (!_updatersDirty) return;
        _updatersDirty = false;
        Updaters.RemoveAll(static b => b is null);
        LateUpdaters.RemoveAll(static b => b is null);
    }

    /// <summary>A hook with an argument, through a static lambda: a closure per call would be garbage.</summary>
    public static void Invoke<TArg>(Behaviour b, TArg arg, Action<Behaviour, TArg> hook)
    {
        try { hook(b, arg); }
        catch (Exception e) { Log.BehaviourFailed(b, e); }
    }

    public static void Invoke(Behaviour b, Action<Behaviour> hook)
    {
        try { hook(b); }
        catch (Exception e) { Log.BehaviourFailed(b, e); }
    }

    public static void QueueDestroy(SceneObject obj) => DestroyObjects.Add(obj);

    public static void QueueDestroy(Behaviour b)
    {
        if (b.DestroyQueued) return;
        b.DestroyQueued = true;
        DestroyBehaviours.Add(b);
    }

    /// <summary>Deferred destruction, at the end of the frame's step; hooks may destroy more.</summary>
    public static void FlushDestroyed()
    {
        // Objects go before behaviours, so a queued behaviour whose object has just been destroyed
        // is skipped.
        for (var guard = 0; (DestroyObjects.Count > 0 || DestroyBehaviours.Count > 0) && guard < 64; guard++)
        {
            var objects = DestroyObjects.ToArray();
            DestroyObjects.Clear();
            foreach (var o in objects) DestroyNow(o);
            var behaviours = DestroyBehaviours.ToArray();
            DestroyBehaviours.Clear();
            foreach (var b in behaviours) DestroyBehaviourNow(b);
        }
    }

    /// <summary>Destroys at once; for scene unloads and the flush above.</summary>
    public static void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed) return;
        // The order matters: OnDisable runs over the active tree, then OnDestruction over the
        // whole tree, parents first, while it is still attached and not marked destroyed.
        if (o.ActiveInHierarchy) Deactivate(o);
        CallDestroyed(o);
        o.Transform.DetachForDestroy();
        MarkDestroyed(o);
    }

    /// <summary>
    /// Reaches inactive children and behaviours that never woke.
    /// </summary>
    static void CallDestroyed(SceneObject o)
    {
        using (var behaviours = new Snapshot<Behaviour>(o._behaviours))
            foreach (var b in behaviours.Items)
                if (!b.IsDestroyed) Invoke(b, static x => x.OnDestruction());
        using var children = new Snapshot<Transform>(o.Transform.ChildList);
        foreach (var c in children.Items) CallDestroyed(c.Object);
    }

    static void MarkDestroyed(SceneObject o)
    {
        o.MarkDestroyed();
        foreach (var b in o._behaviours)
        {
            b.StopAllRoutines();
            b.IsDestroyed = true;
        }
        foreach (var c in o.Transform.Children) MarkDestroyed(c.Object);
    }

    static void DestroyBehaviourNow(Behaviour b)
    {
        if (b.IsDestroyed) return;
        DisableBehaviour(b);
        Invoke(b, static x => x.OnDestruction());
        b.StopAllRoutines();
        b.IsDestroyed = true;
        b.Object._behaviours.Remove(b);
        b.Object.Transform.ShapeChanged();
    }

    /// <summary>Sends an application event to every active, enabled behaviour of every loaded scene.</summary>
    public static void Broadcast(Action<Behaviour> hook)
    {
        // Copies, since a hook may unload scenes or destroy roots.
        foreach (var scene in Scenes.Loaded.ToArray())
            foreach (var root in scene.Roots.ToArray())
                BroadcastTo(root, hook);
    }

    static void BroadcastTo(SceneObject o, Action<Behaviour> hook)
    {
        if (!o.ActiveInHierarchy) return;
        using (var behaviours = new Snapshot<Behaviour>(o._behaviours))
            foreach (var b in behaviours.Items)
                if (b.IsActiveAndEnabled) Invoke(b, hook);
        using var children = new Snapshot<Transform>(o.Transform.ChildList);
        foreach (var c in children.Items) BroadcastTo(c.Object, hook);
    }
}
