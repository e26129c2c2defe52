namespace Cadenzo.Engine;

/// <summary>The switches the game was started with, from the command line.</summary>
public sealed record LaunchSwitches
{
    /// <summary>Rewards without ads, prices always met, every song unlocked.</summary>
    public bool Debug { get; init; }
    /// <summary>The ball plays itself.</summary>
    public bool Auto { get; init; }
    /// <summary>The frame-rate overlay.</summary>
    public bool ShowFps { get; init; }
    /// <summary>The reminder whose notification opened the game, if any.</summary>
    public string? FromReminder { get; init; }

    public static LaunchSwitches Current { get; set; } = new();
}
