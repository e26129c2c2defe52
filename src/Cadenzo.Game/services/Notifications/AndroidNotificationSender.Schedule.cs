using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Platform;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Scheduling: at each loss of focus the three reminders go on the list for their next time, today
// while that is still ahead, else tomorrow, and the whole list is sent on a freshly set-up channel.
public static partial class AndroidNotificationSender
{
    const string Title = "Daily surprise";
    const string SmallIcon = "icon_3";

    static readonly NotificationChannel Channel = new(ChannelId, "Default Channel", "Generic notifications")
    {
        Group = null,
        Importance = Importance.High,
        BypassesDoNotDisturb = false,
        ShowsBadge = true,
        Lights = true,
        Vibrates = false,
        VibrationPattern = null,
        LockScreenVisibility = LockScreenVisibility.Public,
    };

    public static void RegisterContent()
    {
        var dayOne = dateTime(10) ? 0 : 1;
        var dayTwo = dateTime(14) ? 0 : 1;
        var dayThree = dateTime(19) ? 0 : 1;
        var daily = TimeSpan.FromDays(1);
        RegisterNotification(Title, pushContentOne, dayOne, 10, 0, 0, daily, SmallIcon, "icon_0");
        RegisterNotification(Title, pushContentTwo, dayTwo, 14, 0, 0, daily, SmallIcon, "icon_1");
        RegisterNotification(Title, pushContentThree, dayThree, 19, 0, 0, daily, SmallIcon, "icon_2");
        ReSendNotification();
    }

    public static void RegisterNotification(string title, string text, int day, int hour, int minute, int second, TimeSpan? repeat,
        string smallIconId, string largeIconId) =>
        _notificationInfos?.Add(new NotificationInfo(title, text, day, hour, minute, second, smallIconId, largeIconId, repeat));

    /// <summary>Everything on the list goes out again; a list that was never emptied sends its old entries too.</summary>
    public static void ReSendNotification()
    {
        if (!_isInitialized || _notificationInfos is not { Count: > 0 } infos) return;
        ResetNotificationChannel();
        foreach (var info in infos) SendNotification(info);
    }

    public static void ResetNotificationChannel()
    {
        _notificationId = 1;
        Service.RegisterChannel(Channel);
    }

    public static void SendNotification(NotificationInfo info)
    {
        var notification = new Notification(info.title, info.text, NotificationSender.GetNotificationTime(info))
        {
            SmallIcon = info.smallIcon,
            LargeIcon = info.largeIcon,
            RepeatInterval = info.repeat,
            Number = _notificationId,
        };
        _notificationId += 1;
        Service.Schedule(notification, ChannelId);
    }

    /// <summary>True while today's given hour is still ahead, or passed less than a second ago.</summary>
    public static bool dateTime(int time)
    {
        var now = Clock.Now;
        var target = now.Date.AddHours(time);
        var seconds = (long)(now - target).TotalSeconds;
        return seconds < 1;
    }

    /// <summary>The game is back: the notification that opened it leaves the shade and nothing stays scheduled.</summary>
    public static void Show()
    {
        if (Service.GetOpeningNotification() is { } opened) Service.RemoveDisplayed(opened.Id);
        _notificationInfos?.Clear();
        Service.CancelAllScheduled();
    }

    static string TimeText(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    internal static void LogScheduled(DateTime time) => LogManager.Log("RegisterNotification:" + TimeText(time));
}
