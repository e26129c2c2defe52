/*
 * Keeps used objects for another turn instead of making new ones. Pool holds the stack and the
 * factory; SimpleObjectPool adds a reset callback, while SafeObjectPool is shared per type, marks
 * what it holds and caps its cache. ListPool does the same for scratch lists, and the two-key
 * dictionary at the end stands apart from the pools.
 */
namespace VelmoFramework;

public interface IObjectFactory<T>
{
    T Create();
}

public interface IPoolable
{
    void OnRecycled();
    bool IsRecycled { get; set; }
}

public sealed class DefaultObjectFactory<T> : IObjectFactory<T> where T : new()
{
    public T Create() => new();
}

public sealed class CustomObjectFactory<T>(Func<T> factoryMethod) : IObjectFactory<T>
{
    readonly Func<T> mFactoryMethod = factoryMethod;

    public T Create() => mFactoryMethod();
}

/// <summary>A stack of cached objects: the last one put back is the first handed out.</summary>
public abstract class Pool<T>
{
    protected IObjectFactory<T> mFactory = null!;
    protected readonly Stack<T> mCacheStack = new();
    protected int mMaxCount = 12;

    public int CurCount => mCacheStack.Count;

    public virtual T Allocate() => mCacheStack.Count == 0 ? mFactory.Create() : mCacheStack.Pop();

    public abstract bool Recycle(T obj);

    public void Clear(Action<T>? onClearItem = null)
    {
        if (onClearItem is not null)
            foreach (var item in mCacheStack) onClearItem(item);
        mCacheStack.Clear();
    }
}

/// <summary>A pool with a factory and a reset callback; it keeps whatever it is given.</summary>
public sealed class SimpleObjectPool<T> : Pool<T>
{
    readonly Action<T>? mResetMethod;

    public SimpleObjectPool(Func<T> factoryMethod, Action<T>? resetMethod = null, int initCount = 0)
    {
        mFactory = new CustomObjectFactory<T>(factoryMethod);
        mResetMethod = resetMethod;
        Fill(initCount);
    }

    /// <summary>Makes objects until <paramref name="count"/> are waiting, ahead of the moment they are needed.</summary>
    public void Fill(int count)
    {
        while (mCacheStack.Count < count) mCacheStack.Push(mFactory.Create());
    }

    public override bool Recycle(T obj)
    {
        mResetMethod?.Invoke(obj);
        mCacheStack.Push(obj);
        return true;
    }
}

/// <summary>One shared pool per poolable type, with a cache limit.</summary>
public sealed class SafeObjectPool<T> : Pool<T>, ISingleton where T : class, IPoolable, new()
{
    /// <summary>
    /// Private, yet reachable: SingletonCreator finds it by reflection when Instance is first read.
    /// </summary>
    SafeObjectPool() => mFactory = new DefaultObjectFactory<T>();

    public static SafeObjectPool<T> Instance => SingletonProperty<SafeObjectPool<T>>.Instance;

    public void OnSingletonInit() { }

    public void Init(int maxCount, int initCount)
    {
        // The limit has to be set before the filling loop, since Recycle refuses objects at the
        // old limit and the loop would never end. With a maximum of 5 and a count of 8, five are
        // cached; with a maximum of 0 there is no cap and eight are.
        MaxCacheCount = maxCount;
        if (maxCount > 0) initCount = Math.Min(maxCount, initCount);
        while (CurCount < initCount) Recycle(mFactory.Create());
    }

    public int MaxCacheCount
    {
        set
        {
            mMaxCount = value;
            // Zero or less means no limit, so nothing is trimmed.
            if (value <= 0) return;
            while (mCacheStack.Count > value) mCacheStack.Pop();
        }
    }

    public override T Allocate()
    {
        var t = base.Allocate();
        // Takes off the mark set by Recycle; with it left on, the object could not be put back
        // again.
        t.IsRecycled = false;
        return t;
    }

    public override bool Recycle(T t)
    {
        // A marked object is already in the stack, and pushing it twice would hand it to two
        // users.
        if (t is null || t.IsRecycled) return false;
        if (mMaxCount > 0 && mCacheStack.Count >= mMaxCount)
        {
            // A full cache still lets the object clean up, then drops it unmarked. With the
            // default limit of 12, this happens to a thirteenth object.
            t.OnRecycled();
            return false;
        }
        t.IsRecycled = true;
        t.OnRecycled();
        mCacheStack.Push(t);
        return true;
    }
}

/// <summary>Empty lists for scratch use; a released list keeps its storage.</summary>
public static class ListPool<T>
{
    static readonly Stack<List<T>> mListStack = new(8);

    public static List<T> Get(int capacity = 8) => mListStack.Count > 0 ? mListStack.Pop() : new List<T>(8);

    public static void Release(List<T> toRelease)
    {
        // Compares by reference through the whole stack, so the cost grows with the number of
        // waiting lists. Without it, one list could serve two callers at once.
        if (mListStack.Contains(toRelease))
            throw new InvalidOperationException("重复回收 List，The List is released even though it is in the pool");
        toRelease.Clear();
        mListStack.Push(toRelease);
    }
}

public static class ListPoolExtensions
{
    public static void Release2Pool<T>(this List<T> toRelease) => ListPool<T>.Release(toRelease);
}

/// <summary>A map of maps, indexed by two keys.</summary>
public sealed class MultiKeyDictionary<K1, K2, V> : Dictionary<K1, Dictionary<K2, V>> where K1 : notnull where K2 : notnull
{
    /// <summary>
    /// Reading a missing first key adds an empty inner map, so map[a][b] = v needs no preparation.
    /// This hides the base indexer and does not override it: through a variable of the base type, a
    /// missing key still throws.
    /// </summary>
    public new Dictionary<K2, V> this[K1 key]
    {
        get
        {
            if (!TryGetValue(key, out var inner))
            {
                inner = [];
                Add(key, inner);
            }
            return inner;
        }
    }

    /// <summary>
    /// Goes through TryGetValue, because the indexer would leave an empty inner map behind for a
    /// key that was only tested.
    /// </summary>
    public bool ContainsKey(K1 key1, K2 key2) => TryGetValue(key1, out var inner) && inner.ContainsKey(key2);
}
