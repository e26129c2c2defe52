namespace VelmoFramework;

public interface IEasyEvent;

/// <summary>
/// A multicast event. The handler list is replaced on every change and a trigger walks the list it
/// started with, so handlers added or removed during a trigger take effect from the next one.
/// </summary>
public class EasyEvent : IEasyEvent
{
    static readonly Action Nothing = () => { };
    Action[] mOnEvent = [Nothing];

    public IUnRegister Register(Action onEvent)
    {
        mOnEvent = [.. mOnEvent, onEvent];
        return new CustomUnRegister(() => UnRegister(onEvent));
    }

    /// <summary>Removes the last registration of an equal handler: same method on the same object.</summary>
    public void UnRegister(Action onEvent) => mOnEvent = HandlerList.RemoveLast(mOnEvent, onEvent);

    public void Trigger()
    {
        foreach (var handler in mOnEvent) handler();
    }
}

public class EasyEvent<T> : IEasyEvent
{
    static readonly Action<T> Nothing = _ => { };
    Action<T>[] mOnEvent = [Nothing];

    public IUnRegister Register(Action<T> onEvent)
    {
        mOnEvent = [.. mOnEvent, onEvent];
        return new CustomUnRegister(() => UnRegister(onEvent));
    }

    public void UnRegister(Action<T> onEvent) => mOnEvent = HandlerList.RemoveLast(mOnEvent, onEvent);

    public void Trigger(T t)
    {
        foreach (var handler in mOnEvent) handler(t);
    }
}

static class HandlerList
{
    public static TDelegate[] RemoveLast<TDelegate>(TDelegate[] list, TDelegate handler) where TDelegate : Delegate
    {
        // Index 0 is the shared do-nothing handler, never removed.
        for (var i = list.Length - 1; i >= 1; i--)
        {
            if (!list[i].Equals(handler)) continue;
            var copy = new TDelegate[list.Length - 1];
            Array.Copy(list, 0, copy, 0, i);
            Array.Copy(list, i + 1, copy, i, list.Length - i - 1);
            return copy;
        }
        return list;
    }
}

/// <summary>One event object per event class, made on first asking and kept for good.</summary>
public sealed class EasyEvents
{
    readonly Dictionary<Type, IEasyEvent> mTypeEvents = [];

    public T? GetEvent<T>() where T : class, IEasyEvent => mTypeEvents.TryGetValue(typeof(T), out var e) ? (T)e : null;

    public T GetOrAddEvent<T>() where T : class, IEasyEvent, new()
    {
        if (mTypeEvents.TryGetValue(typeof(T), out var e)) return (T)e;
        var made = new T();
        mTypeEvents[typeof(T)] = made;
        return made;
    }
}
