namespace Cadenzo.Engine;

/// <summary>
/// Holds an OS-level lock on a file in the player's folder for as long as the game runs, so that a
/// second copy of the game on the same folder cannot write over the first one's saved data.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "cadenzo.lock";

    readonly FileStream? _stream;

    InstanceLock(FileStream? stream) => _stream = stream;

    /// <summary>Takes the folder's lock, or returns null when another process holds it.</summary>
    public static InstanceLock? TryTake(string dataPath)
    {
        try
        {
            // FileShare.None is an exclusive lock taken by the OS: it goes when the process does, however it ends.
            var s = new FileStream(Path.Combine(dataPath, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new InstanceLock(s);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            // A folder we may not write to holds no saved data of a running copy either; play goes on from memory.
            Log.Warning($"The player's folder cannot be locked: {e.Message}");
            return new InstanceLock(null);
        }
    }

    public void Dispose() => _stream?.Dispose();
}

/// <summary>Another copy of the game already runs on this player's folder.</summary>
public sealed class AlreadyRunningException(string dataPath)
    : Exception($"Cadenzo is already running on {dataPath}; close it first.")
{
    public string DataPath { get; } = dataPath;
}
