/*
 * Compares the song's clock with the time that the rail's position stands for, across frame rates,
 * calibrations, pauses and stalls. Play advances frames and measures after each one, keeping the
 * largest gap in _worst and noting in _heard that the song sounded at all. Calibration is set
 * before Load, and the ball is held up after it, since loading is what spawns the ball.
 */
using Cadenzo.Engine;

namespace Cadenzo.Game.Tests.gameplay.Playback;

// The song is started once and never put back in step with the rail, so any error at its start,
// or any drift, stays for the rest of the song.
public class SongTimingTests : RunTest
{
    double _worst;
    bool _heard;

    // One frame at the rate, then the song's distance from where the rail says it should be.
    void Play(double seconds, int fps)
    {
        for (var i = 0; i < Math.Round(seconds * fps); i++)
        {
            Frames(1, 1.0 / fps);
            Measure();
        }
    }

    void Measure()
    {
        // Silent frames are skipped, so _worst stays 0 if the song never sounds; _heard exists to
        // tell that apart from a perfect match.
        if (!Heard) return;
        _heard = true;
        _worst = Math.Max(_worst, Math.Abs(Music.Time - RailSongTime));
    }

    [Theory]
    [InlineData(30, 0f)]
    [InlineData(60, 0f)]
    [InlineData(144, 0f)]
    [InlineData(240, 0f)]
    [InlineData(144, -1f)]
    [InlineData(30, 1f)]
    [InlineData(60, 0.2f)]
    [InlineData(240, -0.2f)]
    public void The_song_starts_on_the_rail_and_stays_there_at_any_frame_rate(int fps, float calibration)
    {
        Calibrate(calibration);
        Load();
        KeepBallUp();
        Ctrl.StartRun();
        Play(12, fps);
        Assert.True(_heard);
        Assert.InRange(_worst, 0, 0.001);
    }

    [Fact]
    public void Calibration_delays_the_song_or_moves_the_rail_back()
    {
        Calibrate(0.2f);
        Load();
        KeepBallUp();
        Assert.Equal(0, Rail.Transform.Position.Z);
        Ctrl.StartRun();
        // The song is due after the 1.5 s lead-in plus 0.2 s of calibration: silent at 1.69 s,
        // heard by 1.72 s.
        Play(1.69, 100);
        Assert.False(Heard);
        Play(0.03, 100);
        Assert.True(Heard);

        Calibrate(-0.2f);
        Ctrl.RefreshUserDelayTime();
        // A negative calibration moves the rail instead: -0.2 s at 10 units a second is -2, and
        // the start pad's jump grows from 10 to 12 to cover the gap.
        Assert.Equal(-2, Rail.Transform.Position.Z, 4);
        Assert.Equal(-2, Ctrl.map!.Start!.Transform.Position.Z, 4);
        Assert.Equal(12, Ctrl.map.Start.JumpDistance, 4);
    }

    [Fact]
    public void A_pause_in_the_lead_in_holds_the_song_start_and_a_stall_or_a_long_frame_moves_nothing_apart()
    {
        Load();
        KeepBallUp();
        Ctrl.StartRun();
        Play(0.5, 60);
        Ctrl.Pause(true);
        Play(1, 60);
        Assert.False(Heard);
        Ctrl.Pause(false);
        // Only unpaused time counts: 0.5 + 0.9 = 1.4 s is short of the 1.5 s lead-in, and 0.2 s
        // more passes it.
        Play(0.9, 60);
        Assert.False(Heard);
        Play(0.2, 60);
        Assert.True(Heard);
        Frames(1, 2.0);
        Frames(1, 0.05);
        Measure();
        Ctrl.Pause(true);
        Play(1, 60);
        Ctrl.Pause(false);
        Play(3, 60);
        Assert.InRange(_worst, 0, 0.001);
    }

    [Theory]
    [InlineData("OnDrop")]
    [InlineData("ResetLevel")]
    [InlineData("ResetGameState")]
    public void A_song_waiting_to_start_is_dropped_when_the_run_ends(string how)
    {
        Load();
        KeepBallUp();
        Ctrl.StartRun();
        Play(0.5, 60);
        if (how == "OnDrop") Ctrl.OnDrop();
        else if (how == "ResetLevel") Ctrl.ResetLevel();
        else Ctrl.ResetGameState();
        // Three more seconds run well past the moment the song would have started.
        Play(3, 60);
        Assert.False(_heard);
    }
}
