namespace Cadenzo.Engine;

/// <summary>Memory housekeeping after a scene change.</summary>
public static class AssetMemory
{
    /// <summary>Drops cached assets that no live handle or object holds any more.</summary>
    public static void ReleaseUnused() => ReleasingUnused?.Invoke();

    /// <summary>Caches that can shed unused entries subscribe here.</summary>
    public static event Action? ReleasingUnused;
}
