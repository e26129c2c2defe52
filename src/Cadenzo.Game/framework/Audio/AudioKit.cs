namespace VelmoFramework;

/// <summary>
/// The game's sound front. So far: brought up once by the game's architecture at the end of
/// start-up, and the background song paused as a run's level is shown; players and clips come later.
/// </summary>
public static class AudioKit
{
    public static bool IsInitialised { get; private set; }
    public static bool IsMusicPaused { get; private set; }

    public static void Init() => IsInitialised = true;

    public static void PauseMusic() => IsMusicPaused = true;
}
