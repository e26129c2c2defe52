/*
 * Checks that a house ad card is labelled as an ad for both slots.
 */
using Cadenzo.Engine;
using Cadenzo.Platform.Ads;
using Cadenzo.Templates;

namespace Cadenzo.Game.Tests.templates;

public class HouseAdCardTests : GameTest
{
    [Theory]
    [InlineData(AdSlot.Rewarded, true)]
    [InlineData(AdSlot.Interstitial, false)]
    public void A_card_is_marked_as_an_ad_and_only_a_rewarded_one_counts_down(AdSlot slot, bool countdown)
    {
        var card = HouseAdCard.Build(slot, HouseAds.Cat());
        var shown = card.Object.GetAllInChildren<Text>().Select(t => t.Value).ToList();
        Assert.Contains("Ad", shown);
        // The countdown object exists on both cards, so the test reads whether it is active, not
        // whether it is there.
        Assert.Equal(countdown, card.countdown!.Object.ActiveInHierarchy);
    }
}
