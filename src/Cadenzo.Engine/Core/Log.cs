using System.Text;

namespace Cadenzo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The engine's log. Lines go to the sinks that the host installs (log.txt, the console);
/// a behaviour's failure is also counted, so that tests can fail on it.
/// </summary>
public static class Log
{
    static readonly List<Action<LogLevel, string>> Sinks = [];
    static readonly object Gate = new();

    /// <summary>Raised for every failure of game code that the frame survived.</summary>
    public static event Action<string>? Failure;

    public static int FailureCount { get; private set; }

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void ClearSinks()
    {
        lock (Gate) Sinks.Clear();
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(string context, Exception e)
    {
        Write(LogLevel.Error, $"{context}: {e}");
        ReportFailure($"{context}: {e.GetType().Name}: {e.Message}");
    }

    /// <summary>
    /// A failure that game code caught and swallowed on purpose (the timer service). Nothing is
    /// written, since the game decides what its players see; tests still hear of it.
    /// </summary>
    public static void Swallowed(string context, Exception e) => ReportFailure($"{context}: {e.GetType().Name}: {e.Message}");

    internal static void BehaviourFailed(Behaviour b, Exception e)
    {
        var where = b.Object is null ? b.GetType().Name : $"{b.GetType().Name} on '{b.Object.Name}'";
        Exception(where, e);
    }

    static void ReportFailure(string summary)
    {
        FailureCount++;
        Failure?.Invoke(summary);
    }

    static void Write(LogLevel level, string message)
    {
        Action<LogLevel, string>[] sinks;
        lock (Gate) sinks = [.. Sinks];
        foreach (var s in sinks)
        {
            try { s(level, message); }
            catch (IOException) { }
        }
    }

    internal static void Reset()
    {
        FailureCount = 0;
        Failure = null;
        ClearSinks();
    }

    public static string Format(LogLevel level, string message)
    {
        var sb = new StringBuilder();
        sb.Append(Clock.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture));
        sb.Append(level switch { LogLevel.Warning => " [warn] ", LogLevel.Error => " [error] ", _ => " [info] " });
        sb.Append(message);
        return sb.ToString();
    }
}
