using Cadenzo.Engine;

namespace Cadenzo.Desktop;

/// <summary>Opens the window and runs the game in it until it is closed.</summary>
static class DesktopRunner
{
    public static int Run(HostOptions options)
    {
        var host = new GameHost(options);
        host.Start();
        AudioSystem.UseDevice(SoundOutput.TryOpen());
        // The window, drawing and sound device come with the drawing host.
        Console.Error.WriteLine("Cadenzo: no window yet");
        host.Quit();
        AudioSystem.UseDevice(null);
        return 1;
    }
}
