// The game's diagnostic gate, in the global namespace like its callers.

/// <summary>Game lines reach the engine's log only while the switch is on; the entry object turns it off.</summary>
public static class LogManager
{
    public static bool IsDebugEnabled = true;

    public static void Log(object? message)
    {
        if (IsDebugEnabled) Cadenzo.Engine.Log.Info(message?.ToString() ?? "");
    }

    public static void LogWarning(object? message)
    {
        if (IsDebugEnabled) Cadenzo.Engine.Log.Warning(message?.ToString() ?? "");
    }
}
