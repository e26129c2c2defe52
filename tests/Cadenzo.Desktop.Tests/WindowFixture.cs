using Cadenzo.Engine;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Cadenzo.Desktop.Tests;

/// <summary>
/// One window and one started game for all the window tests: the window library allows one window
/// per process. Null when there is no display, and the tests then return early.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public WindowFixture()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Window = DesktopWindow.Open(270, 480, out _);
        if (Window is null) return;
        Host = new GameHost(new HostOptions { DataDir = Directory.CreateTempSubdirectory("cadenzo-window-").FullName, Seed = 1 });
        Host.Start();
        Window.RunFrames(Host, 2);
    }

    /// <summary>
    /// These tests look at the world, so the game's own screens, which the interface draws over
    /// everything, are put away; the start-up may bring one back, so each test asks again.
    /// </summary>
    public void HideScreens()
    {
        foreach (var canvas in Canvas.All.ToArray()) canvas.Object.SetActive(false);
    }

    public DesktopWindow? Window { get; }
    public GameHost? Host { get; }

    public void Dispose()
    {
        Host?.Quit();
        Window?.Dispose();
        Application.TargetFrameRate = -1;
    }
}

[CollectionDefinition("window")]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>;
