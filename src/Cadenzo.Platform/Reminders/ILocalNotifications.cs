namespace Cadenzo.Platform;

public enum Importance { None = 0, Min = 1, Low = 2, Default = 3, High = 4 }

public enum LockScreenVisibility { Secret = -1, Private = 0, Public = 1 }

/// <summary>A channel that notifications are posted on, with how the system presents them.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public string? Group { get; init; }
    public Importance Importance { get; init; } = Importance.Default;
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool Lights { get; init; }
    public bool Vibrates { get; init; }
    public long[]? VibrationPattern { get; init; }
    public LockScreenVisibility LockScreenVisibility { get; init; } = LockScreenVisibility.Public;
}

/// <summary>One notification: what it says, when it fires, and how often after that.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public TimeSpan? RepeatInterval { get; init; }
    /// <summary>The badge number.</summary>
    public int Number { get; init; }
}

/// <summary>The notification that the player tapped to open the game.</summary>
public sealed record OpeningNotification(int Id, string Channel, Notification? Notification);

/// <summary>The local-notification service: channels, scheduled notifications, and the one that opened the game.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);
    /// <summary>Schedules the notification and returns the identifier the service gave it.</summary>
    int Schedule(Notification notification, string channelId);
    OpeningNotification? GetOpeningNotification();
    /// <summary>Takes a notification that is showing off the system's list.</summary>
    void RemoveDisplayed(int id);
    void CancelAllScheduled();
}
