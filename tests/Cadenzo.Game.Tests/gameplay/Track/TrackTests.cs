/*
 * Drives GameMap through UpdateMap with chosen ball positions and checks which elements move, how
 * endless mode lays out and recycles the track, and what loading counts or leaves out. Load builds
 * a level, to which tests add elements; SetIfiniteMode then stretches the track, and repeated
 * UpdateMap calls carry passed elements forward. Positions are compared with FinishZ so that the
 * expected sums follow the level's length.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Track;

public class TrackTests : RunTest
{
    static ElementData Moving(float z, ElementUpdateType type, float mfendPos = 0) =>
        new() { name = "Jump", pos = new Vector3(0, 0, z), updateType = (int)type, mfendPos = mfendPos };

    /// <summary>
    /// Both limits are exclusive: an element updates while it is less than 50 ahead and less than
    /// 10 behind. A ride of 5 moves the rear limit to 15, so -14 still updates and -15 does not.
    /// </summary>
    [Theory]
    [InlineData(50f, ElementUpdateType.Move, 0f, false)]
    [InlineData(49.9f, ElementUpdateType.Move, 0f, true)]
    [InlineData(-10f, ElementUpdateType.Move, 0f, false)]
    [InlineData(-9.9f, ElementUpdateType.Move, 0f, true)]
    // A rider measured from where it started, with its window behind the ball widened by its ride.
    [InlineData(-14f, ElementUpdateType.MoveForwardWithBall, 5f, true)]
    [InlineData(-15f, ElementUpdateType.MoveForwardWithBall, 5f, false)]
    public void Elements_move_only_within_their_window_round_the_ball(float ahead, ElementUpdateType type, float ride, bool updated)
    {
        Load(Level(extra: [Moving(100 + ahead, type, ride)]));
        var pad = (Pad)Ctrl.map!.needUpdate.Single();
        // Anything recorded while loading is dropped, so that only the update at 100 counts.
        pad.Updates.Clear();
        Ctrl.map.UpdateMap(100);
        Assert.Equal(updated, pad.Updates.Count == 1);
    }

    // The theme scene's end platform, which the track copies.
    void EndPlatform()
    {
        var platform = new SceneObject("EndPlatform");
        platform.AddBehaviour<Pad>();
    }

    [Fact]
    public void Endless_mode_lays_the_track_three_times_each_loop_beyond_the_last_by_its_length_and_the_head_start()
    {
        // The platform has to be in the scene before the track is loaded, and the calibration must
        // be set before the loops are laid out.
        EndPlatform();
        Calibrate(-0.3f);
        Load();
        Ctrl.SetIfiniteMode(true);
        var map = Ctrl.map!;
        Assert.Equal(-3, Ctrl.UserDelayLength, 4);
        // Three lay-outs of the finish plus 5, and twice the head start.
        Assert.Equal(3 * (FinishZ + 5) + 6, map.End!.Transform.Position.Z, 3);
        var pad = PadAt(30);
        Ball.SetPositionZ(80);
        for (var i = 0; i < map.bases.Count; i++) map.UpdateMap(80);
        // One loop is the finish plus 5 plus the head start of 3, so the pad at 30 moves on by
        // FinishZ + 8. Its Resets count shows it was made ready for use again.
        Assert.Equal(30 + FinishZ + 8, pad.Transform.Position.Z, 3);
        Assert.True(pad.Resets > 0);

        Ctrl.SetIfiniteMode(false);
        Assert.Equal(FinishZ + 5, map.End.Transform.Position.Z, 3);
    }

    [Fact]
    public void Recycling_stops_after_two_passes_and_never_carries_off_the_tile_a_revive_would_use()
    {
        Load();
        Ctrl.SetIfiniteMode(true);
        var map = Ctrl.map!;
        var last = PadAt(20);
        // The tile the ball last entered is the one a revive returns to, so it stays at 20 however
        // far the ball is, and the pass is not counted as long as it is held back.
        Ball.OnTileEnter(last);
        Ball.SetPositionZ(1000);
        for (var i = 0; i < 100; i++) map.UpdateMap(1000);
        Assert.Equal(20, last.Transform.Position.Z);
        Assert.Equal(0, map.ifiniteCount);

        // Resetting the ball releases that tile, and recycling can then complete its passes.
        Ball.ResetBall();
        Ball.SetPositionZ(10000);
        for (var i = 0; i < 200; i++) map.UpdateMap(10000);
        Assert.Equal(GameMap.RecyclePasses, map.ifiniteCount);
        var placed = map.bases.Select(e => e.Transform.Position.Z).ToArray();
        for (var i = 0; i < 50; i++) map.UpdateMap(10000);
        Assert.Equal(placed, map.bases.Select(e => e.Transform.Position.Z));
        // Without a head start each pass adds FinishZ + 5, so two passes put the pad at 20 plus
        // twice that.
        Assert.Equal(20 + 2 * (FinishZ + 5), last.Transform.Position.Z, 3);
    }

    [Fact]
    public void The_track_counts_one_theme_more_than_its_theme_points_and_measures_to_the_finish()
    {
        Load(Level(extra:
        [
            new ElementData { name = "Theme", pos = new Vector3(0, 0, 55) },
            new ElementData { name = "Jump", pos = new Vector3(0, 0, 75), isTheme = true },
        ]));
        // The Theme element and the jump marked isTheme are two points, which divide the track
        // into three themes.
        Assert.Equal(3, Ctrl.map!.GetThemeChangePointCount());
        Assert.Equal(FinishZ, Ctrl.map.MaxLength);
        Assert.Equal("song", Ctrl.map.Name);
        Assert.Equal(0, Ctrl.map.Start!.Transform.Position.Z);
    }

    [Fact]
    public void Scenery_that_the_scene_has_no_variant_of_is_left_out_and_the_track_still_loads()
    {
        Load(Level(extra: [new ElementData { id = 10, name = "MidShotItem", pos = new Vector3(0, 0, 40) }]));
        Assert.NotNull(Ctrl.map!.Start);
        Assert.DoesNotContain(Ctrl.map.all, e => e.Name == "MidShotItem");
    }
}
