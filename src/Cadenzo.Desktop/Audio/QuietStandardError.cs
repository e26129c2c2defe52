using System.Runtime.InteropServices;

namespace Cadenzo.Desktop;

/// <summary>
/// Holds the process's standard error shut while a native library probes for sound: on a machine
/// without a sound card the system's sound library prints dozens of lines that mean only "none".
/// The game says so once itself, in its log.
/// </summary>
static partial class QuietStandardError
{
    public static T While<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux()) return probe();
        int saved = -1, sink = -1;
        try
        {
            saved = Dup(2);
            sink = Open("/dev/null", 1);
            if (saved >= 0 && sink >= 0) Dup2(sink, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return probe();
        }
        try { return probe(); }
        finally
        {
            if (saved >= 0)
            {
                Dup2(saved, 2);
                Close(saved);
            }
            if (sink >= 0) Close(sink);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
