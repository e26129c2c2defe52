namespace VelmoFramework;

/// <summary>Typed publish and subscribe: every handler for a record type is called at once, in registration order.</summary>
public sealed class TypeEventSystem
{
    readonly EasyEvents mEvents = new();

    public static readonly TypeEventSystem Global = new();

    public void Send<T>() where T : new() => mEvents.GetEvent<EasyEvent<T>>()?.Trigger(new T());

    public void Send<T>(T e) => mEvents.GetEvent<EasyEvent<T>>()?.Trigger(e);

    public IUnRegister Register<T>(Action<T> onEvent) => mEvents.GetOrAddEvent<EasyEvent<T>>().Register(onEvent);

    public void UnRegister<T>(Action<T> onEvent) => mEvents.GetEvent<EasyEvent<T>>()?.UnRegister(onEvent);
}
