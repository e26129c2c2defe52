using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Runtime;

public class EndlessTests : RunTest
{
    public EndlessTests()
    {
        Load(Level(leadIn: 2));
        KeepBallUp();
        Ctrl.SetIfiniteMode(true);
        Ctrl.StartRun();
    }

    // The ball reaches the next loop's "Start", which lies that far from the rail when the pad is entered.
    void NextLoop(float startAhead = 0)
    {
        Ctrl.OnIfiniteLevelFinish();
        var start = Ctrl.map!.Start!;
        start.Transform.Position = start.Transform.Position with { Z = Rail.Transform.Position.Z + startAhead };
        Ctrl.OnIfiniteLevelStart();
    }

    [Theory]
    // Touched 1.1 units early at 11 units a second: the lead-in of 2 / 1.1 s is 0.1 s longer; caught up 1.1 units late, shorter.
    [InlineData(1.1f, 2 / 1.1 + 0.1)]
    [InlineData(-1.1f, 2 / 1.1 - 0.1)]
    public void A_loops_song_is_timed_from_the_rail_standing_on_its_start(float startAhead, double leadIn)
    {
        NextLoop(startAhead);
        Music.Stop();
        Frames((int)Math.Round(leadIn * 60) - 2);
        Assert.False(Heard);
        Frames(4);
        Assert.True(Heard);
    }

    [Theory]
    [InlineData(1, 11, 1.1)]
    [InlineData(2, 12, 1.2)]
    public void Each_further_loop_runs_faster_and_higher_and_starts_the_song_after_a_shorter_lead_in(int loops, float speed, double pitch)
    {
        for (var i = 0; i < loops; i++) NextLoop();
        Assert.Equal(speed, Rail.SpeedForward, 4);
        Assert.Equal(pitch, Music.Pitch, 4);
        Music.Stop();
        // The loop's lead-in, crossed that much faster: the song's first note still falls on the pad it was laid out for.
        var leadIn = 2 / pitch;
        Frames((int)Math.Round(leadIn * 60) - 2);
        Assert.False(Heard);
        Frames(4);
        Assert.True(Heard);
        Assert.Equal(loops, Ctrl.currentGameData.IfiniteCount);
    }

    [Fact]
    public void A_revive_in_a_later_loop_seeks_from_that_loops_start()
    {
        NextLoop();
        var loopStart = Ctrl.map!.Start!.Transform.Position.Z;
        var pad = PadAt(100);
        pad.Transform.Position = pad.Transform.Position with { Z = loopStart + 50 };
        Ctrl.reviveTile = pad;
        Ctrl.revivePos = pad.Transform.Position;
        Ctrl.Revive();
        KeepBallUp();
        Ctrl.ReviveStart();
        // 50 units at the level's own speed, less the unscaled lead-in.
        Assert.Equal(50 / Speed - 2, Music.Time, 4);
    }

    [Fact]
    public void The_progress_counts_per_loop_and_stays_full_after_the_third()
    {
        Ctrl.currentGameData.IfiniteCount = 1;
        Ball.SetPositionZ(FinishZ + 1);
        Frames(1);
        Assert.InRange(Ctrl.currentGameData.Progress, 0, 0.05);
        Ctrl.currentGameData.IfiniteCount = 3;
        Frames(1);
        Assert.Equal(1, Ctrl.currentGameData.Progress);
        Assert.True(Ctrl.IfiniteFinish);
    }

    [Fact]
    public void A_song_row_with_too_few_speed_ups_keeps_its_last()
    {
        Row.speedAdd = [0, 0.1f];
        NextLoop();
        NextLoop();
        Assert.Equal(11, Rail.SpeedForward, 4);
    }
}
