/*
 * Checks AudioKit's sounds and background song and the pooled players beneath them. AudioKit.Init
 * comes before playing in each test, and Frames then lets clips load, play and end. PlaySound
 * answers with a player, or null when the sound is refused. A player's GetName is null once it
 * holds no clip, which is how the tests tell whether it is in use.
 */
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game.Systems;
using VelmoFramework;

namespace Cadenzo.Game.Tests.framework;

public class AudioKitTests : LevelLoadingTest
{
    /// <summary>
    /// A silent stereo clip: 0.1 s at 48000 Hz is 4800 samples for each of two channels, 9600
    /// floats in all.
    /// </summary>
    static AudioClip Blip(string name, double seconds = 0.1) =>
        AudioClip.Create(name, new float[(int)(48000 * seconds) * 2], 2, 48000);

    [Fact]
    public void The_same_sound_plays_once_per_window_of_eleven_frames()
    {
        AudioKit.Init();
        var coin = Blip("coin");
        var results = new List<bool>();
        for (var frame = 0; frame <= 12; frame++)
        {
            // Frame 0 plays and opens the window, 5 is refused, 11 plays and opens the next
            // window, 12 is refused. The refusal at 5 does not prolong the window, or 11 would
            // fail too.
            if (frame is 0 or 5 or 11 or 12) results.Add(AudioKit.PlaySound(coin, false, null, 1, 1) is not null);
            // Another sound in the same frame is let through, so the window belongs to each sound
            // separately.
            if (frame == 0) Assert.NotNull(AudioKit.PlaySound(Blip("star"), false, null, 1, 1));
            Frames(1);
        }
        Assert.Equal([true, false, true, false], results);
    }

    [Fact]
    public void Sound_off_refuses_new_sounds_and_stops_the_playing_ones()
    {
        AudioKit.Init();
        // The clips have different names, as one sound repeated in a frame would be refused, and
        // they last 2 s so that they are still playing when sound goes off.
        var players = Enumerable.Range(0, 3).Select(i => AudioKit.PlaySound(Blip($"s{i}", 2), false, null, 1, 1)).ToList();
        Assert.All(players, p => Assert.NotNull(p));
        Assert.Equal(3, AudioKitArchitecture.AudioPlayerModel.SoundPlayerInPlaying.Values.Sum(l => l.Count));
        AudioKit.Settings.IsSoundOn.Value = false;
        Assert.Equal(0, AudioKitArchitecture.AudioPlayerModel.SoundPlayerInPlaying.Values.Sum(l => l.Count));
        Assert.Null(AudioKit.PlaySound(Blip("late"), false, null, 1, 1));
        Assert.Null(AudioKit.PlaySound(null, false, null, 1, 1));
    }

    [Fact]
    public void The_sound_volume_is_half_at_every_start()
    {
        Prefs.SetFloat("KEY_AUDIO_MANAGER_SOUND_VOLUME", 1.0f);
        // Forgetting the kit makes the Init below act as a fresh start, which overwrites the
        // stored 1.0 with 0.5.
        AudioKit.ForgetForTests();
        AudioKit.Init();
        Assert.Equal(0.5f, Prefs.GetFloat("KEY_AUDIO_MANAGER_SOUND_VOLUME"));
    }

    [Fact]
    public void A_one_shot_finishes_then_releases_and_a_loop_never_finishes()
    {
        AudioKit.Init();
        var events = new List<string>();
        var shot = AudioKit.PlaySound(Blip("shot", 0.1), false, _ => events.Add("finish"), 1, 1)!;
        shot.OnRelease(() => events.Add("release"));
        var loop = AudioKit.PlaySound(Blip("loop", 0.1), true, _ => events.Add("loop finish"), 1, 1)!;
        // Thirty frames outlast both clips of 0.1 s. The shot reports its finish before its
        // release, and the loop reports nothing.
        Frames(30);
        Assert.Equal(["finish", "release"], events);
        Assert.NotNull(loop.GetName); // still playing
    }

    [Fact]
    public void A_background_song_stopped_while_loading_never_starts_and_a_failed_one_clears_the_flags()
    {
        AudioKit.Init();
        AudioKit.PlayBg(Context, "abc", null);
        // The flag is up as soon as the song is asked for, before it has loaded. The stop
        // therefore arrives during the load, and the ten frames show that the late result starts
        // nothing.
        Assert.True(AudioKit.isBgPlaying.Value);
        AudioKit.StopBg();
        Frames(10);
        Assert.Null(AudioManager.Instance.MusicPlayer.GetName);

        var began = 0;
        AudioKit.PlayBg(Context, "abc", () => began++);
        Frames(10);
        Assert.Equal(1, began);
        Assert.NotNull(AudioManager.Instance.MusicPlayer.GetName);

        // Switched off in the stored settings, the song goes on for whoever waits on it, unheard.
        var source = AudioManager.Instance.Object.GetAllInChildren<AudioSource>().Single(s => s.IsPlaying);
        Assert.Equal(1, source.Volume);
        // A stored 1 mutes by volume only: the source keeps playing, so its position moves on and
        // the song is heard again when the setting returns to 0.
        Data.SetVoice = 1;
        Frames(2);
        Assert.Equal(0, source.Volume);
        Assert.True(source.IsPlaying);
        Data.SetVoice = 0;
        Frames(2);
        Assert.Equal(1, source.Volume);

        AssetSystem.Simulate.FailLoads(Address("def"), 404, "gone");
        AudioKit.PlayBg(Context, "def", null);
        Frames(10);
        // A failed load must empty the id and lower the flag, otherwise the kit would go on
        // claiming a song that does not play.
        Assert.Equal("", AudioKit.CurPlayMusicId);
        Assert.False(AudioKit.isBgPlaying.Value);
    }

    [Fact]
    public void Players_follow_the_stored_volume_keep_twelve_idle_and_let_go_of_a_missing_clip()
    {
        AudioKit.Init();
        var root = AudioManager.Instance.Transform;
        var players = Enumerable.Range(0, 14).Select(_ => AudioPlayer.Allocate(AudioKit.Settings.SoundVolume)).ToList();
        // Each player's own scale multiplies the shared volume: 0.5 times 0.25 gives 0.125. The
        // volume is changed after the players start, so they have to follow it live.
        for (var i = 0; i < players.Count; i++) players[i].VolumeScale(0.5f).SetAudioExt(root, Blip("b" + i, 2), "b" + i, false);
        AudioKit.Settings.SoundVolume.Value = 0.25f;
        var playing = AudioManager.Instance.Object.GetAllInChildren<AudioSource>().Where(s => s.IsPlaying).ToList();
        Assert.Equal(14, playing.Count);
        Assert.All(playing, s => Assert.Equal(0.125f, s.Volume));

        // The pool keeps twelve players with their sources; the two it refuses give theirs back.
        foreach (var p in players) p.Release();
        Assert.Equal(12, SafeObjectPool<AudioPlayer>.Instance.CurCount);
        // The twelve idle players keep their sources, so only the two from the refused players are
        // back in the source pool.
        Assert.Equal(2, SafeObjectPool<AudioSourceController>.Instance.CurCount);
        Assert.DoesNotContain(AudioManager.Instance.Object.GetAllInChildren<AudioSource>(), s => s.IsPlaying);

        var lost = AudioPlayer.Allocate(AudioKit.Settings.SoundVolume);
        lost.SetAudio(root, "no-such-sound", false);
        Frames(5);
        Assert.Null(lost.GetName);
    }
}
