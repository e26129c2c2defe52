using System.Collections;

namespace Cadenzo.Engine;

/// <summary>
/// Game code attached to a scene object. Hooks run on the main thread in the frame's fixed order;
/// one that throws is logged and the frame goes on.
/// </summary>
public abstract class Behaviour : IMortal
{
    bool _enabled = true;
    internal bool Woken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool DestroyQueued;
    internal List<Routine>? Routines;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public RectTransform Rect => (RectTransform)Object.Transform;
    public string Name => Object.Name;
    public bool IsDestroyed { get; internal set; }

    /// <summary>An enabled behaviour on an active object gets its hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Object is null || !Object.ActiveInHierarchy || IsDestroyed) return;
            if (value) Lifecycle.EnableBehaviour(this);
            else Lifecycle.DisableBehaviour(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && Object is not null && Object.ActiveInHierarchy;

    internal void Bind(SceneObject owner) => Object = owner;

    /// <summary>Once, when the object is first active; inside the call that attached or copied it.</summary>
    protected internal virtual void OnWake() { }
    /// <summary>Each time the behaviour becomes enabled on an active object.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisable() { }
    /// <summary>At destruction, also for objects that were never active.</summary>
    protected internal virtual void OnDestruction() { }
    protected internal virtual void OnContactBegin(Collider other) { }
    protected internal virtual void OnContactEnd(Collider other) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs a routine on this behaviour. It runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var r = new Routine(this, body);
        if (IsDestroyed || Object is null || !Object.ActiveInHierarchy)
        {
            // A routine on an inactive object never runs; one on a behaviour that is merely switched off does.
            Log.Warning($"Routine not started: '{Object?.Name}' is inactive");
            r.Stop();
            return r;
        }
        (Routines ??= []).Add(r);
        r.Advance();
        if (!r.IsDone) RoutineRunner.Add(r);
        return r;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (Routines is null) return;
        using (var routines = new Snapshot<Routine>(Routines))
            foreach (var r in routines.Items) r.Stop();
        Routines.Clear();
    }

    internal void ForgetRoutine(Routine r) => Routines?.Remove(r);

    /// <summary>Copies this behaviour for an object copy; the engine fixes up references afterwards.</summary>
    internal Behaviour CloneForCopy()
    {
        var copy = (Behaviour)MemberwiseClone();
        copy.Object = null!;
        copy.Woken = false;
        copy.Started = false;
        copy.EnabledCalled = false;
        copy.DestroyQueued = false;
        copy.Routines = null;
        copy.IsDestroyed = false;
        return copy;
    }

    /// <summary>Called on the copy after its references were remapped, before it wakes.</summary>
    protected internal virtual void OnCopied(Behaviour original) { }

    public override string ToString() => $"{GetType().Name} on '{Object?.Name}'";
}
