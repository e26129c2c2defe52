namespace Cadenzo.Platform;

/// <summary>
/// The phone's vibration motor. The desktop has none, so a pulse is only counted and announced,
/// for a host that can shake a pad and for the tools that watch a run.
/// </summary>
public static class Haptics
{
    /// <summary>Raised once for each soft impact asked for.</summary>
    public static event Action? SoftImpacted;

    public static void SoftImpact() => SoftImpacted?.Invoke();
}
