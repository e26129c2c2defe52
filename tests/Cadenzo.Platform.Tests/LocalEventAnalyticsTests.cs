/*
 * Checks what LocalEventAnalytics reports by collecting entries from the static
 * EventJournal.Written event. The constructor subscribes before a test body runs, so _seen holds
 * the entries in the order they were written. The tests then compare names, sinks and property
 * maps, and call Detach before a second service takes over the same folder.
 */
using Cadenzo.Engine;

namespace Cadenzo.Platform.Tests;

public class LocalEventAnalyticsTests : PlatformTest
{
    readonly List<JournalEntry> _seen = [];
    readonly LocalEventAnalytics _analytics = new();

    public LocalEventAnalyticsTests() => EventJournal.Written += _seen.Add;

    sealed class LiveProps : IDynamicSuperProperties
    {
        public readonly Dictionary<string, object?> Props = new() { ["Mode"] = "Normal" };
        public IDictionary<string, object?> GetDynamicSuperProperties() => Props;
    }

    [Fact]
    public void Each_event_carries_the_super_properties_as_they_stand_then_and_apart_from_its_own()
    {
        var live = new LiveProps();
        _analytics.SetDynamicSuperProperties(live);
        _analytics.Track("A", new Dictionary<string, object?> { ["x"] = 1 });
        live.Props["Mode"] = "Endless";
        _analytics.Track("B", new Dictionary<string, object?>());

        // Props is changed in place between the two calls, so "Normal" in the first entry shows
        // that the entry holds its own copy of the values, not the live map.
        Assert.Equal(("Normal", "Endless"), (_seen[0].Super["Mode"], _seen[1].Super["Mode"]));
        Assert.False(_seen[0].Props.ContainsKey("Mode"));
        Assert.False(_seen[0].Super.ContainsKey("x"));
    }

    [Fact]
    public void User_properties_are_reported_to_their_own_sink_and_kept()
    {
        var map = new Dictionary<string, object?> { ["OpenNum"] = 1 };
        _analytics.UserAdd(map);
        _analytics.UserAdd(map);
        _analytics.UserSetOnce(new Dictionary<string, object?> { ["FirstVersion"] = "1.0" });

        Assert.Equal(["user_add", "user_add", "user_set_once"], _seen.Select(e => e.Event));
        Assert.All(_seen, e => Assert.Equal(Sinks.User, e.Sink));
        Assert.Empty(_seen[0].Super);
        // Adding the int 1 twice gives the long 2, so the expected value must be 2L.
        Assert.Equal(2L, _analytics.UserProperties["OpenNum"]);
    }

    [Fact]
    public void Automatic_events_follow_the_stays_in_the_foreground_and_the_install_comes_once()
    {
        _analytics.EnableAutomaticEvents(AutomaticEvents.All);
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        // Pausing ends a stay and resuming starts another, so one pause and return adds app_end
        // and a second app_start, this one marked as a resume.
        Assert.Equal(["app_install", "app_start", "app_end", "app_start"], _seen.Select(e => e.Event));
        Assert.Equal(true, _seen[3].Props["resume"]);

        _seen.Clear();
        // The first service must let go before the second starts, or both could answer the same
        // engine events. The second asks for app_install too, but the folder already knows the
        // install, so only app_start comes.
        _analytics.Detach();
        var again = new LocalEventAnalytics();
        again.EnableAutomaticEvents(AutomaticEvents.AppInstall | AutomaticEvents.AppStart);
        Assert.Equal(["app_start"], _seen.Select(e => e.Event));
        again.Detach();
    }
}
