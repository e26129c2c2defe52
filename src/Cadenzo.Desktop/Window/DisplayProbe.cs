using System.Runtime.InteropServices;

namespace Cadenzo.Desktop;

/// <summary>
/// Whether a window can be opened at all. The window library takes the process down with a
/// segmentation fault when there is no display, so we ask the X server ourselves first.
/// </summary>
static partial class DisplayProbe
{
    /// <summary>Null when a display answers; otherwise the reason, for one line on standard error.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return "no display (DISPLAY is not set)";
        try
        {
            var d = XOpenDisplay(null);
            if (d == 0) return $"cannot open display {Environment.GetEnvironmentVariable("DISPLAY")}";
            XCloseDisplay(d);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "no display (libX11 is missing)";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
