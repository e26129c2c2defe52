using Cadenzo.Playtest.Play.Runs;

namespace Cadenzo.Playtest.Tests;

/// <summary>The offset measure on a synthetic rail and song, stepped as the engine would.</summary>
public class OffsetMeterTests
{
    const double Speed = 12, LeadIn = 0.25, Length = 120;

    // A rail that sets off at t = 0 from startZ, and a song that a timer starts after its delay,
    // late by `late` seconds, from `late * catchUp` into the clip.
    static double Run(double calibration, double fps, double late = 0, double catchUp = 1)
    {
        var timing = new LevelTiming(Speed, LeadIn, calibration, Length - Math.Min(0, calibration) * Speed, [0, 0.1, 0.2, 0.2, 0.2], Endless: false);
        var startZ = Math.Min(0, calibration) * Speed;
        var meter = new OffsetMeter(timing);
        meter.Begin(startZ);
        var dt = 1 / fps;
        var songStart = LeadIn + Math.Max(0, calibration) + late;
        for (var t = dt; t < Length / Speed + 1; t += dt)
        {
            var playing = t >= songStart;
            var song = playing ? t - songStart + late * catchUp : 0;
            meter.Sample(startZ + Speed * t, startZ, playing, song, dt);
        }
        return meter.MaxMs;
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(0.3, 30)]
    [InlineData(-1, 144)]
    [InlineData(1, 240)]
    public void A_song_in_time_with_the_rail_measures_nothing_whatever_the_calibration(double calibration, double fps)
    {
        Assert.InRange(Run(calibration, fps), 0, 1e-6);
    }

    [Fact]
    public void A_start_that_fires_late_shows_unless_the_song_begins_that_much_in()
    {
        Assert.InRange(Run(0, 60, late: 1 / 60.0, catchUp: 0), 16, 17.5);
        Assert.InRange(Run(0, 60, late: 1 / 60.0, catchUp: 1), 0, 1e-6);
    }

    [Fact]
    public void Endless_loops_are_timed_from_their_own_start_and_pitch()
    {
        var timing = new LevelTiming(Speed, LeadIn, 0, Length, [0, 0.1, 0.2], Endless: true);
        var meter = new OffsetMeter(timing);
        meter.Begin(0);
        const double dt = 1 / 60.0;
        double z = 0, loopStart = 0;
        for (var loop = 0; loop < 3; loop++)
        {
            var a = timing.SpeedUp(loop);
            // The game restarts the song after a lead-in scaled by 1 - a, at pitch 1 + a.
            var delay = LeadIn * (1 - a);
            var nextStart = loopStart + Length + 5;
            for (var sinceStart = dt; z < nextStart; sinceStart += dt)
            {
                z = loopStart + Speed * (1 + a) * sinceStart;
                var playing = sinceStart >= delay;
                var song = playing ? (sinceStart - delay) * (1 + a) : 0;
                // The track's "Start" has been moved on to the next loop well before this one ends.
                var startJump = z > loopStart + 50 && loop < 2 ? nextStart : loopStart;
                meter.Sample(z, startJump, playing, song, dt);
            }
            loopStart = nextStart;
        }
        var loops = meter.LoopMaxMs;
        Assert.Equal(3, loops.Count);
        Assert.InRange(loops[0], 0, 1e-6);
        // The scaled lead-in leaves the song L a^2 behind the rail: 2.5 ms in loop 2, 10 ms in loop 3.
        Assert.InRange(loops[1], 2.4, 2.6);
        Assert.InRange(loops[2], 9.9, 10.1);
    }

    [Fact]
    public void A_paused_song_and_the_song_after_finish_jump_are_not_measured()
    {
        var meter = new OffsetMeter(new LevelTiming(Speed, LeadIn, 0, Length, [0], Endless: false));
        meter.Begin(0);
        const double dt = 1 / 60.0;
        // Playing in time, then paused while the rail is stopped, then played on in time.
        for (var t = dt; t < 5; t += dt) meter.Sample(Speed * t, 0, t >= LeadIn, Math.Max(0, t - LeadIn), dt);
        for (var i = 0; i < 30; i++) meter.Sample(Speed * 5, 0, false, 4.75, dt);
        for (var t = 5 + dt; t < Length / Speed; t += dt) meter.Sample(Speed * t, 0, true, t - LeadIn, dt);
        // Past "FinishJump" the song's tail is its own affair.
        meter.Sample(Length + 1, 0, true, 0, dt);
        Assert.InRange(meter.MaxMs, 0, 1e-6);
    }
}
