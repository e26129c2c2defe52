/*
 * Pins down the local ad provider without the ad layer on top: when it answers loads, how a shown
 * card ends, and when the banner pays. Rewarded tests take the provider through Sdk, which writes
 * its callbacks into _heard, and then compare that list. Banner and consent tests talk to the
 * provider directly and keep their own counters.
 */
using Cadenzo.Engine;
using Cadenzo.Platform.Ads;

namespace Cadenzo.Game.Tests.services.Ads;

/// <summary>The local provider as the ad layer relies on it: late answers, one per load, shows that always end.</summary>
public class LocalProviderTests : AdTest
{
    readonly List<string> _heard = [];

    /// <summary>
    /// Each read adds another set of handlers, so a test must read this once and keep the result,
    /// or every callback would be heard twice.
    /// </summary>
    IMediationAds Sdk
    {
        get
        {
            var sdk = Provider.Mediation;
            sdk.Rewarded.Loaded += (_, i) => _heard.Add("loaded " + i.Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture));
            sdk.Rewarded.LoadFailed += (_, e) => _heard.Add("failed " + e);
            // The frame number is kept with the entry so that a test can tell which callbacks came
            // in the same frame.
            sdk.Rewarded.Displayed += (_, _) => _heard.Add($"displayed {Time.FrameCount}");
            sdk.Rewarded.RevenuePaid += (_, _) => _heard.Add($"paid {Time.FrameCount}");
            sdk.Rewarded.RewardReceived += (_, _, _, _) => _heard.Add($"reward {Time.FrameCount}");
            sdk.Rewarded.Hidden += (_, _) => _heard.Add($"hidden {Time.FrameCount}");
            sdk.Rewarded.DisplayFailed += (_, _, _) => _heard.Add("display failed");
            return sdk;
        }
    }

    [Theory]
    [InlineData(AdFill.Fill, "loaded 0.012")]
    [InlineData(AdFill.NoRevenue, "loaded 0")]
    [InlineData(AdFill.NoFill, "failed No Fill")]
    public void Each_load_gets_one_answer_and_never_inside_the_call(AdFill fill, string answer)
    {
        Provider.Script(AdSlot.Rewarded, fill);
        var sdk = Sdk;
        sdk.LoadRewarded("rv");
        // An answer inside the load call would already be in the list, as no frame has run yet.
        Assert.Empty(_heard);
        Seconds(2);
        // Two seconds are four times the load time, so a second answer would have had time to show
        // up.
        Assert.Equal([answer], _heard);
    }

    [Theory]
    [InlineData(false, 0.5, new[] { "hidden" })]
    [InlineData(true, 3.1, new[] { "reward", "hidden" })]
    public void A_rewarded_card_pays_on_show_and_rewards_only_when_watched_to_its_end(bool earned, double watched, string[] atClose)
    {
        var sdk = Sdk;
        sdk.LoadRewarded("rv");
        Seconds(1);
        // The loaded entry is removed so that displayed and paid become the first two entries,
        // which the Skip(2) calls below rely on.
        _heard.Clear();
        var focusEvents = 0;
        Application.FocusChanged += _ => focusEvents++;
        Application.PauseChanged += _ => focusEvents++;
        sdk.ShowRewarded("rv");
        Assert.Empty(_heard);
        // The game is held by the show call itself, before any frame runs.
        Assert.True(GameLoop.IsHeld);
        var before = Time.Seconds;
        Seconds(watched);
        // Game time stands still while the card is up, yet the card's own three seconds still run:
        // 3.1 finishes it and 0.5 does not.
        Assert.Equal(before, Time.Seconds);
        Assert.Equal(earned, Provider.Showing!.Finished);
        Provider.Showing.Close();
        Frames(2);
        var closing = _heard.Skip(2).Select(h => h.Split(' ')[0]).ToArray();
        Assert.Equal(atClose, closing);
        // Reward and close arrive in one frame, and displayed and paid came together at the show.
        Assert.Single(_heard.Skip(2).Select(h => h.Split(' ')[1]).Distinct());
        Assert.Equal(_heard[0].Split(' ')[1], _heard[1].Split(' ')[1]);
        Assert.False(GameLoop.IsHeld);
        // A card over the game must not look like the player leaving it, which would set off the
        // handling of a return to the foreground.
        Assert.Equal(0, focusEvents);
    }

    [Fact]
    public void A_failed_show_says_so_alone_and_a_show_with_nothing_loaded_still_ends()
    {
        // This script lets the load succeed and only the show fail.
        Provider.Script(AdSlot.Rewarded, AdFill.Fail);
        var sdk = Sdk;
        sdk.LoadRewarded("rv");
        Seconds(1);
        sdk.ShowRewarded("rv");
        // The first show used up the loaded ad, so this one has nothing to show and must still end
        // with a failure, or its caller would wait forever.
        sdk.ShowRewarded("rv");
        Frames(2);
        Assert.Equal(["loaded 0.012", "display failed", "display failed"], _heard);
        Assert.Null(Provider.Showing);
        Assert.False(GameLoop.IsHeld);
    }

    [Fact]
    public void A_format_that_is_off_leaves_its_loads_pending()
    {
        Provider.Settings.Formats["rewarded"] = false;
        var sdk = Sdk;
        sdk.LoadRewarded("rv");
        Seconds(5);
        // Neither success nor failure is heard, even after ten times the load time, so no retry
        // would start either.
        Assert.Empty(_heard);
    }

    [Fact]
    public void The_banner_takes_show_and_hide_before_it_loads_and_pays_only_while_visible()
    {
        var sdk = Provider.Mediation;
        var paid = 0;
        var loads = 0;
        sdk.Banner.RevenuePaid += (_, _) => paid++;
        sdk.Banner.Loaded += (_, _) => loads++;
        // Show is called before the banner exists and must be remembered until the ad loads.
        sdk.ShowBanner("b");
        sdk.CreateBanner("b", BannerPosition.BottomCenter);
        sdk.StartBannerAutoRefresh("b");
        Seconds(1);
        Assert.Equal((1, 1), (loads, paid));
        Assert.True(Provider.Mediation.IsBannerVisible);
        sdk.HideBanner("b");
        Seconds(31);
        // The refresh at 30 seconds loads a second ad, but a hidden banner earns nothing, so only
        // the load count rises.
        Assert.Equal((2, 1), (loads, paid));
        sdk.ShowBanner("b");
        Frames(2);
        // The ad that loaded while hidden is paid for once it comes on screen.
        Assert.Equal(2, paid);

        // Hidden in the frame it was shown, it was never on screen; shown, hidden and shown again, it is on screen once.
        sdk.HideBanner("b");
        sdk.ShowBanner("b");
        sdk.HideBanner("b");
        Frames(2);
        Assert.Equal(2, paid);
        sdk.ShowBanner("b");
        sdk.HideBanner("b");
        sdk.ShowBanner("b");
        Frames(2);
        Assert.Equal(3, paid);
    }

    [Fact]
    public void Consent_has_no_form_and_allows_ads_unless_refused()
    {
        // The starting text separates a callback that delivered null, meaning no error, from one
        // that never ran.
        string? answer = "none yet";
        Provider.Phone.Consent.LoadAndShowFormIfRequired(e => answer = e);
        Frames(2);
        Assert.Null(answer);
        Assert.True(Provider.Phone.Consent.CanRequestAds);
        // The setting is changed after the form was answered, so permission has to follow its
        // present value.
        Provider.Settings.ConsentRefused = true;
        Assert.False(Provider.Phone.Consent.CanRequestAds);
    }
}
