using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// Brings the game's focus changes to the reminders. It also hears one focus-gained as it starts,
/// when the game has focus then: the focus the game had before this object existed was never
/// announced, and without it the reminders the last run left scheduled would pile up with the next.
/// </summary>
public sealed class NotificationSender : Behaviour
{
    protected override void OnStart()
    {
        if (Application.IsFocused) AndroidNotificationSender.Show();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) AndroidNotificationSender.Show();
        else AndroidNotificationSender.RegisterContent();
    }

    /// <summary>Today at the reminder's time of day, plus its days.</summary>
    public static DateTime GetNotificationTime(NotificationInfo info)
    {
        var time = Clock.Today.Add(new TimeSpan(info.hour, info.minute, info.second)).AddDays(info.day);
        AndroidNotificationSender.LogScheduled(time);
        return time;
    }
}
