namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>One reminder waiting to be sent: its texts, its day (added to today) and time of day, icons and repeat.</summary>
public sealed record NotificationInfo(string title, string text, int day, int hour, int minute, int second,
    string smallIcon, string largeIcon, TimeSpan? repeat);
