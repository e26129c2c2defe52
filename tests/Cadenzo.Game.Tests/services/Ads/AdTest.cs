/*
 * Gives each ad test a fixed clock, a local provider with short known timings and a list of
 * everything written to the journal. The constructor clears the static state of the ad layer
 * before it subscribes, so one test's units, timers or showing flag cannot reach the next. Derived
 * tests advance time with Seconds and read reports through Events and Loads.
 */
using Cadenzo.Engine;
using Cadenzo.Platform;
using Cadenzo.Platform.Ads;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services.Ads;

/// <summary>A fresh local ad provider with every format filling, and the reports it led to.</summary>
public abstract class AdTest : GameTest
{
    protected readonly List<(string Sink, string Name, IReadOnlyDictionary<string, object?> Props)> Reports = [];
    readonly Action<JournalEntry> _onReport;

    protected AdTest()
    {
        Clock.Set(new DateTime(2030, 3, 7, 15, 0, 0));
        Provider = LocalAds.Use(new AdSettings { LoadSeconds = 0.5, RewardedSeconds = 3, BannerRefreshSeconds = 30 });
        Provider.AllOn();
        Singleton<ADs>.ForgetForTests();
        Singleton<TimerManager>.ForgetForTests();
        ADs.FullScreenADShowing = "";
        AdRevenueStageEvent._instance = null;
        MediationNativeAgent.lastNativeCloseTime = 0;
        _onReport = entry => Reports.Add((entry.Sink, entry.Event, entry.Props));
        EventJournal.Written += _onReport;
    }

    protected LocalAds Provider { get; }

    public override void Dispose()
    {
        // The journal event is static, so a handler left on it would keep collecting later tests'
        // reports.
        EventJournal.Written -= _onReport;
        base.Dispose();
    }

    /// <summary>
    /// Frames count as sixtieths of a second: 0.25 seconds is 15 frames.
    /// </summary>
    protected static void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    protected IEnumerable<IReadOnlyDictionary<string, object?>> Events(string name) =>
        Reports.Where(r => r.Sink == "analytics" && r.Name == name).Select(r => r.Props);

    protected IEnumerable<IReadOnlyDictionary<string, object?>> Loads(string format, string progress) =>
        Events("Ads_Load").Where(p => (string?)p["ad_format"] == format && (string?)p["ad_progress"] == progress);
}
