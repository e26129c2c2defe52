/*
 * Drives audio sources from the game loop instead of a sound device, and checks the playback time
 * each source reports and the samples last mixed. The tests build clips and sources through
 * inherited helpers, step whole frames and compare. At 48,000 samples a second and 800 a frame, 30
 * frames are exactly half a second, so expected times can be worked out by hand.
 */
namespace Cadenzo.Engine.Tests.Audio;

/// <summary>Sources on the game clock, with no device: every 60th of a second mixes 800 frames.</summary>
public class SourceTests : AudioTest
{
    [Fact]
    public void A_seek_before_play_is_kept_and_playback_advances_with_game_time()
    {
        var s = Source(Ramp(Rate * 4), play: false);
        s.Time = 1.5;
        s.Play();
        Frames(30);
        Assert.Equal(2.0, s.Time, 6);
        // 12,000 samples are 0.25 s; six frames mix 6 x 800 = 4,800 more, so the source stands at
        // sample 16,800, or 0.35 s.
        s.Time = 12_000 / (double)Rate;
        Frames(6);
        Assert.Equal((12_000 + 4_800) / (double)Rate, s.Time, 6);
        // The output is the ramp itself, so its last sample is the position just before the current one.
        Assert.Equal((16_800 - 1) / (float)(Rate * 4), LastOutput(1)[0], 5);
    }

    /// <summary>
    /// Expected clip time after half a second of game time. Pitch scales it (0.5 x 2 = 1.0), but a
    /// clip rate of half the output rate does not, since Time counts the clip's own seconds.
    /// </summary>
    public static TheoryData<float, int, double> Pitches => new()
    {
        { 2f, Rate, 1.0 },     // twice as fast
        { 0.5f, Rate, 0.25 },  // half as fast
        { 1f, Rate / 2, 0.5 }, // a 24 kHz clip keeps its own time
    };

    [Theory, MemberData(nameof(Pitches))]
    public void Pitch_and_clip_rate_resample_as_it_plays(float pitch, int clipRate, double expected)
    {
        var s = Source(Ramp(clipRate * 4, clipRate), play: false);
        s.Pitch = pitch;
        s.Play();
        Frames(30);
        Assert.Equal(expected, s.Time, 4);
    }

    [Fact]
    public void A_looping_clip_wraps_and_a_plain_one_ends_on_time()
    {
        var looped = Source(Ramp(Rate / 2), loop: true);
        var once = Source(Ramp(Rate / 2));
        // The clips last 30 frames, so after 29 the plain one still has 800 samples left.
        Frames(29);
        Assert.True(once.IsPlaying);
        Frames(1);
        Assert.False(once.IsPlaying);
        Assert.Equal(0, once.Time);
        // 45 frames make 0.75 s: one full pass and 0.25 s of the second.
        Frames(15);
        Assert.True(looped.IsPlaying);
        Assert.Equal(0.25, looped.Time, 6);
    }

    [Fact]
    public void A_one_shot_ends_on_time_under_the_main_clip()
    {
        var s = Source(null, play: false);
        s.PlayOneShot(Tone(1000, 0.1, amplitude: 0.5f));
        // 0.1 s is exactly six steps: the tone runs to the last frame of the sixth and not into the seventh.
        Frames(6);
        // 48 samples are one full cycle at 1000 Hz, so a tone still sounding must come near its
        // 0.5 peak here.
        Assert.Contains(LastOutput(48), x => MathF.Abs(x) > 0.4f);
        Frames(1);
        Assert.All(LastOutput(800), x => Assert.Equal(0f, x));
    }

    [Fact]
    public void Pause_holds_the_place_and_stop_rewinds()
    {
        var s = Source(Ramp(Rate * 4));
        Frames(30);
        s.Pause();
        Frames(30);
        Assert.False(s.IsPlaying);
        Assert.Equal(0.5, s.Time, 6);
        s.UnPause();
        Frames(30);
        Assert.Equal(1.0, s.Time, 6);
        s.Stop();
        Assert.Equal((false, 0.0), (s.IsPlaying, s.Time));
    }

    [Fact]
    public void Disabling_or_destroying_the_source_silences_it_and_its_one_shots()
    {
        var a = Source(Tone(300, 5, 0.2f));
        var b = Source(Tone(500, 5, 0.2f));
        b.PlayOneShot(Tone(700, 5, 0.2f));
        Frames(2);
        a.Enabled = false;
        SceneObject.Destroy(b.Object);
        // Destroy takes effect at the end of a frame, so only the second frame has to be silent
        // for both sources.
        Frames(2);
        Assert.False(a.IsPlaying);
        Assert.All(LastOutput(800), x => Assert.Equal(0f, x));
        a.Enabled = true;
        Assert.False(a.IsPlaying);
    }

    [Fact]
    public void Mute_and_the_global_pause_keep_or_hold_the_song_in_time()
    {
        var s = Source(Tone(440, 4));
        // A muted source still moves through its clip, whereas the global pause freezes its
        // position.
        s.Mute = true;
        Frames(30);
        Assert.All(LastOutput(800), x => Assert.Equal(0f, x));
        Assert.Equal(0.5, s.Time, 6);
        AudioSystem.Paused = true;
        Frames(30);
        Assert.Equal(0.5, s.Time, 6);
        AudioSystem.Paused = false;
        s.Mute = false;
        Frames(1);
        Assert.Contains(LastOutput(800), x => x != 0);
    }

    [Fact]
    public void A_copied_source_plays_on_its_own()
    {
        var original = Source(Ramp(Rate * 4));
        original.Volume = 0.5f;
        Frames(30);
        // The copy takes settings such as the volume, but neither the playing state nor the
        // position.
        var copy = SceneObject.Copy(original);
        Assert.Equal((false, 0.0, 0.5f), (copy.IsPlaying, copy.Time, copy.Volume));
        copy.Play();
        original.Stop();
        Frames(30);
        Assert.Equal((true, 0.5), (copy.IsPlaying, copy.Time));
        Assert.Equal((false, 0.0), (original.IsPlaying, original.Time));
    }
}
