using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Platform;

/// <summary>
/// The local-notification service on this machine. What is scheduled is kept in reminders.json.
/// A notification that falls due while the game runs without focus is shown on the desktop, where
/// the system offers that; once the game is closed nothing watches the clock, so none appears.
/// The one that opened the game is the one named by the --from-reminder switch.
/// </summary>
public sealed partial class LocalNotifications : ILocalNotifications
{
    readonly string? _path;
    readonly IDesktopNotifier _desktop;
    readonly OpeningNotification? _opened;
    ReminderFile _file;

    public LocalNotifications(string folder, string? fromReminder, IDesktopNotifier desktop)
    {
        _path = folder.Length == 0 ? null : Path.Combine(folder, ReminderFile.FileName);
        _desktop = desktop;
        _file = ReminderFile.Load(_path);
        _opened = OpenedBy(fromReminder);
        GameLoop.StepEnded += DeliverDue;
    }

    /// <summary>Off, a reminder that falls due still moves to the displayed list, but nothing appears on the desktop.</summary>
    public bool ShowOnDesktop { get; set; } = true;

    public IReadOnlyList<StoredReminder> Scheduled => _file.Scheduled;
    public IReadOnlyList<StoredReminder> Displayed => _file.Displayed;
    public IReadOnlyList<NotificationChannel> Channels => _file.Channels;

    public void RegisterChannel(NotificationChannel channel)
    {
        _file.Channels.RemoveAll(c => c.Id == channel.Id);
        _file.Channels.Add(channel);
        Save();
    }

    public int Schedule(Notification notification, string channelId)
    {
        var id = _file.NextId++;
        var stored = new StoredReminder
        {
            Id = id,
            Channel = channelId,
            Title = notification.Title,
            Text = notification.Text,
            SmallIcon = notification.SmallIcon,
            LargeIcon = notification.LargeIcon,
            RepeatSeconds = notification.RepeatInterval?.TotalSeconds,
            Number = notification.Number,
            Fire = notification.FireTime,
        };
        _file.Scheduled.Add(stored);
        Save();
        return id;
    }

    public OpeningNotification? GetOpeningNotification() => _opened;

    public void RemoveDisplayed(int id)
    {
        if (_file.Displayed.RemoveAll(r => r.Id == id) > 0) Save();
    }

    public void CancelAllScheduled()
    {
        if (_file.Scheduled.Count == 0) return;
        _file.Scheduled.Clear();
        Save();
    }

    // The switch carries the identifier the notification was sent with; the file says what it was.
    OpeningNotification? OpenedBy(string? fromReminder)
    {
        if (string.IsNullOrWhiteSpace(fromReminder)) return null;
        if (!int.TryParse(fromReminder, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Log.Warning($"--from-reminder {fromReminder} names no reminder; the game was opened as usual");
            return null;
        }
        var known = _file.Displayed.Concat(_file.Scheduled).FirstOrDefault(r => r.Id == id);
        return new OpeningNotification(id, known?.Channel ?? "", known?.ToNotification());
    }

    void Save() => _file.Save(_path);

    /// <summary>Stops watching the clock; for a new game in the same process.</summary>
    public void Detach() => GameLoop.StepEnded -= DeliverDue;
}
