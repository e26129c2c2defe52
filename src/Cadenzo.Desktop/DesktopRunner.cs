using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>Opens the window and runs the game in it until it is closed.</summary>
static class DesktopRunner
{
    public static int Run(HostOptions options)
    {
        // The folder comes first: a second copy on it must stop before it shows any window.
        var host = new GameHost(options);
        try { host.Claim(); }
        catch (AlreadyRunningException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e) when (UnusableFolder(e))
        {
            return FolderProblem(options, e);
        }
        // The game starts while the window opens: neither needs the other, and each is a good part
        // of the wait for the first frame.
        var starting = Task.Run(host.Start);
        using var window = DesktopWindow.Open(540, 960, out var problem);
        try { starting.GetAwaiter().GetResult(); }
        catch (Exception e) when (UnusableFolder(e))
        {
            return FolderProblem(options, e);
        }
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

    static bool UnusableFolder(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException;

    static int FolderProblem(HostOptions options, Exception e)
    {
        Console.Error.WriteLine($"Cadenzo: cannot use the player's folder {options.DataDir ?? HostOptions.DefaultDataDir}: {e.Message}");
        return 1;
    }
}
