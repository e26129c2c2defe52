using Cadenzo.Engine;

namespace Cadenzo.Platform;

// Falling due: while the game is out of focus, each notification whose time has come is shown
// once and moves to the displayed list; a repeating one is scheduled again for its next time.
public sealed partial class LocalNotifications
{
    void DeliverDue()
    {
        if (Application.IsFocused || _file.Scheduled.Count == 0) return;
        var now = Clock.Now;
        // Looked at after every step while the game is in the background: the list is only built when one is due.
        if (AnyDue(now)) Deliver(now);
    }

    void Deliver(DateTime now)
    {
        var due = _file.Scheduled.Where(r => r.Fire <= now).OrderBy(r => r.Fire).ToList();
        foreach (var reminder in due)
        {
            if (ShowOnDesktop) _desktop.Show(reminder.Title, reminder.Text, reminder.LargeIcon ?? reminder.SmallIcon);
            _file.Displayed.RemoveAll(r => r.Id == reminder.Id);
            _file.Displayed.Add(Copy(reminder));
            if (reminder.RepeatSeconds is > 0 and var seconds) reminder.Fire = NextAfter(reminder.Fire, TimeSpan.FromSeconds(seconds), now);
            else _file.Scheduled.Remove(reminder);
        }
        Save();
    }

    bool AnyDue(DateTime now)
    {
        foreach (var r in _file.Scheduled)
            if (r.Fire <= now) return true;
        return false;
    }

    // A laptop that slept through several days shows the reminder once, not once per day missed.
    static DateTime NextAfter(DateTime fire, TimeSpan repeat, DateTime now)
    {
        var missed = (long)((now - fire).Ticks / repeat.Ticks) + 1;
        return fire + TimeSpan.FromTicks(repeat.Ticks * missed);
    }

    static StoredReminder Copy(StoredReminder r) => new()
    {
        Id = r.Id,
        Channel = r.Channel,
        Title = r.Title,
        Text = r.Text,
        SmallIcon = r.SmallIcon,
        LargeIcon = r.LargeIcon,
        FireTime = r.FireTime,
        RepeatSeconds = r.RepeatSeconds,
        Number = r.Number,
    };
}
