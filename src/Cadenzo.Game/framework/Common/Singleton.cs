// The game's own simple single-instance base, in the global namespace like the services that use it.

/// <summary>A lazily created, lock-guarded single instance made with its public parameterless constructor.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static T? _instance;
    static readonly object locker = new();

    protected Singleton() { }

    /// <summary>Drops the instance, so that the next test of a process starts from nothing.</summary>
    internal static void ForgetForTests()
    {
        lock (locker) _instance = null;
    }

    public static T Instance
    {
        get
        {
            lock (locker)
            {
                _instance ??= new T();
                return _instance;
            }
        }
    }
}
