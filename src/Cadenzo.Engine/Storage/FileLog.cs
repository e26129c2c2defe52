namespace Cadenzo.Engine;

/// <summary>log.txt in the player's folder, as a sink of the engine's log.</summary>
public static class FileLog
{
    public const string FileName = "log.txt";

    static RotatingFile? _file;

    public static string? FilePath => _file?.FilePath;

    public static void Install(string dataPath)
    {
        Uninstall();
        var file = new RotatingFile(Path.Combine(dataPath, FileName));
        _file = file;
        // A write error is the log's own problem (a full disk, a folder we may not write to): the game goes on.
        Log.AddSink((level, message) =>
        {
            try { file.AppendLine(Log.Format(level, message)); }
            catch (UnauthorizedAccessException) { }
        });
    }

    internal static void Uninstall()
    {
        _file?.Dispose();
        _file = null;
    }
}
