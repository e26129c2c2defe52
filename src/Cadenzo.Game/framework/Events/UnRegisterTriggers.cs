/*
 * Ties the removal of event registrations to the life of a scene object or a scene. The extension
 * methods hand a registration to the destroy trigger on an object, adding that trigger if it is
 * missing, and return the same handle. The sibling triggers run their handles on disable or on a
 * scene unload.
 */
using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>Collects registration handles on a scene object and runs them all at a moment of its life.</summary>
public abstract class UnRegisterTrigger : Behaviour
{
    readonly List<IUnRegister> mUnRegisters = [];

    public IUnRegister AddUnRegister(IUnRegister unRegister)
    {
        if (!mUnRegisters.Contains(unRegister)) mUnRegisters.Add(unRegister);
        return unRegister;
    }

    public void RemoveUnRegister(IUnRegister unRegister) => mUnRegisters.Remove(unRegister);

    public void UnRegister()
    {
        // Walks a copy, because a handle that changed the list while it ran would break a direct
        // enumeration.
        foreach (var u in mUnRegisters.ToArray()) u.UnRegister();
        mUnRegisters.Clear();
    }
}

public sealed class UnRegisterOnDestroyTrigger : UnRegisterTrigger
{
    protected override void OnDestruction() => UnRegister();
}

public sealed class UnRegisterOnDisableTrigger : UnRegisterTrigger
{
    protected override void OnDisable() => UnRegister();
}

public sealed class UnRegisterCurrentSceneUnloadedTrigger : UnRegisterTrigger
{
    static UnRegisterCurrentSceneUnloadedTrigger? mDefault;

    public static UnRegisterCurrentSceneUnloadedTrigger Get
    {
        get
        {
            // Made on first use, and again if the host object has died since.
            if (!mDefault.IsAlive())
                mDefault = new SceneObject(nameof(UnRegisterCurrentSceneUnloadedTrigger)).AddBehaviour<UnRegisterCurrentSceneUnloadedTrigger>();
            return mDefault;
        }
    }

    protected override void OnWake()
    {
        // The host has to outlive the scenes whose unloading it listens for.
        SceneObject.KeepAcrossLoads(Object);
        Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    /// <summary>
    /// The event is static and would otherwise go on holding and calling a destroyed trigger.
    /// </summary>
    protected override void OnDestruction() => Scenes.SceneUnloaded -= OnSceneUnloaded;

    void OnSceneUnloaded(Scene scene) => UnRegister();
}

public static class UnRegisterExtension
{
    public static IUnRegister UnRegisterWhenSceneObjectDestroyed(this IUnRegister self, SceneObject sceneObject) =>
        sceneObject.GetOrAdd<UnRegisterOnDestroyTrigger>().AddUnRegister(self);

    public static IUnRegister UnRegisterWhenSceneObjectDestroyed(this IUnRegister self, Behaviour behaviour) =>
        self.UnRegisterWhenSceneObjectDestroyed(behaviour.Object);
}
