/*
 * Runs LocalAttribution through Init, Start and one engine frame, then reports an event and some
 * ad revenue and looks at what reached the listener, the journal and the log. A second test feeds
 * ParseCallback good and bad text. PlatformTest supplies the fresh engine and the journal folder.
 */
using Cadenzo.Engine;

namespace Cadenzo.Platform.Tests;

public class LocalAttributionTests : PlatformTest
{
    const string Key = "SecretDevKey1234567890";

    /// <summary>
    /// All four callbacks write to one list, so comparing the whole list also shows that no failure
    /// or app-open callback came.
    /// </summary>
    sealed class Listener : IConversionListener
    {
        public readonly List<string> Heard = [];
        public void onConversionDataSuccess(string conversionData) => Heard.Add(conversionData);
        public void onConversionDataFail(string error) => Heard.Add(error);
        public void onAppOpenAttribution(string attributionData) => Heard.Add(attributionData);
        public void onAppOpenAttributionFailure(string error) => Heard.Add(error);
    }

    [Fact]
    public void The_install_is_reported_organic_in_a_later_step_and_the_key_goes_nowhere()
    {
        var log = new List<string>();
        Log.AddSink((_, line) => log.Add(line));
        var listener = new Listener();
        var attribution = new LocalAttribution();
        attribution.SetDebugLogging(true);
        attribution.Init(Key, "", listener);
        attribution.Start();
        // Start must not call back at once; the answer comes with the next frame.
        Assert.Empty(listener.Heard);
        Frames(1);
        Assert.Equal([LocalAttribution.OrganicInstall], listener.Heard);

        attribution.SendEvent("af_levelin_1");
        attribution.ReportAdRevenue(new AdRevenueRecord("monetizationNetworkEx", "mediation", "usd", 0.01)
        {
            Extra = new Dictionary<string, string> { ["ad_unit"] = "unit" },
        });
        attribution.WriteLog("didReceiveConversionData", listener.Heard[0]);
        Assert.True(attribution.HasDevKey);
        // The event and the ad revenue make one journal line each; WriteLog adds none.
        Assert.Equal(2, JournalLines().Length);
        Assert.DoesNotContain(JournalLines().Concat(log), line => line.Contains(Key, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{"af_status":"Non-organic","media_source":"x"}""", "Non-organic")]
    [InlineData("""{"media_source":"x"}""", null)]
    [InlineData("not json", null)]
    public void Conversion_text_is_read_as_a_map(string text, string? status)
    {
        // Text that is not JSON must give a map without the status, not an exception.
        var map = new LocalAttribution().ParseCallback(text);
        Assert.Equal(status, map.GetValueOrDefault("af_status"));
    }
}
