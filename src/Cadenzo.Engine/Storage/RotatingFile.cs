using System.Text;

namespace Cadenzo.Engine;

/// <summary>
/// A text file that lines are appended to, which starts over when it would pass its limit and
/// keeps the previous one beside it (log.txt and log.1.txt). Safe to call from any thread.
/// </summary>
public sealed class RotatingFile : IDisposable
{
    public const long DefaultLimit = 5 * 1024 * 1024;

    readonly object _gate = new();
    FileStream? _stream;
    long _length;

    public RotatingFile(string path, long limitBytes = DefaultLimit)
    {
        FilePath = Path.GetFullPath(path);
        LimitBytes = limitBytes;
        PreviousPath = Path.Combine(Path.GetDirectoryName(FilePath)!,
            Path.GetFileNameWithoutExtension(FilePath) + ".1" + Path.GetExtension(FilePath));
    }

    public string FilePath { get; }
    public string PreviousPath { get; }
    public long LimitBytes { get; }

    /// <summary>Appends one line and flushes it, so a crash loses nothing that was written.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            _stream ??= OpenAppend();
            if (_length > 0 && _length + bytes.Length > LimitBytes) Rotate();
            _stream!.Write(bytes);
            _stream.Flush();
            _length += bytes.Length;
        }
    }

    void Rotate()
    {
        _stream!.Dispose();
        File.Move(FilePath, PreviousPath, overwrite: true);
        _stream = OpenAppend();
    }

    FileStream OpenAppend()
    {
        var s = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _length = s.Length;
        return s;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }
}
