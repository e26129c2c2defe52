/*
 * Creates single instances on first use and hands out the same one afterwards. SingletonProperty
 * holds a plain object built by reflection; MonoSingletonProperty holds a behaviour and asks for
 * another when its own is no longer alive. Both go through SingletonCreator, which calls
 * OnSingletonInit before returning the instance.
 */
using System.Reflection;
using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>An instance that finishes its own set-up right after it is created.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}

public static class SingletonCreator
{
    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        // Behaviours are attached to a scene object rather than constructed, so they leave for
        // their own path first.
        if (typeof(Behaviour).IsAssignableFrom(typeof(T))) return CreateMonoSingletonOf<T>();
        try
        {
            const BindingFlags instance = BindingFlags.Instance;
            // The non-public constructor is tried first, which lets a class such as SafeObjectPool
            // keep its own private.
            var ctor = typeof(T).GetConstructor(instance | BindingFlags.NonPublic, Type.EmptyTypes)
                ?? typeof(T).GetConstructor(instance | BindingFlags.Public, Type.EmptyTypes)
                ?? throw new MissingMethodException($"{typeof(T).Name} has no parameterless constructor");
            var made = (T)ctor.Invoke(null);
            made.OnSingletonInit();
            return made;
        }
        catch (Exception e)
        {
            // Reflection wraps whatever a constructor throws; unwrapping it puts the real cause in
            // the new exception.
            var cause = e is TargetInvocationException { InnerException: { } inner } ? inner : e;
            throw new InvalidOperationException("Failed to create singleton instance of " + typeof(T).Name, cause);
        }
    }

    public static T CreateMonoSingleton<T>() where T : Behaviour, ISingleton, new()
    {
        // An instance found in a scene is used where it is; only a host made here is kept across
        // loads.
        var found = SceneObject.FindFirst<T>();
        if (found is null)
        {
            var host = new SceneObject(typeof(T).Name);
            SceneObject.KeepAcrossLoads(host);
            found = host.AddBehaviour<T>();
        }
        found.OnSingletonInit();
        return found;
    }

    static T CreateMonoSingletonOf<T>() where T : class, ISingleton
    {
        // T lacks the tighter constraints of CreateMonoSingleton here, so the call is bound at run
        // time, and a type that breaks them throws.
        var method = typeof(SingletonCreator).GetMethod(nameof(CreateMonoSingleton))!.MakeGenericMethod(typeof(T));
        return (T)method.Invoke(null, null)!;
    }
}

/// <summary>The lazily created single instance of a plain class, under a per-type lock.</summary>
public static class SingletonProperty<T> where T : class, ISingleton
{
    static T? mInstance;
    static readonly object mLock = new();

    public static T Instance
    {
        get
        {
            lock (mLock)
            {
                // Stored only after OnSingletonInit returns, so that method must not read
                // Instance: the lock lets its own thread in again and a second creation would
                // begin. If creation throws, the field stays null and the next read tries again.
                mInstance ??= SingletonCreator.CreateSingleton<T>();
                return mInstance;
            }
        }
    }
}

/// <summary>The single behaviour of a type: found in the loaded scenes, or made on an object kept across loads.</summary>
public static class MonoSingletonProperty<T> where T : Behaviour, ISingleton, new()
{
    static T? mInstance;

    public static T Instance
    {
        get
        {
            if (!mInstance.IsAlive()) mInstance = SingletonCreator.CreateMonoSingleton<T>();
            return mInstance;
        }
    }
}
