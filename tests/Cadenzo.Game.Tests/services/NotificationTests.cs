/*
 * Checks the daily reminders: when they are scheduled, how they are numbered, and when they are
 * cancelled. AndroidNotificationSender builds the list and hands it to the notification service in
 * PlatformServices, here a LocalNotifications whose notifier shows nothing. Losing focus schedules
 * the reminders and gaining it clears them, so the tests drive the clock, the focus and the frames
 * by hand. Init has to run before the sender's content is registered.
 */
using Cadenzo.Engine;
using Cadenzo.Platform;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services;

public class NotificationTests : GameTest
{
    sealed class Quiet : IDesktopNotifier
    {
        public void Show(string title, string text, string? icon) { }
    }

    readonly LocalNotifications _service;

    public NotificationTests()
    {
        _service = new LocalNotifications("", null, new Quiet());
        PlatformServices.Notifications = _service;
    }

    static DateTime At(int day, int hour) => new(2030, 3, day, hour, 0, 0);

    /// <summary>
    /// The three times are in the order of the reminders, 10, 14 and 19 o'clock, not sorted by
    /// date. At 15:00 the first two have passed and move to the 8th, while the third still fires on
    /// the 7th.
    /// </summary>
    public static TheoryData<DateTime, DateTime[]> LossTimes() => new()
    {
        { new DateTime(2030, 3, 7, 9, 59, 0), [At(7, 10), At(7, 14), At(7, 19)] },
        { new DateTime(2030, 3, 7, 15, 0, 0), [At(8, 10), At(8, 14), At(7, 19)] },
        { new DateTime(2030, 3, 7, 20, 0, 0), [At(8, 10), At(8, 14), At(8, 19)] },
        // The hour itself, and the second after it, still count as today.
        { new DateTime(2030, 3, 7, 10, 0, 0), [At(7, 10), At(7, 14), At(7, 19)] },
        { new DateTime(2030, 3, 7, 10, 0, 0).AddMilliseconds(999), [At(7, 10), At(7, 14), At(7, 19)] },
        { new DateTime(2030, 3, 7, 10, 0, 1), [At(8, 10), At(7, 14), At(7, 19)] },
    };

    [Theory]
    [MemberData(nameof(LossTimes))]
    public void A_loss_of_focus_schedules_each_reminder_today_while_its_time_is_ahead_else_tomorrow(DateTime now, DateTime[] fires)
    {
        Clock.Set(now);
        AndroidNotificationSender.Init();
        AndroidNotificationSender.RegisterContent();

        Assert.Equal(fires, _service.Scheduled.Select(r => r.Fire));
        Assert.Equal([1, 2, 3], _service.Scheduled.Select(r => r.Number));
        Assert.All(_service.Scheduled, r => Assert.Equal(("Daily surprise", "icon_3", 86400.0, "channel_id"), (r.Title, r.SmallIcon!, r.RepeatSeconds!.Value, r.Channel)));
        Assert.Equal(["icon_0", "icon_1", "icon_2"], _service.Scheduled.Select(r => r.LargeIcon));
        Assert.Equal("Let your fingers dance with the music\U0001F31F\U0001F31F", _service.Scheduled[0].Text);
        Assert.Equal(Importance.High, Assert.Single(_service.Channels).Importance);
    }

    [Fact]
    public void Two_losses_with_no_gain_between_send_the_list_again_on_top_of_the_first()
    {
        Clock.Set(At(7, 15));
        AndroidNotificationSender.Init();
        AndroidNotificationSender.RegisterContent();
        AndroidNotificationSender.RegisterContent();

        Assert.Equal(6, AndroidNotificationSender.Pending!.Count);
        // The second call adds three more to the pending list and sends all six again. The service
        // then holds 3 + 6 = 9, and the number is the place in the pending list, so 1 to 3 appear
        // twice.
        Assert.Equal([1, 2, 3, 1, 2, 3, 4, 5, 6], _service.Scheduled.Select(r => r.Number));
    }

    [Fact]
    public void The_sender_cancels_what_the_last_run_left_as_it_starts_and_follows_focus_after()
    {
        Clock.Set(At(7, 15));
        _service.Schedule(new Notification("Daily surprise", "left over", At(7, 19)), "channel_id");
        AndroidNotificationSender.Init();
        // The sender clears the leftovers when its behaviour starts, which takes a frame after
        // Init.
        Frames(1);
        Assert.Empty(_service.Scheduled);

        GameLoop.SetFocus(false);
        Assert.Equal(3, _service.Scheduled.Count);
        GameLoop.SetFocus(true);
        Assert.Empty(_service.Scheduled);
        Assert.Empty(AndroidNotificationSender.Pending!);
        // Made once per run, and kept across scene loads.
        AndroidNotificationSender.Init();
        Assert.Equal(Scenes.Persistent, Assert.Single(Scenes.Loaded.SelectMany(s => s.Roots), o => o.Name == "NotificationBehaviour").Scene);
    }

    [Fact]
    public void Opening_the_game_from_a_reminder_takes_it_off_the_shade()
    {
        // Both services use the same folder on disk, which is how the second run learns of the
        // reminder that the first one displayed.
        var folder = Directory.CreateTempSubdirectory("cadenzo-reminders-").FullName;
        try
        {
            Clock.Set(At(7, 9));
            var before = new LocalNotifications(folder, null, new Quiet());
            var id = before.Schedule(new Notification("Daily surprise", "ten", At(7, 10)), "channel_id");
            // The reminder comes due at 10:00 while the game is out of focus, and the frame at
            // 11:00 displays it.
            GameLoop.SetFocus(false);
            Clock.Set(At(7, 11));
            Frames(1);
            Assert.Single(before.Displayed);
            before.Detach();

            GameLoop.SetFocus(true);
            // The id is passed as text, as a launch would give it, and comes back as a number in
            // OpenedBy.
            var opened = new LocalNotifications(folder, id.ToString(System.Globalization.CultureInfo.InvariantCulture), new Quiet());
            PlatformServices.Notifications = opened;
            AndroidNotificationSender.Init();
            Frames(1);
            Assert.Equal(id, AndroidNotificationSender.OpenedBy);
            Assert.Empty(opened.Displayed);
            opened.Detach();
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
