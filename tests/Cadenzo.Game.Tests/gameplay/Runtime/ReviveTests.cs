/*
 * Checks that a revived run resumes with rail, ball, track and song in agreement, and that a
 * restart deals out fresh life points. ReviveAt puts the controller into the state of a run that
 * has just ended, then calls Revive followed by ReviveStart. Drift then plays on and returns the
 * largest gap between the song and the rail. Where the song resumes depends on the pad: before its
 * first note it waits, after that it is sought to the matching time.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Runtime;

public class ReviveTests : RunTest
{
    // The run died with the ball last on the pad at z: the offer was taken and play goes on.
    void ReviveAt(Pad pad)
    {
        // The tile and its position must be set before Revive, which works from them.
        Ctrl.reviveTile = pad;
        Ctrl.revivePos = pad.Transform.Position;
        Ball.OnTileEnter(pad);
        Ctrl.Playing = Ctrl.Running = false;
        Ctrl.Revive();
        // The ball is held up before ReviveStart sets the run moving again, since nothing on the
        // pads would catch it.
        KeepBallUp();
        Ctrl.ReviveStart();
    }

    double Drift(double seconds)
    {
        var worst = 0.0;
        for (var i = 0; i < seconds * 60; i++)
        {
            Frames(1);
            // Frames without sound are left out, so a result of 0 alone does not prove that the
            // song played; callers check Heard where that matters.
            if (Heard) worst = Math.Max(worst, Math.Abs(Music.Time - RailSongTime));
        }
        return worst;
    }

    [Fact]
    public void A_revive_puts_the_song_at_the_balls_distance_less_calibration_and_lead_in()
    {
        Calibrate(0.3f);
        Load(Level(leadIn: 2));
        ReviveAt(PadAt(100));
        // 100 units at 10 a second are 10 s, less 0.3 s of calibration and 2 s of lead-in.
        Assert.Equal(7.7, Music.Time, 4);
        Assert.Equal(100, Rail.Transform.Position.Z);
        Assert.Equal(new Vector3(0, 0.25f, 100), Ball.Transform.Position);
        Assert.Equal(1, Ctrl.FuHuoCiShuAD);
        Assert.Equal(1, Ctrl.currentGameData.ReviveTime);
        Assert.Equal(zr_const.ReviveHP, Ctrl.hp);
        Assert.InRange(Drift(2), 0, 0.001);
    }

    [Fact]
    public void A_revive_before_the_song_begins_waits_for_it_and_then_plays_it_on_time()
    {
        Calibrate(0.3f);
        Load(Level(leadIn: 2));
        // 10 units in is 1 s, before the lead-in and the calibration are over.
        ReviveAt(PadAt(10));
        Assert.False(Heard);
        // The pad stands for 1 - 2.3 = -1.3 s of song time. After 60 frames 0.3 s is still
        // missing, and the song enters during the second that Drift measures.
        Frames(60);
        Assert.False(Heard);
        Assert.InRange(Drift(1), 0, 0.001);
        Assert.True(Heard);
    }

    [Fact]
    public void A_revive_on_the_start_plays_the_lead_in_again_and_one_on_the_finish_leaves_the_song_alone()
    {
        Load();
        var start = (Pad)Ctrl.map!.Start!;
        ReviveAt(start);
        // The 1.5 s lead-in is 90 frames: silent at 89, heard by 92.
        Frames(89);
        Assert.False(Heard);
        Frames(3);
        Assert.True(Heard);

        Music.Pause();
        ReviveAt((Pad)Ctrl.map.all.First(e => e.Name == "FinishJump"));
        Frames(10);
        Assert.False(Heard);
    }

    [Fact]
    public void A_revive_straightens_the_track_around_its_tile_and_the_tile_itself()
    {
        var level = Level(extra:
        [
            new ElementData { name = "Jump", pos = new Vector3(1, 0, 95) },
            new ElementData { name = "Jump", pos = new Vector3(-1, 0, 115) },
            new ElementData { name = "Jump", pos = new Vector3(1, 0, 125) },
        ]);
        Load(level);
        var pad = (Pad)Ctrl.map!.all.First(e => e.Transform.Position.Z == 95);
        ReviveAt(pad);
        Assert.Equal(0, pad.Transform.Position.X);
        // This pad lies exactly 20 units ahead of the revive tile at 95, so the limit itself is
        // included.
        Assert.Equal(0, Ctrl.map.all.First(e => e.Transform.Position.Z == 115).Transform.Position.X);
        // Beyond 20 units ahead the track is left as it is.
        Assert.Equal(1, Ctrl.map.all.First(e => e.Transform.Position.Z == 125).Transform.Position.X);
    }

    /// <summary>
    /// With fewer than three songs at three stars a restart gives 5 points, whatever the character
    /// has in these rows. From three songs on it gives the table's 3, or the character's own HP if
    /// it has that attribute, even when that is lower, as in the last row.
    /// </summary>
    [Theory]
    [InlineData(2, AttributeType.None, 0, 5)]
    [InlineData(3, AttributeType.None, 0, 3)]
    [InlineData(2, AttributeType.Hp, 5, 5)]
    [InlineData(2, AttributeType.Hp, 3, 5)]
    [InlineData(3, AttributeType.Hp, 2, 2)]
    public void A_restart_gives_life_points_by_the_three_star_songs_and_the_character(int threeStars, AttributeType attribute, int roleHp, int lives)
    {
        Load();
        Assert.Equal(zr_const.IntHP, Ctrl.hp);
        foreach (var song in new[] { "tutorial", "song", "s3" }.Take(threeStars)) Data.SetMusicStarCrownCount(song, 3);
        Ctrl.curUsedAssets = new RoleAssets { Name = "1", Main = BallTemplate, RoleAttributeType = attribute, HP = roleHp };
        Ctrl.ResetLevel();
        Assert.Equal(lives, Ctrl.hp);
        Assert.Equal(0, Ctrl.FuHuoCiShuAD);
        Assert.True(Ctrl.ready);
        // A restart builds the level anew; after this frame only one map may remain among the
        // scene's roots.
        Frames(1);
        Assert.Single(SceneObject.FindFirst<GameMap>()!.Object.Scene.Roots, r => r.Get<GameMap>() is not null);
    }
}
