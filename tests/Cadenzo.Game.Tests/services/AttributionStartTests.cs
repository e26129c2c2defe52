/*
 * Checks that starting analytics also starts attribution under the same player id, and that
 * conversion data then sets the player's install source.
 */
using Cadenzo.Engine;
using Cadenzo.Platform;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services;

public class AttributionStartTests : ServicesTest
{
    [Fact]
    public void Attribution_starts_inside_analytics_as_the_same_player_and_learns_the_install_source()
    {
        var attribution = new SceneObject("AttributionUtility").AddBehaviour<AttributionUtility>();
        // The base set-up ran StartManually before this behaviour existed, so it is called again.
        AnalyticsUtility.StartManually();
        var local = (LocalAttribution)PlatformServices.Attribution;
        Assert.True(local.IsStarted);
        Assert.Equal(PlatformServices.Analytics.GetDistinctId(), local.CustomerUserId);

        // The install source is reported by the time one frame has run.
        Frames(1);
        Assert.Equal("Organic", Last("user_set").Props["Latest_Source"]);

        // Conversion data that says nothing of its status changes nothing.
        Entries.Clear();
        attribution.onConversionDataSuccess("""{"media_source":"x"}""");
        Assert.Empty(Entries);
    }
}
