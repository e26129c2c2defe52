using System.Diagnostics;

namespace Cadenzo.Desktop.Tests.Audio;

/// <summary>A test that needs a sound server with a sink named "null" to record from; skipped on machines without one.</summary>
public sealed class NullSinkFactAttribute : FactAttribute
{
    public NullSinkFactAttribute()
    {
        if (!HasNullSink()) Skip = "no sound server with a null sink (pactl load-module module-null-sink sink_name=null)";
    }

    static bool HasNullSink()
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("pactl", "list short sinks") { RedirectStandardOutput = true, RedirectStandardError = true });
            if (p is null) return false;
            var text = p.StandardOutput.ReadToEnd();
            return p.WaitForExit(3000) && p.ExitCode == 0 && text.Split('\n').Any(l => l.Split('\t').ElementAtOrDefault(1) == "null");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
