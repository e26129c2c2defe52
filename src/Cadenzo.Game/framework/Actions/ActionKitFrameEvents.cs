using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>The kit's own object: it hosts global actions and re-publishes the engine's frame and application events.</summary>
public sealed class ActionKitFrameEvents : Behaviour, ISingleton
{
    public readonly EasyEvent OnUpdateEvent = new();
    public readonly EasyEvent OnFixedUpdate = new();
    public readonly EasyEvent OnLateUpdateEvent = new();
    public readonly EasyEvent OnGUIEvent = new();
    public readonly EasyEvent<bool> OnApplicationFocusEvent = new();
    public readonly EasyEvent<bool> OnApplicationPauseEvent = new();
    public readonly EasyEvent OnApplicationQuitEvent = new();

    public static ActionKitFrameEvents Instance => MonoSingletonProperty<ActionKitFrameEvents>.Instance;

    public void OnSingletonInit() { }

    protected override void OnUpdate()
    {
        OnUpdateEvent.Trigger();
        // The loop has no separate physics pass: contacts run once per step, so the fixed event does too.
        OnFixedUpdate.Trigger();
    }

    protected override void OnLateUpdate() => OnLateUpdateEvent.Trigger();
    protected override void OnApplicationFocus(bool focused) => OnApplicationFocusEvent.Trigger(focused);
    protected override void OnApplicationPause(bool paused) => OnApplicationPauseEvent.Trigger(paused);
    protected override void OnApplicationQuit() => OnApplicationQuitEvent.Trigger();
}
