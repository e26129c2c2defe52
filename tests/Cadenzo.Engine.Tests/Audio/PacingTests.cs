namespace Cadenzo.Engine.Tests.Audio;

/// <summary>
/// Game time against a device clock that the test turns: the device takes 10 ms blocks as its own
/// clock passes, which may run a little fast or slow against the wall, as real ones do.
/// </summary>
public class PacingTests : AudioTest
{
    const int Block = 480;
    const double Latency = 0.03;
    readonly FakeDevice _device = new(Latency);
    double _wall;
    long _pulled;

    public PacingTests() => AudioSystem.UseDevice(_device);

    /// <summary>Runs frames of <paramref name="frame"/> wall seconds; returns the game step of each.</summary>
    List<double> Run(double seconds, double speed = 1, double frame = 1.0 / 60)
    {
        var steps = new List<double>();
        for (var end = _wall + seconds - 1e-9; _wall < end;)
        {
            _wall += frame;
            for (; (_pulled + Block) <= _wall * speed * Rate; _pulled += Block) _device.Pull(Block);
            var dt = AudioSystem.PaceFrame(frame);
            steps.Add(dt);
            GameLoop.Frame(dt);
        }
        return steps;
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(0.98)]
    [InlineData(1.02)]
    public void Game_time_follows_the_device_in_even_steps_and_the_song_stays_with_it(double speed)
    {
        var song = Source(Ramp(Rate * 60));
        var started = Time.Seconds;
        var steps = Run(20, speed);
        var deviceSeconds = _pulled / (double)Rate;
        Assert.InRange(Time.Seconds, deviceSeconds - Latency - 0.02, deviceSeconds - Latency + 0.01);
        // Past the first second, each step stays within half a frame of the wall frame and none goes back.
        Assert.All(steps.Skip(60), dt => Assert.InRange(dt, 0.5 / 60, 1.5 / 60));
        Assert.All(steps, dt => Assert.True(dt >= 0));
        // What the speaker plays now is where the game thinks the song is, within a device block.
        Assert.InRange(song.OutputTime - (Time.Seconds - started), -0.012, 0.012);
    }

    [Fact]
    public void A_device_slow_to_start_takes_over_where_the_game_clock_left_the_song()
    {
        var clip = Ramp(Rate * 60);
        var song = Source(clip);
        for (var i = 0; i < 60; i++) GameLoop.Frame(AudioSystem.PaceFrame(1.0 / 60));
        Assert.Equal(1.0, song.Time, 6);
        _wall = 1.0;
        _pulled = Rate;
        Run(1);
        // The first sound the device played is the very next frame of the song.
        Assert.Equal(Rate, _device.Played.First(x => x != 0) * clip.Samples, 0);
        Assert.InRange(song.OutputTime - Time.Seconds, -0.012, 0.012);
    }

    [Fact]
    public void A_lost_device_hands_the_clock_back_to_the_wall_and_the_song_plays_on()
    {
        var song = Source(Ramp(Rate * 60));
        Run(2);
        var before = song.Time - Time.Seconds;
        _device.IsLost = true;
        Assert.Equal(1.0 / 60, AudioSystem.PaceFrame(1.0 / 60));
        Assert.False(AudioSystem.HasDevice);
        Assert.True(SpinWait.SpinUntil(() => _device.Disposed, 2000));
        Frames(120);
        // The mix was a device buffer ahead; it waited for the game instead of skipping back or on.
        Assert.Equal(Time.Seconds, song.Time, 3);
        Assert.InRange(before, 0, Latency + 0.04);
    }

    [Fact]
    public void A_device_that_stops_pulling_is_given_up_after_half_a_second()
    {
        Run(1);
        for (var i = 0; i < 30; i++) Assert.True(AudioSystem.PaceFrame(1.0 / 60) >= 0);
        Assert.True(AudioSystem.HasDevice);
        for (var i = 0; i < 2; i++) AudioSystem.PaceFrame(1.0 / 60);
        Assert.False(AudioSystem.HasDevice);
        Assert.Equal(0.25, AudioSystem.PaceFrame(0.25));
    }

    [Fact]
    public void A_stall_stops_the_sound_with_the_world_with_nothing_skipped_and_no_drift_after()
    {
        var clip = Ramp(Rate * 60);
        var song = Source(clip);
        Run(3);
        var offset = song.OutputTime - Time.Seconds;
        var gameBefore = Time.Seconds;
        Run(2.0, frame: 2.0);
        Assert.Equal(gameBefore, Time.Seconds, 6);
        Run(3);
        // The world did not make up for the stall afterwards, and the sound did not run on through it.
        Assert.InRange(Time.Seconds - gameBefore, 3 - 0.05, 3 + 0.04);
        Assert.InRange(song.OutputTime - Time.Seconds - offset, -0.012, 0.012);
        // The ramp's samples count its frames: every sound frame was played once, in order, with
        // only silence (the stall) between them.
        var step = 1f / clip.Samples;
        var last = -1f;
        foreach (var x in _device.Played.Where(x => x != 0))
        {
            if (last >= 0) Assert.InRange(x - last, 0.5f * step, 1.5f * step);
            last = x;
        }
        Assert.Equal(Time.Seconds, last * 60, 1);
    }

    [Fact]
    public void Without_a_device_a_stall_neither_skips_nor_drifts()
    {
        AudioSystem.UseDevice(null);
        var song = Source(Ramp(Rate * 60));
        Frames(30);
        GameLoop.Frame(AudioSystem.PaceFrame(2.0));
        Frames(30);
        Assert.Equal(1.0, song.Time, 9);
        Assert.Equal(1.0, Time.Seconds, 9);
    }
}
