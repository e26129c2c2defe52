/*
 * Tests the general Tile and its hold variants, along with the theme scenery and the finish
 * platform. HoldTile builds a model with the named nodes and references a hold needs; the tests
 * then move its follow marker by hand, since the tile only watches that marker to know when the
 * slide is over. A hold goes from touch to slide to end; Death stops a touch from starting it,
 * Revive starts it over unjudged, and ResetElement readies it for a fresh attempt.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.TrackElements;

public class TileTests : ElementTest
{
    /// <summary>
    /// The height here is the collider's depth plus 0.3, so 1 gives 1.3 and 2 gives 2.3. With Sp
    /// set, the fixed 4 by 100 applies whatever the collider's size.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.85f, 1.3f)]
    [InlineData(false, 2, 0.85f, 2.3f)]
    [InlineData(true, 2, 4, 100)]
    public void The_ball_stands_on_a_tile_within_its_border_and_depth(bool wide, float depth, float width, float height)
    {
        var tile = Place<Tile>("Tile", new Vector3(0, 0, 20), CubeType.Jump, dress: o => o.Get<BoxCollider>()!.Size = new Vector3(1.2f, 0.3f, depth));
        tile.Sp = wide;
        Assert.Equal((width, height), (tile.TileWidth, tile.TileHeight));
    }

    /// <summary>A hold tile at z 10 whose hold runs 8 units, with the jump pad of its end inside it.</summary>
    Tile HoldTile(string ext, CubeType kind = CubeType.Slider, string name = "Hold_1")
    {
        var record = new ElementData { name = name, pos = new Vector3(0, 0, 10), se = new Vector2(0, 8), ext = ext, jumpDistance = 7 };
        // Filled while the model is dressed and used in the setup callback, which therefore has to
        // run second.
        SceneObject root = null!;
        return Place<Tile>(name, record.pos, kind, record, o =>
        {
            root = o;
            // The hold marks run along the local y of the turned "Hold" node, as the model's bones do.
            Child(o, "Hold").Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            Child(o, "Hold/Dummy002/Start");
            Child(o, "Hold/Dummy002/End");
            Child(o, "Jump").AddBehaviour<Jump>();
            Anim(o, "Normal", "Loop", "End");
            var point = Child(o, "HoldPointTemplate");
            point.AddBehaviour<BoxCollider>();
            point.AddBehaviour<HoldPointItem>();
            // The template stays inactive so that it is not a hold point itself; the items made
            // from it have to be switched on, which the ext test checks.
            point.SetActive(false);
        }, tile =>
        {
            tile.boxMeshRenderer = root.AddBehaviour<MeshRenderer>();
            tile.goHoldPoint = root.Transform.Find("HoldPointTemplate")!.Object;
            tile.follow = Child(root, "Follow").Transform;
            tile.endTran = Child(root, "EndMark").Transform;
            // Local z 8 under a tile at z 10 puts the end of the slide at world z 18.
            tile.endTran.LocalPosition = new Vector3(0, 0, 8);
            tile.goSled = Child(root, "Sled");
        });
    }

    [Fact]
    public void A_hold_tile_reads_its_points_from_ext_and_stretches_its_box_over_them()
    {
        // The unreadable "x" is dropped and the space ignored, leaving three marks.
        var tile = HoldTile("10, x,14,18");
        Assert.Equal([10f, 14f, 18f], tile.Mids);
        // The first mark, 10, is the tile's own place and gets no item, so three marks make two
        // hold points.
        Assert.Equal([14f, 18f], tile.holdPointItems.Select(p => p.Transform.Position.Z));
        Assert.All(tile.holdPointItems, p => Assert.True(p.Object.ActiveInHierarchy));
        // The marks span 18 - 10 = 8. The box is that span plus 1.2, and its centre moves half the
        // span, 4, so that it covers the marks from the first to the last.
        Assert.Equal(9.2f, tile.box!.Size.Z, 4);
        Assert.Equal(4f, tile.box.Centre.Z, 4);
        Assert.Equal(8, tile.sliderLength);
        // The pad inside the model takes the tile's jumpDistance and sits on the "End" node, where
        // the hold lets the ball go.
        Assert.Equal(7, tile.selfJump!.JumpDistance);
        Assert.Equal(tile.Transform.Find("Hold/Dummy002/End")!.Position, tile.selfJump.Transform.Position);

        // A single mark spans nothing: no items, and the box keeps its size of 1 around its own
        // centre.
        var single = HoldTile("10");
        Assert.Empty(single.holdPointItems);
        Assert.Equal((1f, 0f), (single.box!.Size.Z, single.box.Centre.Z));
    }

    [Fact]
    public void A_hold_slides_until_its_marker_reaches_the_end_and_a_revive_on_it_slides_again_unjudged()
    {
        var tile = HoldTile("10,14,18");
        var animator = tile.holdAnimator!;
        BallAt(0.1f, 10);
        Assert.Equal("Perfect", Judged(() => tile.TriggerEnter(Ball)));
        Assert.True(tile.isUpdatePos);
        Assert.Equal("Loop", animator.StateName);
        Assert.True(tile.goSled!.ActiveSelf);

        // The template carries the marker along with the ball; the tile only watches for the end.
        tile.follow!.Position = new Vector3(0, 0, 18);
        Frames(1);
        Assert.False(tile.isUpdatePos);
        Assert.Equal("End", animator.StateName);
        Assert.False(tile.goSled.ActiveSelf);

        // After a death the touch neither judges nor slides. Only Revive starts the slide again,
        // with the marker back at the tile's z of 10 instead of the 18 it had reached.
        tile.Death();
        Assert.Equal("", Judged(() => tile.TriggerEnter(Ball)));
        Assert.False(tile.isUpdatePos);
        tile.Revive();
        Assert.True(tile.isUpdatePos);
        Assert.Equal(10, tile.follow.Position.Z);
        Assert.Equal("Loop", animator.StateName);

        // Each hold point is judged once, until its tile is reset.
        var point = tile.holdPointItems[0];
        // Half a unit off centre is beyond the 0.3 perfect range, hence "Great". The point then
        // turns its collider off so that it can't be touched twice.
        BallAt(0.5f, 14);
        Assert.Equal("Great", Judged(() => point.TriggerEnter(Ball)));
        Assert.False(point.collider!.Enabled);
        // Resetting the tile also resets its points and clears the death flag, which would
        // otherwise block the next touch.
        tile.ResetElement();
        Assert.True(point.collider.Enabled);
        Assert.False(tile.isDeath);
    }

    [Fact]
    public void A_hold_tile_of_the_second_kind_hides_the_character_while_its_model_follows_the_ball()
    {
        var tile = HoldTile("10", CubeType.SliderYu, "Hold_Yu_1");
        tile.goSliderYu = Child(tile.Object, "Yu").Transform;
        Ball.ballRoleObj!.SetActive(true);
        BallAt(0.4f, 11);
        tile.TriggerEnter(Ball);
        // The touch itself brings the model to the ball's x and z; no frame has run yet.
        Assert.Equal((0.4f, 11f), (tile.goSliderYu.Position.X, tile.goSliderYu.Position.Z));
        Assert.True(tile.isUpdatePos);
        // Reaching the end at z 18 switches the model off again.
        tile.follow!.Position = new Vector3(0, 0, 18);
        Frames(1);
        Assert.False(tile.goSliderYu.Object.ActiveSelf);
    }

    [Fact]
    public void A_tile_pops_in_once_per_attempt_and_the_start_pad_is_always_in_place()
    {
        var start = Place<Tile>("Start", Vector3.Zero, CubeType.Jump);
        var tile = Place<Tile>("Tile", new Vector3(0, 0, 40), CubeType.Jump);
        // A reset tile waits 3 units up at zero scale, while the tile named "Start" stays at full
        // size on the track.
        tile.ResetElement();
        start.ResetElement();
        Assert.Equal((3f, 0f), (tile.Transform.Position.Y, tile.Transform.LocalScale.X));
        Assert.Equal((0f, 1f), (start.Transform.Position.Y, start.Transform.LocalScale.X));

        tile.StartAnimator();
        // After 15 frames the tile is still on its way down; 35 in all are enough to bring it to
        // rest.
        Frames(15);
        Assert.InRange(tile.Transform.Position.Y, 0.01f, 2.99f);
        Frames(20);
        Assert.Equal((0f, 1f), (tile.Transform.Position.Y, tile.Transform.LocalScale.X));
        // The tile is lifted to show that a second StartAnimator does nothing: another pop-in
        // would have brought it back to 0.
        tile.Transform.Position = tile.Transform.Position with { Y = 1 };
        tile.StartAnimator();
        Frames(35);
        Assert.Equal(1, tile.Transform.Position.Y);
    }

    [Fact]
    public void Mid_shot_scenery_shows_the_current_theme_and_answers_big_landings_from_the_second_theme_on()
    {
        var item = Place<MidShotItem>("MidShotItem", new Vector3(4, 0, 50), CubeType.MidShot, dress: o =>
        {
            for (var i = 1; i <= 3; i++) Anim(Child(o, "Theme0" + i), "Normal", "BigJump");
        });
        Assert.Equal(3, item.animators.Count);
        // Themes count from zero, so 1 shows the second child, "Theme02", and hides the other two.
        item.ChangeSelfTheme(1);
        Assert.Equal([false, true, false], item.animators.Select(a => a.Object.ActiveSelf));
        // The controller's theme is set as well as the item's: at 0 a big landing leaves the
        // animator at "Normal", and at 1 it plays "BigJump".
        Ctrl.Theme = 0;
        item.ChangeSelfTheme(0);
        item.TriggerMidShotAni();
        Assert.Equal("Normal", item.animators[0].StateName);
        Ctrl.Theme = 1;
        item.ChangeSelfTheme(1);
        item.TriggerMidShotAni();
        Assert.Equal("BigJump", item.animators[1].StateName);
    }

    /// <summary>
    /// A sound flag of 1 gives volume 0, and 0 gives volume 1. In endless mode a count of 1 means
    /// another loop follows, so nothing is won; at 2 the loop now ending is the third and last.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1, "Win")]
    [InlineData(false, 1, 0, 0, "Win")]
    [InlineData(true, 0, 1, 1, "Normal")]
    [InlineData(true, 0, 2, 1, "Win")]
    public void The_finish_wins_a_song_and_in_endless_mode_only_its_last_loop(bool endless, int soundOff, int loops, float volume, string shown)
    {
        Data.SetVoice = soundOff;
        var finish = Place<Finish>("EndPlatform", new Vector3(0, 0, 205), CubeType.None, dress: o => Anim(Child(o, "Node1/FinalTile/Animation"), "Normal", "Win"));
        finish.audioSource = finish.Object.AddBehaviour<AudioSource>();
        // Starts between the two expected volumes, so either result proves that the finish set it.
        finish.audioSource.Volume = 0.5f;
        Ctrl.IfiniteMode = endless;
        Ctrl.currentGameData.IfiniteCount = loops;
        Ctrl.Running = true;
        finish.TriggerEnter(Ball);
        Assert.Equal((volume, shown), (finish.audioSource.Volume, finish.winAni!.StateName));
        // The run stops even when the win animation is held back.
        Assert.False(Ctrl.Running);
    }
}
