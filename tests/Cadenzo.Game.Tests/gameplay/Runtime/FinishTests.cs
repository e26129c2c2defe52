/*
 * Follows a run through its two ways of ending: reaching the finish, and being left or reset. Time
 * is counted in frames of 1/60 s, so the delay before the settlement is bracketed by frame counts
 * on either side of it.
 */
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Runtime;

public class FinishTests : RunTest
{
    [Fact]
    public void The_finish_lets_the_ball_roll_out_of_view_and_hands_over_to_the_settlement_two_seconds_later()
    {
        Load();
        KeepBallUp();
        Ctrl.StartRun();
        Frames(60);
        // This field is static, so it is emptied first to prove that the finish itself sets
        // "AdWin".
        SettlementUIPanel.intentAdsType = "";
        Ctrl.WinFinish();
        Assert.False(Ctrl.Running);
        Assert.Equal(BaseBall.BallState.Finish, Ball.CurrentState);
        Assert.Null(View.Transform.Parent);
        var camera = View.Transform.Position.Z;
        // 114 frames are 1.9 s, just short of the two-second hand-over; the 10 frames below bring
        // it to about 2.07 s.
        Frames(114);
        Assert.False(Ctrl.currentGameData.IsSuccess);
        // The rail runs on under the ball; the view glides to rest within its second.
        Assert.InRange(View.Transform.Position.Z - camera, 1, Speed);
        Frames(10);
        Assert.True(Ctrl.currentGameData.IsSuccess);
        Assert.Equal("AdWin", SettlementUIPanel.intentAdsType);
        Assert.Equal(0, Ball.Transform.Position.X, 3);

        // Playing the level again carries the view on the rail once more.
        Ctrl.ResetLevel();
        Assert.Same(Rail.Transform, View.Transform.Parent);
    }

    [Fact]
    public void Leaving_while_a_level_loads_only_clears_ready_and_a_reset_game_state_freezes_the_run()
    {
        Load();
        Ctrl.IsLoadingSong = true;
        // During a load the map must survive this call, as the rest of the test plays on it.
        Ctrl.GoNextLevel();
        Assert.False(Ctrl.ready);
        Assert.NotNull(Ctrl.map);

        Ctrl.IsLoadingSong = false;
        Ctrl.ready = true;
        KeepBallUp();
        Ctrl.StartRun();
        Frames(10);
        Ctrl.ResetGameState();
        var z = Rail.Transform.Position.Z;
        Frames(30);
        Assert.Equal(z, Rail.Transform.Position.Z);
    }
}
