// The game's queue pools, in the global namespace.

/// <summary>Optional hooks of an object kept in an <see cref="XObjectPool{T}"/>.</summary>
public interface IObjectOperateListener
{
    void OnObjectGet();
    void OnObjectRecycle();
}

/// <summary>A queue pool that always keeps two objects in reserve: the first put back is the first handed out.</summary>
public sealed class XObjectPool<T> where T : class, new()
{
    readonly Queue<T> pool = new();
    Action<T?>? onRecyleEvent;
    Action<T>? onGetEvent;
    readonly int min = 2;

    public T GetObject()
    {
        var obj = pool.Count > min ? pool.Dequeue() : new T();
        onGetEvent?.Invoke(obj);
        (obj as IObjectOperateListener)?.OnObjectGet();
        return obj;
    }

    public void RecycleObject(T? obj)
    {
        if (obj is not null) pool.Enqueue(obj);
        onRecyleEvent?.Invoke(obj);
        (obj as IObjectOperateListener)?.OnObjectRecycle();
    }

    public bool HasNext() => pool.Count > min;

    public void SetOnRecycleEvent(Action<T?> callback) => onRecyleEvent = callback;

    public void SetOnGetEvent(Action<T> callback) => onGetEvent = callback;
}

/// <summary>Queue pools by name; a name taken by another element type gives none.</summary>
public static class QrvObjectPool
{
    static readonly Dictionary<string, object> objectPoolMap = [];

    public static XObjectPool<T>? CreateObjectPool<T>(string poolName) where T : class, new()
    {
        if (objectPoolMap.TryGetValue(poolName, out var existing)) return existing as XObjectPool<T>;
        var made = new XObjectPool<T>();
        objectPoolMap[poolName] = made;
        return made;
    }
}
