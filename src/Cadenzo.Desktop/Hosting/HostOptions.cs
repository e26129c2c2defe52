namespace Cadenzo.Desktop;

/// <summary>How a host runs the game: the player's folder, the seed, and the launch switches.</summary>
public sealed record HostOptions
{
    /// <summary>The player's folder; the system's local application data when not given.</summary>
    public string? DataDir { get; init; }
    public string? ContentDir { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public bool Debug { get; init; }
    public bool Auto { get; init; }
    public bool ShowFps { get; init; }
    public string? FromReminder { get; init; }
    /// <summary>The system's language as a two-letter code; the environment's when not given.</summary>
    public string? SystemLanguage { get; init; }

    public static string DefaultDataDir =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Cadenzo");

    public static string DefaultContentDir => Path.Combine(AppContext.BaseDirectory, "content");
}
