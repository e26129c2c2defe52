/*
 * Checks when overlapping volumes report that a contact begins or ends, and which volumes a box
 * query finds. A ball is placed along z among box tiles, frames are stepped, and the logs on both
 * sides are compared. Contacts are worked out as frames run, from where the volumes then are, so a
 * test must step after each change before it reads a log. The box queries need no step.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Physics;

public class ContactTests : EngineTest
{
    readonly SceneObject _ball;
    readonly ContactLog _ballLog;

    // Built in the constructor's body: field initialisers would run before the fixture resets the engine.
    public ContactTests()
    {
        _ball = new SceneObject("ball");
        _ball.AddBehaviour<SphereCollider>().Radius = 0.25f;
        _ballLog = _ball.AddBehaviour<ContactLog>();
        _ball.Transform.Position = new Vector3(0, 0, -5);
    }

    /// <summary>
    /// The box is centred on z and reaches half its depth either way, so the default covers z - 1
    /// to z + 1. The log sits on the same object as the collider and hears its contacts.
    /// </summary>
    static (SceneObject Tile, ContactLog Log) Tile(string name, float z, float depth = 2)
    {
        var tile = new SceneObject(name);
        tile.Transform.Position = new Vector3(0, 0, z);
        tile.AddBehaviour<BoxCollider>().Size = new Vector3(1, 0.2f, depth);
        return (tile, tile.AddBehaviour<ContactLog>());
    }

    /// <summary>
    /// Sets the position outright but does not mark it as a teleport, so overlaps found in the next
    /// frame are reported.
    /// </summary>
    void RollTo(float z, int frames = 1)
    {
        _ball.Transform.Position = _ball.Transform.Position with { Z = z };
        Frames(frames);
    }

    [Fact]
    public void Begins_once_on_both_sides_and_ends_on_leaving()
    {
        var (_, tileLog) = Tile("tile", 0);
        // The tile covers -1 to 1, so both places overlap it; six frames in contact must still
        // give one begin.
        RollTo(-0.9f, 3);
        RollTo(0.5f, 3);
        Assert.Equal(["tile"], _ballLog.Begins);
        Assert.Equal(["ball"], tileLog.Begins);
        Assert.Empty(_ballLog.Ends);

        // The ball's near edge is at 1.5 - 0.25 = 1.25, clear of the tile's end at 1.
        RollTo(1.5f);
        Assert.Equal(["tile"], _ballLog.Ends);
        Assert.Equal(["ball"], tileLog.Ends);
        RollTo(0); // back on it: a new overlap
        Assert.Equal(2, _ballLog.Begins.Count);
    }

    [Fact]
    public void A_track_of_hundreds_of_boxes_reports_each_in_turn()
    {
        // Every seventh box is 6 deep and reaches over its neighbours, which stand 2 apart, so
        // several contacts are open at once and do not end in a simple order.
        for (var i = 0; i < 300; i++) Tile($"t{i}", i * 2, depth: i % 7 == 0 ? 6 : 1);
        // A move of 0.2 is shorter than the shallowest box, so the ball cannot jump over one.
        for (var z = 0f; z < 597.9f; z += 0.2f) RollTo(z);
        RollTo(598);
        Assert.Equal(300, _ballLog.Begins.Count);
        Assert.Equal(_ballLog.Begins.Distinct().Count(), _ballLog.Begins.Count);
        Assert.Equal(299, _ballLog.Ends.Count); // still on the last one
    }

    [Fact]
    public void A_box_is_where_its_parent_centre_and_size_put_it_in_this_step()
    {
        var track = new SceneObject("track");
        var (tile, _) = Tile("tile", 0, depth: 1);
        tile.Transform.SetParent(track.Transform);
        var box = tile.Get<BoxCollider>()!;
        RollTo(3);
        Assert.Empty(_ballLog.Begins);

        // From here the ball rests at z 3 and only the volume changes. Moving the parent puts the
        // box at 2.5 to 3.5, around the ball.
        track.Transform.Position = new Vector3(0, 0, 3);
        Frames(1);
        Assert.Equal(["tile"], _ballLog.Begins);
        // The centre is an offset from the object, so the box moves to 4.5 to 5.5, beyond the
        // ball's edge at 3.25.
        box.Centre = new Vector3(0, 0, 2);
        Frames(1);
        Assert.Equal(["tile"], _ballLog.Ends);
        // Around the same centre at z 5, a depth of 6 covers 2 to 8 and takes in the ball again.
        box.Size = new Vector3(1, 0.2f, 6);
        Frames(1);
        Assert.Equal(2, _ballLog.Begins.Count);
    }

    [Fact]
    public void An_overlap_made_by_a_teleport_neither_begins_nor_ends()
    {
        Tile("far", 40);
        _ball.Transform.Position = new Vector3(0, 0, 40);
        // Called after the move and before the frame, so the check in that frame takes the overlap
        // in silently. Its end stays silent too.
        _ball.Get<Collider>()!.Teleport();
        Frames(2);
        Assert.Empty(_ballLog.Begins);
        RollTo(45);
        Assert.Empty(_ballLog.Ends);

        // The mark lasts one check only: the next honest arrival begins as usual.
        RollTo(40);
        Assert.Equal(["far"], _ballLog.Begins);
    }

    [Fact]
    public void Disabled_inactive_and_zero_scale_volumes_begin_nothing()
    {
        var (off, _) = Tile("off", 0);
        off.Get<BoxCollider>()!.Enabled = false;
        var (hidden, _) = Tile("hidden", 0);
        hidden.SetActive(false);
        var (flat, _) = Tile("flat", 0);
        flat.Transform.LocalScale = Vector3.Zero;
        RollTo(0, 3);
        Assert.Empty(_ballLog.Begins);

        // The ball has not moved, so a change of scale alone must be enough to begin a contact.
        flat.Transform.LocalScale = Vector3.One; // a tile popping in under the ball
        Frames(1);
        Assert.Equal(["flat"], _ballLog.Begins);
    }

    [Fact]
    public void Switching_off_or_destroying_a_volume_in_contact_ends_it_for_the_other_side()
    {
        var (a, _) = Tile("a", 0);
        var (b, _) = Tile("b", 0.5f);
        var (c, cLog) = Tile("c", -0.5f);
        // The boxes cover -1 to 1, -0.5 to 1.5 and -1.5 to 0.5, so at 0 the ball touches all
        // three, and each is then taken away in a different way.
        RollTo(0);
        Assert.Equal(3, _ballLog.Begins.Count);

        a.Get<BoxCollider>()!.Enabled = false;
        SceneObject.Destroy(b);
        c.SetActive(false);
        Frames(2); // the destruction itself lands at the end of the first

        Assert.Equal(["a", "b", "c"], _ballLog.Ends.Order());
        Assert.Empty(cLog.Ends); // an inactive object hears nothing

        // The ball is still inside, so switching the volume on again counts as a new contact.
        a.Get<BoxCollider>()!.Enabled = true;
        Frames(1);
        Assert.Equal(4, _ballLog.Begins.Count);
    }

    [Fact]
    public void A_handler_that_switches_off_its_own_volume_is_not_called_again()
    {
        var (point, log) = Tile("point", 0);
        // Switches the collider off in the middle of its own callback. The ball must still hear
        // the end, although its partner went away during the report.
        log.OnBegin = _ => point.Get<BoxCollider>()!.Enabled = false; // a hold point judged once
        RollTo(0, 4);
        Assert.Single(log.Begins);
        Assert.Equal(["point"], _ballLog.Ends);
    }

    [Fact]
    public void Overlap_box_finds_what_it_touches_on_the_masked_layers()
    {
        var (near, _) = Tile("near", 2);
        var (other, _) = Tile("otherLayer", 2.5f);
        other.Layer = 3;
        Tile("far", 6);
        var turned = Tile("turned", 3.6f).Tile;
        turned.Transform.EulerAngles = new Vector3(0, 90, 0); // 2 deep along x now, 1 along z: reaches back to z 3.1

        // The second argument is half the size, so the query covers z 1.85 to 3.15 and just
        // reaches the turned tile at 3.1. The tile on layer 3 lies inside but is masked out.
        var found = Contacts.OverlapBox(new Vector3(0, 0, 2.5f), new Vector3(0.5f, 0.5f, 0.65f), Quaternion.Identity, layerMask: 1 << 0);
        Assert.Equal(["near", "turned"], found.Select(c => c.Name).Order());

        var into = new List<Collider>();
        // The near tile also touches this box, but the mask lets only layer 3 through.
        Assert.Equal(1, Contacts.OverlapBox(new Vector3(0, 0, 2.5f), new Vector3(0.1f), Quaternion.Identity, into, 1 << 3));
        Assert.Equal("otherLayer", into[0].Name);
        // The result counts what this call added, not the length of the list, which keeps its
        // earlier entry and now holds two.
        Assert.Equal(1, Contacts.OverlapBox(new Vector3(0, 0, -5), new Vector3(0.3f), Quaternion.Identity, into)); // the ball, appended
        Assert.Equal("ball", into[1].Name);
    }
}
