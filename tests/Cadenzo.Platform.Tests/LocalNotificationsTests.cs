/*
 * Checks scheduling, delivery and persistence in LocalNotifications, with a fake desktop that
 * records what is shown. Each service is opened over the test's folder, so opening a second one
 * after Detach acts as the next run of the game. Time moves only through Clock.Set, and due
 * notifications are looked at when Frames steps the engine. The base class starts the clock at
 * 9:00 on 7 March 2030, which the helper At shares its year and month with.
 */
using Cadenzo.Engine;

namespace Cadenzo.Platform.Tests;

public class LocalNotificationsTests : PlatformTest
{
    sealed class Desktop : IDesktopNotifier
    {
        /// <summary>
        /// Keeps only the text, which is how the tests tell one notification from another.
        /// </summary>
        public readonly List<string> Shown = [];
        public void Show(string title, string text, string? icon) => Shown.Add(text);
    }

    readonly Desktop _desktop = new();

    /// <summary>
    /// The argument plays the part of the start-up switch: the id of the tapped reminder as text,
    /// or null for an ordinary start.
    /// </summary>
    LocalNotifications Open(string? fromReminder = null) => new(Folder, fromReminder, _desktop);

    static Notification Daily(string text, DateTime at) => new("Daily surprise", text, at) { RepeatInterval = TimeSpan.FromDays(1) };

    static DateTime At(int day, int hour, int minute = 0) => new(2030, 3, day, hour, minute, 0);

    [Fact]
    public void Scheduled_notifications_outlast_the_run_and_the_switch_names_the_one_tapped()
    {
        var first = Open();
        first.RegisterChannel(new NotificationChannel("channel_id", "Default Channel", "Generic notifications"));
        var id = first.Schedule(Daily("ten", At(8, 10)), "channel_id");
        first.Schedule(Daily("two", At(8, 14)), "channel_id");
        first.Detach();

        // The id is formatted with the invariant culture, so the switch reads the same whatever
        // the machine's locale.
        var second = Open(fromReminder: id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal([At(8, 10), At(8, 14)], second.Scheduled.Select(r => r.Fire));
        Assert.Equal("channel_id", Assert.Single(second.Channels).Id);
        var opened = second.GetOpeningNotification();
        Assert.Equal((id, "ten"), (opened!.Id, opened.Notification!.Text));
        // Identifiers go on from where the last run stopped.
        Assert.Equal(3, second.Schedule(Daily("seven", At(8, 19)), "channel_id"));
        second.Detach();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("tomorrow")]
    public void A_start_that_names_no_reminder_was_not_opened_by_one(string? fromReminder)
    {
        var service = Open(fromReminder);
        Assert.Null(service.GetOpeningNotification());
        service.Detach();
    }

    [Fact]
    public void A_notification_falls_due_only_while_the_game_is_out_of_focus_and_a_daily_one_moves_on()
    {
        var service = Open();
        Clock.Set(At(7, 9, 59));
        service.Schedule(Daily("ten", At(7, 10)), "channel_id");
        service.Schedule(new Notification("Once", "once", At(7, 10)), "channel_id");

        // Both are a minute overdue here, but the game has focus, so they are held back, not
        // dropped.
        Clock.Set(At(7, 10, 1));
        Frames(1);
        Assert.Empty(_desktop.Shown);

        GameLoop.SetFocus(false);
        // Two frames, yet each text appears once: the first delivery takes "once" off the schedule
        // and moves "ten" on to 10:00 on the 8th.
        Frames(2);
        Assert.Equal(["ten", "once"], _desktop.Shown);
        Assert.Equal([At(8, 10)], service.Scheduled.Select(r => r.Fire));
        Assert.Equal(2, service.Displayed.Count);

        // Out of focus for three days: shown once, and next due after now.
        Clock.Set(At(10, 12));
        Frames(1);
        Assert.Equal(3, _desktop.Shown.Count);
        // The daily one was due on the 8th, 9th and 10th at 10:00. It is now noon on the 10th, so
        // the three missed times give one showing and the next is the 11th.
        Assert.Equal([At(11, 10)], service.Scheduled.Select(r => r.Fire));
        service.Detach();
    }

    [Fact]
    public void Cancelling_takes_off_what_is_scheduled_and_what_is_showing()
    {
        var service = Open();
        // 8:00 is already past on the test clock, so this one falls due on the first frame out of
        // focus, while the one at 19:00 stays scheduled.
        var shown = service.Schedule(new Notification("T", "shown", At(7, 8)), "channel_id");
        service.Schedule(Daily("later", At(7, 19)), "channel_id");
        GameLoop.SetFocus(false);
        Frames(1);
        service.RemoveDisplayed(shown);
        service.CancelAllScheduled();
        service.Detach();

        // Reading through a new service shows that both removals reached the folder, not just the
        // first service's memory.
        var reopened = Open();
        Assert.Empty(reopened.Scheduled);
        Assert.Empty(reopened.Displayed);
        reopened.Detach();
    }

    [Fact]
    public void Off_in_the_settings_nothing_appears_on_the_desktop()
    {
        var service = Open();
        service.ShowOnDesktop = false;
        service.Schedule(new Notification("T", "quiet", At(7, 8)), "channel_id");
        GameLoop.SetFocus(false);
        Frames(1);
        Assert.Empty(_desktop.Shown);
        // The setting silences the desktop only; the notification still counts as displayed.
        Assert.Single(service.Displayed);
        service.Detach();
    }
}
