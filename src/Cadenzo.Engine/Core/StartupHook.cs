using System.Reflection;

namespace Cadenzo.Engine;

public enum StartupMoment
{
    /// <summary>Before the boot scene is built.</summary>
    BeforeFirstScene,
    /// <summary>After the boot scene has loaded and its objects have woken.</summary>
    AfterFirstScene,
}

/// <summary>Marks a static, parameterless method that the engine calls once at start-up.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupMoment moment) : Attribute
{
    public StartupMoment Moment { get; } = moment;
}

static class StartupHooks
{
    public static void Run(StartupMoment moment)
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic || !References(assembly)) continue;
            Type[] types;
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = [.. e.Types.Where(t => t is not null).Cast<Type>()]; }
            foreach (var type in types)
                foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    if (m.GetCustomAttribute<StartupHookAttribute>() is not { } hook || hook.Moment != moment) continue;
                    try { m.Invoke(null, null); }
                    catch (TargetInvocationException e) { Log.Exception($"Start-up hook {type.Name}.{m.Name} failed", e.InnerException ?? e); }
                }
        }
    }

    // Only our own assemblies can carry hooks; skipping the rest keeps start-up quick.
    static bool References(Assembly a) =>
        a == typeof(StartupHooks).Assembly || a.GetReferencedAssemblies().Any(r => r.Name == typeof(StartupHooks).Assembly.GetName().Name);
}
