/*
 * Drives the ad test screen through its labelled buttons and reads the outcome from log lines, the
 * game manager's banner flag, the local provider and the journal. The constructor builds the saved
 * state, the manager and the screen, then runs a single frame, so each test starts before an ad
 * can have loaded. Tests that need ads first let 1.5 seconds pass, as nothing here calls the ad
 * layer's start directly.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.services.Ads;

/// <summary>The ad test screen over a game whose saved state and game manager are there.</summary>
public class ADTestScreenTests : AdTest
{
    readonly List<string> _lines = [];
    readonly ADTest _screen;
    readonly GameManager _manager;

    public ADTestScreenTests()
    {
        new SceneObject("GameCacheData").AddBehaviour<GameCacheData>();
        _manager = new SceneObject("GameManager").AddBehaviour<GameManager>();
        Log.AddSink((_, line) => _lines.Add(line));
        _screen = ADTestTemplate.Build();
        Frames(1);
    }

    void Tap(string label) => _screen.Buttons[label].Click();

    [Fact]
    public void Buttons_tapped_before_the_services_are_up_only_say_there_is_no_ad()
    {
        Assert.Equal(6, _screen.Buttons.Count);
        foreach (var label in _screen.Buttons.Keys) Tap(label);
        // The lines are compared in order, so they must follow the order in which the screen lists
        // its buttons.
        Assert.Equal(["PelloAds ADTest AppOpen No Ad to show", "PelloAds ADTest RV No Ad to show", "PelloAds ADTest Inter No Ad to show",
            "PelloAds ADTest Native No Ad to show", "PelloAds ADTest Audio Icon No Ad to show", "Tq8 ADs Mediation Banner No Ad to show"],
            _lines.Where(l => l.Contains("No Ad to show")));
    }

    [Fact]
    public void The_banner_button_shows_and_then_hides_the_banner_with_the_game_managers_flag()
    {
        Seconds(1.5);
        Tap("Play Mediation Banner");
        Assert.True(_manager.IsBannerExist);
        // The flag flips inside the tap, but the provider's banner is only checked after two
        // frames; hiding is visible at once.
        Frames(2);
        Assert.True(Provider.Mediation.IsBannerVisible);
        Tap("Play Mediation Banner");
        Assert.False(_manager.IsBannerExist);
        Assert.False(Provider.Mediation.IsBannerVisible);
    }

    [Fact]
    public void App_open_from_the_test_screen_is_reported_with_an_empty_ads_type()
    {
        Seconds(1.5);
        Tap("Play AppOpen Bidding");
        Assert.Equal("", Events("Ads_Splash").Single()["AdsType"]);
    }
}
