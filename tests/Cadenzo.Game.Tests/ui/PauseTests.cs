/*
 * Opens the pause panel over a recording run and checks which calls reach the run, the HUD's stop
 * flag and the settlement. Opening pauses the run; leaving by resume or by quit clears the flag,
 * but only resume calls the run again.
 */
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.ui;

public class PauseTests : RunScreenTest
{
    static readonly BaseGameController.GameData Record = new() { Score = 77, Progress = 0.4f };

    [Fact]
    public void Resume_goes_on_with_the_run_and_after_a_loss_of_focus_only_resume_is_offered()
    {
        var pause = Ui.OpenPanel<StopUIPanel>(Record, true)!;
        Assert.False(pause.quitButton!.Object.ActiveSelf);
        Assert.Equal(["pause"], Run.Calls);
        Assert.True(Hud.isStop);
        pause.resumrButton!.Click();
        Assert.Equal(["pause", "resume"], Run.Calls);
        Assert.False(pause.Object.ActiveSelf);
        Assert.False(Hud.isStop);

        // Opened anew without loss of focus. The checks still use the first reference, so they
        // rely on the panel being reused.
        Ui.OpenPanel<StopUIPanel>(Record, false);
        Assert.True(pause.quitButton.Object.ActiveSelf);
        Assert.False(pause.goPromptWindow!.ActiveSelf);
    }

    [Fact]
    public void Quit_settles_the_record_taken_at_the_opening_as_a_run_that_did_not_win()
    {
        var pause = Ui.OpenPanel<StopUIPanel>(Record with { IsSuccess = false }, false)!;
        pause.quitButton!.Click();
        var settlement = Ui.GetPanel<SettlementUIPanel>()!;
        Assert.Equal(0, settlement.TypeNumber);
        Assert.Equal(77, settlement.gameData.Score);
        Assert.False(settlement.gameData.IsSuccess);
        Assert.Equal("AdQuit", SettlementUIPanel.intentAdsType);
        Assert.False(pause.Object.ActiveSelf);
        Assert.False(Hud.isStop);
        // Quitting releases the HUD yet must not restart the run that was just settled.
        Assert.DoesNotContain("resume", Run.Calls);
    }
}
