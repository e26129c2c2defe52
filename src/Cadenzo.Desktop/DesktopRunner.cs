using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>Opens the window and runs the game in it until it is closed.</summary>
static class DesktopRunner
{
    public static int Run(HostOptions options)
    {
        // The folder comes first: a second copy on it must stop before it shows any window.
        var host = new GameHost(options);
        try { host.Start(); }
        catch (AlreadyRunningException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Cadenzo: cannot use the player's folder {options.DataDir ?? HostOptions.DefaultDataDir}: {e.Message}");
            return 1;
        }
        using var window = DesktopWindow.Open(540, 960, out var problem);
        if (window is null)
        {
            host.Quit();
            Console.Error.WriteLine($"Cadenzo: {problem}");
            return 1;
        }
        AudioSystem.UseDevice(SoundOutput.TryOpen());
        window.Run(host);
        host.Quit();
        AudioSystem.UseDevice(null);
        return 0;
    }
}
