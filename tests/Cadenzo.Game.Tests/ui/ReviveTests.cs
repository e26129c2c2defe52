/*
 * Plays the revive offer through its countdown, its freezes and its exits to the settlement or the
 * start screen. Each test sets ExternalGuide before showing the offer: 1 lets the five-second
 * countdown run, 0 holds it for the menu tutorial. Offer opens the panel and hands it a record,
 * then Frames and Seconds move the clock at 60 frames a second. The results are read from the
 * panel, the settlement and the calls recorded by the fake run.
 */
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

public class ReviveTests : RunScreenTest
{
    /// <summary>
    /// The record claims success on purpose: the settlement tests can then show that a declined
    /// offer turns it into a failed run while the score of 42 is kept.
    /// </summary>
    DeathUIPanel Offer(bool declineComes = false)
    {
        var offer = Ui.OpenPanel<DeathUIPanel>()!;
        // Without its "no thanks" the offer ends by itself at 0.
        if (!declineComes) offer.Object.Get<Templates.DeclineLater>()!.After = float.MaxValue;
        offer.RefreshShow(new BaseGameController.GameData { Score = 42, IsSuccess = true }, 1);
        return offer;
    }

    [Fact]
    public void The_countdown_ticks_each_second_down_to_0_and_settles_the_failed_run_once()
    {
        Data.ExternalGuide = 1;
        var offer = Offer();
        var shown = new List<string>();
        var ticks = 0;
        offer.Ticked += () => ticks++;
        // Seven seconds outlast the five of the countdown and the 0.3 before settling. Stepping
        // one frame at a time and noting only changes catches each number once.
        for (var i = 0; i < 60 * 7; i++)
        {
            Frames(1);
            var label = offer.countdownText!.Value;
            if (shown.Count == 0 || shown[^1] != label) shown.Add(label);
        }
        Assert.Equal(["5", "4", "3", "2", "1", "0"], shown);
        // One tick per number, and the last one again as the offer ends.
        Assert.Equal(7, ticks);
        var settlement = Ui.GetPanel<SettlementUIPanel>()!;
        Assert.Equal(1, settlement.TypeNumber);
        Assert.Equal(42, settlement.gameData.Score);
        Assert.False(settlement.gameData.IsSuccess);
        Assert.Equal("ADFail", SettlementUIPanel.intentAdsType);
        Assert.False(offer.Object.ActiveSelf);

        // A reward arriving late, or a tap on the free revive, no longer revives a settled run.
        offer.RewardCallback();
        offer.goGuideButton!.Click();
        Assert.DoesNotContain("revive", Run.Calls);
    }

    [Fact]
    public void The_run_is_settled_0_3_seconds_after_the_countdown_ends_and_the_controls_are_dead_meanwhile()
    {
        Data.ExternalGuide = 1;
        var offer = Offer();
        // The checks straddle the settling moment at about 5.3 seconds: 5.05 is inside the wait,
        // 5.25 is still before its end and 5.4 is past it.
        Seconds(5.05);
        Assert.True(offer.IsSettling);
        offer.continueButton!.Click();
        offer.accelerateButton!.Click();
        Seconds(0.2);
        Assert.True(offer.Object.ActiveSelf);
        Seconds(0.15);
        Assert.False(offer.Object.ActiveSelf);
        Assert.Equal(1, Ui.GetPanel<SettlementUIPanel>()!.TypeNumber);
    }

    [Fact]
    public void Hurrying_jumps_to_the_next_lower_whole_second()
    {
        Data.ExternalGuide = 1;
        var offer = Offer();
        offer.countdownTime = 4.6f;
        offer.accelerateButton!.Click();
        Assert.Equal(4f, offer.countdownTime);
        // The extra frame takes the time slightly below 4, and the label must still read 4 rather
        // than 3.
        Frames(1);
        Assert.Equal("4", offer.countdownText!.Value);
    }

    [Fact]
    public void While_no_thanks_shows_the_countdown_waits_at_0_for_the_player()
    {
        Data.ExternalGuide = 1;
        var offer = Offer(declineComes: true);
        Seconds(2.5);
        Assert.True(offer.goNoThanks!.Object.ActiveSelf);
        // By now 7.5 seconds have passed, well beyond the 5.3 at which an offer without the button
        // would have settled itself.
        Seconds(5);
        Assert.Equal("0", offer.countdownText!.Value);
        Assert.True(offer.Object.ActiveSelf);
        offer.goNoThanks.Click();
        Assert.False(offer.Object.ActiveSelf);
        Assert.Equal("ADFail", SettlementUIPanel.intentAdsType);
    }

    [Fact]
    public void In_the_menu_tutorial_nothing_counts_down_and_the_free_revive_hands_the_run_to_the_start_screen()
    {
        Data.ExternalGuide = 0;
        var offer = Offer();
        Seconds(8);
        Assert.Equal(5f, offer.countdownTime);
        Assert.False(offer.goNoThanks!.Object.ActiveSelf);
        Assert.DoesNotContain(Reports, r => r.name == "Ads_Show");
        offer.goGuideButton!.Click();
        // Single also proves that the run was not started: it is only revived, and starting waits
        // for the start screen.
        Assert.Equal("revive", Assert.Single(Run.Calls));
        var start = Ui.GetPanel<InternalStartPlayUIPanel>()!;
        Assert.True(start.isResurrection);
        Assert.Equal(42, start.gameData.Score);
        // The HUD's ShutBG lifts the dim at once, so play may resume the run.
        Assert.True(start.isInput);
        Assert.False(start.goBG!.ActiveSelf);
        Assert.False(offer.Object.ActiveSelf);
    }

    [Fact]
    public void The_no_ad_freeze_ends_with_its_offer()
    {
        Data.ExternalGuide = 1;
        var offer = Offer();
        Frames(1);
        offer.FilailTap();
        Assert.True(offer.isStop);
        // Just over the freeze's four seconds. The longer 4.5 second waits below likewise outlast
        // it, so a leftover timer would have fired by then.
        Seconds(4.1);
        Assert.False(offer.isStop);

        // Asking for the ad again ends the freeze: the countdown stays held under the new request.
        offer.FilailTap();
        offer.continueButton!.Click();
        Seconds(4.5);
        Assert.True(offer.isStop);
        // Ends the ad request, so that the next freeze is the only thing holding the countdown.
        offer.HideVideo();

        // A freeze cut short by the next offer must not start that offer's frozen countdown.
        offer.FilailTap();
        Data.ExternalGuide = 0;
        offer.RefreshShow(default, 2);
        Seconds(4.5);
        Assert.True(offer.isStop);
        Assert.Equal(5f, offer.countdownTime);
    }

    [Fact]
    public void The_next_fall_leaves_alone_the_waits_that_were_started_after_the_last_one_settled()
    {
        Data.ExternalGuide = 1;
        var offer = Offer();
        Seconds(5.5);
        Assert.False(offer.Object.ActiveSelf);
        // Timed-action handles are pooled: the settled offer's handle now serves one of these.
        var host = new Cadenzo.Engine.SceneObject("Waits").AddBehaviour<TempQuality>();
        var fired = 0;
        // A hundred waits make it near certain that the recycled handle is among them. If the next
        // offer cancelled through its old reference, one would be lost and the count would stop at
        // 99.
        for (var i = 0; i < 100; i++) ActionKit.Delay(1, () => fired++).Start(host);
        offer.RefreshShow(new BaseGameController.GameData(), 1);
        Seconds(1.5);
        Assert.Equal(100, fired);
    }
}
