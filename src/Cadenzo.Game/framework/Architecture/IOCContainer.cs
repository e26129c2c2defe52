namespace VelmoFramework;

/// <summary>One instance per key type, in the order the keys were first added; nothing is ever removed.</summary>
public sealed class IOCContainer
{
    readonly List<Type> mOrder = [];
    readonly Dictionary<Type, object> mInstances = [];

    public void Register<T>(T instance) where T : notnull
    {
        var key = typeof(T);
        // Replacing keeps the key's place, so the newer object takes the older one's turn at start-up.
        if (!mInstances.ContainsKey(key)) mOrder.Add(key);
        mInstances[key] = instance;
    }

    /// <summary>The value under exactly the type T; a system registered under its interface is not found by its class.</summary>
    public T? Get<T>() where T : class => mInstances.TryGetValue(typeof(T), out var v) ? v as T : null;

    /// <summary>Every stored value that is a T, in key order, read as the caller walks it.</summary>
    public IEnumerable<T> GetInstancesByType<T>()
    {
        for (var i = 0; i < mOrder.Count; i++)
            if (mInstances[mOrder[i]] is T t) yield return t;
    }
}
