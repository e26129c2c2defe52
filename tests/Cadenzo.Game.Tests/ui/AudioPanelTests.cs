/*
 * Checks which sounds the shared Audio object starts, holds and resumes as the sound switch, the
 * picked song and calibration change. Each test sets values on Data, calls Audio or taps the
 * settings screen, and then reads bgAudioSource or the recorded Sounds list. A preview that has to
 * be loaded gets ten frames before it is inspected, while a replay or a resume is checked at once.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

public class AudioPanelTests : ScreenFixture
{
    [Fact]
    public void With_sound_off_no_click_coin_cat_or_preview_plays()
    {
        Data.SetVoice = 1;
        Audio.ButonClickAudio();
        Audio.GoldAudio();
        Audio.CatAudio(Clip("meow"));
        Data.SetPlayMusic("abc");
        Audio.PlayBGAudio();
        Frames(10);
        Assert.Empty(Sounds);
        Assert.False(Audio.bgAudioSource!.IsPlaying);
    }

    [Fact]
    public void With_no_song_picked_the_current_song_loads_and_the_same_name_replays_without_a_load()
    {
        Data.PlayerPlayMusicID = "def";
        // "-1" means no song is picked, so PlayBGAudio falls back to PlayerPlayMusicID.
        Assert.Equal("-1", Data.bgMusicSourceClip);
        Audio.PlayBGAudio();
        Frames(10);
        Assert.Equal(("def", "def"), (Audio.audioClipName, Audio.bgAudioSource!.Clip?.Name));

        var clip = Audio.bgAudioSource.Clip;
        // The picked name now equals the loaded one, so the same clip instance must play again and
        // the load count must stay at one.
        Data.bgMusicSourceClip = "def";
        Audio.PlayBGAudio();
        Assert.Same(clip, Audio.bgAudioSource.Clip);
        Assert.True(Audio.bgAudioSource.IsPlaying);
        Assert.Equal(1, AssetSystem.LoadedCount);
    }

    [Fact]
    public void Sound_back_on_resumes_the_held_preview_at_full_volume_not_the_template_volume()
    {
        Data.SetPlayMusic("abc");
        Audio.PlayBGAudio();
        Frames(10);
        var preview = Audio.bgAudioSource!;
        Assert.Equal(0.8f, preview.Volume);

        var settings = OpenSettings();
        Tap(settings.voiceButton);
        Assert.Equal((0f, 1), (preview.Volume, Audio.number));
        Tap(settings.voiceButton);
        // The volume was 0.8 before muting, so a resume that restored the earlier value would fail
        // here.
        Assert.Equal((1f, 0, "abc"), (preview.Volume, Audio.number, preview.Clip?.Name));
        Assert.Equal(1, Sounds.Count(s => s == "Preview"));
    }

    [Fact]
    public void The_lobby_song_is_the_one_preview_sound_on_adds_none_and_calibration_holds_and_resumes_it()
    {
        AudioKit.Init();
        Data.SetPlayMusic("abc");
        AudioKit.PlayBg(Audio, "abc", null);
        Frames(10);
        Assert.True(AudioKit.isBgPlaying.Value);

        var settings = OpenSettings();
        Tap(settings.voiceButton);
        Tap(settings.voiceButton);
        Frames(10);
        Assert.DoesNotContain("Preview", Sounds);
        // The kit's player holds this song, so the preview source must stay without a clip through
        // both taps.
        Assert.Null(Audio.bgAudioSource!.Clip);
        Assert.True(LobbySongAudible());

        Audio.PauseBGAudio();
        Assert.False(LobbySongAudible());
        Audio.PlayPauseAudio();
        Assert.True(LobbySongAudible());
    }

    // The kit's music player is the one source that holds the lobby's song.
    static bool LobbySongAudible() =>
        Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.GetAllInChildren<AudioSource>(includeInactive: true))
            .Any(s => s.Clip?.Name == "abc" && s.IsPlaying && s.OutputTime > 0 && !IsHeld(s));

    /// <summary>
    /// Compares the playback position across three frames, because IsPlaying alone does not rule
    /// out a held source. Each call therefore moves the game on by three frames.
    /// </summary>
    static bool IsHeld(AudioSource s)
    {
        var before = s.Time;
        Frames(3);
        return s.Time == before;
    }
}
