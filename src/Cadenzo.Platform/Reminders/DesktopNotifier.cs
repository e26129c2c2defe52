using System.Diagnostics;
using Cadenzo.Engine;

namespace Cadenzo.Platform;

/// <summary>Puts a notification on the desktop.</summary>
public interface IDesktopNotifier
{
    void Show(string title, string text, string? icon);
}

/// <summary>
/// The freedesktop notification service, through notify-send where it is installed; on a system
/// without it nothing is shown. The program is started and left to itself: a desktop that is slow
/// to answer must not hold up the frame.
/// </summary>
public sealed class DesktopNotifier : IDesktopNotifier
{
    readonly string? _program = Find("notify-send");

    public void Show(string title, string text, string? icon)
    {
        if (_program is null) return;
        var start = new ProcessStartInfo(_program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add("--app-name=Cadenzo");
        if (icon is not null) start.ArgumentList.Add("--icon=" + icon);
        start.ArgumentList.Add(title);
        start.ArgumentList.Add(text);
        try { Process.Start(start)?.Dispose(); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The desktop notification could not be shown: {e.Message}");
        }
    }

    static string? Find(string name)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var path = Path.Combine(dir, name);
            if (File.Exists(path)) return path;
        }
        return null;
    }
}
