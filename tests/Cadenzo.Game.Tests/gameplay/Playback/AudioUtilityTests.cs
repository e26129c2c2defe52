/*
 * Drives the static song control through a loaded run, first with the sound switched off and then
 * with it on. The first half must leave no trace on the source, because the second half plays the
 * same one through pre-roll, start, pause and resume.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Playback;

public class AudioUtilityTests : RunTest
{
    [Fact]
    public void With_the_sound_off_the_song_is_left_alone_and_the_source_stays_registered()
    {
        Load();
        Ctrl.MuteAudio = true;
        // A second source offered while muted must not replace the one that loading registered.
        var other = new SceneObject("Other").AddBehaviour<AudioSource>();
        AudioUtility.InitializeAudio(other, Ctrl.mplayer!);
        Assert.Same(Music, AudioUtility.Source);
        AudioUtility.SetTimeAndPlay(3f);
        AudioUtility.SetPitch(2);
        Assert.False(Music.IsPlaying);
        Assert.Equal(1, Music.Pitch);

        Ctrl.MuteAudio = false;
        // The pre-roll plays muted; the song proper unmutes it.
        AudioUtility.PrepareToPlay();
        Assert.True(Music.IsPlaying && Music.Mute);
        AudioUtility.SetTimeAndPlay(3f);
        Assert.False(Music.Mute);
        Assert.Equal(3, Music.Time, 4);
        AudioUtility.PauseAudio();
        Assert.False(Music.IsPlaying);
        AudioUtility.ResumeAudio();
        Assert.True(Music.IsPlaying);
    }
}
