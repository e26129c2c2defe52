/*
 * Covers the follower pickups, the tail of figures behind the ball and the border line along the
 * follow ground. Pickups take their figure from the registered roles while they are being set up,
 * so a test that cares about figures calls Roles first. Collecting one hands its figure to the
 * ball's tail, and resetting it dresses it again. The list of recently used roles is static and is
 * cleared around each test.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.TrackElements;

public class FollowTests : ElementTest
{
    /// <summary>
    /// Roles left over from an earlier test would otherwise steer which figures the first pickups
    /// get.
    /// </summary>
    public FollowTests() => FollowMid._roleIds.Clear();

    public override void Dispose()
    {
        FollowMid._roleIds.Clear();
        base.Dispose();
    }

    FollowMid Pickup(float z, float distence = 3)
    {
        // The distance is set through the setup callback, which Place runs before the element's
        // own initialization.
        var pickup = Place<FollowMid>("FollowMids", new Vector3(0, 0, z), CubeType.FollowMid, dress: o => Child(o, "Model"),
            setup: p => p.distence = distence);
        pickup.Init(Rail.Transform);
        pickup.InitGenerate();
        return pickup;
    }

    // Roles whose figures can be told apart by name.
    void Roles(int count)
    {
        // Main must match the path registered in the loop below, since a role's figure is built
        // from that template.
        Data.Roles = [.. Enumerable.Range(0, count).Select(i => new RoleAssets { Name = $"{i}", Main = $"Prefab/TestRole{i}" })];
        for (var i = 0; i < count; i++)
        {
            var name = $"Role{i}";
            TemplateLibrary.Register($"Prefab/TestRole{i}", () => new SceneObject(name));
        }
    }

    RoleTail Tail(int slots)
    {
        var tail = new SceneObject("RoleTail", Ball.Transform).AddBehaviour<RoleTail>();
        // The slots are filled before Init, and the ball is given the tail last, so that a pickup
        // touching the ball finds it ready.
        for (var i = 0; i < slots; i++) tail.allRoot.Add(new SceneObject($"Slot{i}", tail.Transform).Transform);
        tail.Init();
        Ball.roleTail = tail;
        return tail;
    }

    [Fact]
    public void A_pickup_that_the_rail_passes_by_its_distance_is_a_miss_once_and_a_collected_one_never()
    {
        var missed = Pickup(50);
        var taken = Pickup(50.5f);
        taken.TriggerEnter(Ball);
        Ctrl.doubleHitNumber = 4;
        // The pickup at 50 with a distance of 3 is missed when the rail reaches 53: at 52.9 the
        // combo of 4 still stands, at 53 it drops to 0.
        Rail.Transform.Position = new Vector3(0, 0, 52.9f);
        Frames(1);
        Assert.Equal(4, Ctrl.doubleHitNumber);
        Rail.Transform.Position = new Vector3(0, 0, 53);
        Frames(1);
        Assert.Equal((0, true), (Ctrl.doubleHitNumber, missed.isUse));
        // The miss check is spent for good; a later loop does not count the same pickup again.
        missed.ResetElement();
        missed.InitGenerate();
        Ctrl.doubleHitNumber = 2;
        Frames(1);
        Assert.Equal(2, Ctrl.doubleHitNumber);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(12)]
    public void Pickups_dressed_in_a_row_never_repeat_a_role_within_the_last_eight_that_can_be_avoided(int roleCount)
    {
        Roles(roleCount);
        var names = Enumerable.Range(0, 30).Select(i => Pickup(20 + i)._mModel!.Name).ToList();
        // A role that avoids the last eight makes any nine in a row distinct. With fewer roles the
        // best possible is all of them before one returns, so three roles give a window of 3.
        var window = Math.Min(roleCount, 9);
        for (var i = 0; i + window <= names.Count; i++) Assert.Equal(window, names.Skip(i).Take(window).Distinct().Count());
    }

    [Fact]
    public void A_collected_pickup_is_dressed_anew_when_it_comes_round_again_and_adds_a_second_member()
    {
        Roles(12);
        var tail = Tail(3);
        var pickup = Pickup(30);
        var kept = Pickup(40);
        var first = pickup._mModel!;
        var keptModel = kept._mModel;
        Assert.Equal("Perfect", Judged(() => pickup.TriggerEnter(Ball)));
        // The figure itself moves into the first free slot, which leaves the pickup without one
        // until its reset.
        Assert.Same(tail.allRoot[0], first.Transform.Parent);

        pickup.ResetElement();
        kept.ResetElement();
        // A pickup that was not collected keeps its figure through a reset; just the emptied one
        // is dressed again.
        Assert.Same(keptModel, kept._mModel);
        var second = pickup._mModel!;
        Assert.NotSame(first, second);
        Assert.True(second.Transform.IsChildOf(pickup.Transform));
        Assert.True(pickup.collider!.Enabled);

        pickup.InitGenerate();
        pickup.TriggerEnter(Ball);
        Assert.Equal([first, second], tail.allGoTali.Select(m => m.Object));
        Assert.Same(tail.allRoot[0], first.Transform.Parent);
        Assert.Same(tail.allRoot[1], second.Transform.Parent);
    }

    [Fact]
    public void The_border_line_follows_each_dropped_piece_over_half_a_second_and_stops_at_the_last()
    {
        var lineObject = new SceneObject("FollowBorderLine", Ctrl.map!.Transform);
        Child(lineObject, "Follow_Line/Start");
        Child(lineObject, "Follow_Line/End");
        lineObject.Transform.Position = new Vector3(-1.5f, 0, 10);
        lineObject.Transform.LocalScale = new Vector3(1, 1, 2);
        var line = lineObject.AddBehaviour<FollowBorderLine>();
        line.Init();
        var pieces = new List<FollowGround>();
        for (var j = 0; j < 5; j++)
        {
            var piece = new SceneObject("Follow_Tile", Ctrl.map.Transform).AddBehaviour<FollowGround>();
            piece.Transform.Position = new Vector3(-1.5f, 0, 10 + 2 * j);
            piece.Init();
            line.AddGroundTiles(piece);
            pieces.Add(piece);
        }
        // The first piece alone is tied to the line this way; the later ones move the line's end
        // after nothing more than AddGroundTiles.
        pieces[0].AddBorderScript(line);
        var end = line.endPoint!;

        pieces[0].InitGenerate();
        Assert.Equal((0f, 2f), (end.LocalPosition.Z, line.Transform.LocalScale.Z));
        // The piece lies 2 units past the line's start, which is 1 in the stretched line's units,
        // so about half the time brings the end to roughly 0.5.
        pieces[1].StartAnimator();
        Frames(16);
        // Its own units are half the track's, the line being stretched twice along z.
        Assert.InRange(end.LocalPosition.Z, 0.45f, 0.55f);
        // Starting the next piece midway must carry on from where the end is, without a jump to 1
        // or back to 0; it then runs on to (14 - 10) / 2 = 2.
        pieces[2].StartAnimator();
        Frames(2);
        Assert.InRange(end.LocalPosition.Z, 0.5f, 0.7f);
        Frames(30);
        Assert.Equal(2, end.LocalPosition.Z, 4);
        Assert.Equal((0f, Vector3.One), (pieces[2].Transform.Position.Y, pieces[2].Transform.LocalScale));

        // Two pieces set up at once: the end runs through to the last, (18 - 10) / 2 = 4, and the
        // line's animation flag is off again.
        pieces[3].InitGenerate();
        pieces[4].InitGenerate();
        Frames(40);
        Assert.Equal(4, end.LocalPosition.Z, 4);
        Assert.False(line.isStartAnimatorFinish);
    }
}
