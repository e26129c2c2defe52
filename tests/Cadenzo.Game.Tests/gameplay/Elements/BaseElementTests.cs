/*
 * Checks how track elements move, reset and trigger as the ball approaches and passes them.
 * Elements are laid with Place, whose record selects the kind of movement, and the tests then call
 * UpdateElement with a distance of their choosing instead of running frames. That distance is
 * positive while the element lies ahead and negative once it has been passed. A comparer at the
 * end allows for rounding in the positions of turned elements.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.TrackElements;

public class BaseElementTests : ElementTest
{
    /// <summary>
    /// Movement spans the distances from 50 down to 5. Further fields have to be set on the record
    /// before Place, which sets the element up from it.
    /// </summary>
    ElementData Record(ElementUpdateType type, Vector3 at) => new() { name = "Coin", pos = at, updateType = (int)type, begin = 50, end = 5 };

    /// <summary>
    /// The share is (50 - dis) / (50 - 5), held between 0 and 1: at 27.5 it is 22.5 / 45 = 0.5,
    /// while 60 and 4 fall outside the span and give 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(50, 0)]
    [InlineData(27.5f, 0.5f)]
    [InlineData(5, 1)]
    [InlineData(4, 1)]
    public void A_sliding_element_waits_until_begin_and_arrives_at_end(float dis, float percent)
    {
        var e = Place<NewCoinPickable>("Coin", Vector3.Zero, CubeType.None, Record(ElementUpdateType.None, Vector3.Zero), o => new SceneObject("Tq8_Coin", o.Transform));
        Assert.Equal(percent, e.GetPercent(dis), 5);
    }

    [Fact]
    public void A_sliding_element_starts_along_its_own_axes_and_lands_where_it_was_placed()
    {
        var at = new Vector3(1, 0, 30);
        var record = Record(ElementUpdateType.Move, at);
        // Ten units along the element's own forward axis, which the quarter turn below makes +x.
        // It therefore starts at x 1 + 10 = 11, is at 6 halfway and ends at 1. The turn is made in
        // the dress callback because that runs before the element reads its record.
        record.mstartPos = new Vector3(0, 0, 10);
        var e = Place<NewCoinPickable>("Coin", at, CubeType.None, record, o =>
        {
            new SceneObject("Tq8_Coin", o.Transform);
            // A quarter turn: its own forward axis is the track's +x.
            o.Transform.EulerAngles = new Vector3(0, 90, 0);
        });
        Assert.Equal(new Vector3(11, 0, 30), e.Transform.Position, new Vector3Comparer());
        e.UpdateElement(27.5f);
        Assert.Equal(new Vector3(6, 0, 30), e.Transform.Position, new Vector3Comparer());
        e.UpdateElement(4);
        Assert.Equal(at, e.Transform.Position, new Vector3Comparer());
    }

    [Fact]
    public void An_element_rides_with_the_ball_only_once_passed_and_stood_on_and_only_so_far()
    {
        var record = Record(ElementUpdateType.MoveForwardWithBall, new Vector3(0, 0, 40));
        record.mfendPos = 8;
        var e = Place<Tile>("Ride", record.pos, CubeType.Jump, record);
        var other = Place<Tile>("Other", new Vector3(0, 0, 20), CubeType.Jump);

        // Each half of the condition is tried alone: first the ball stands on the element but has
        // not passed it, then it has passed it but stood last on another tile. Neither may move
        // it.
        BallAt(0.5f, 38);
        Ball.LastTile = e;
        e.UpdateElement(2);
        BallAt(0.5f, 43);
        Ball.LastTile = other;
        e.UpdateElement(-3);
        Assert.Equal(new Vector3(0, 0, 40), e.Transform.Position);

        Ball.LastTile = e;
        e.UpdateElement(-3);
        Assert.Equal(new Vector3(0.5f, 0, 43), e.Transform.Position);
        // Twelve units past would put it at 52, but mfendPos allows 8 beyond its place, so it
        // stops at 48.
        e.UpdateElement(-12);
        Assert.Equal(48, e.Transform.Position.Z);
        // The track measures it by where it started, and a revive puts it back there.
        Assert.Equal(new Vector3(0, 0, 40), e.IfResetPosition);
        e.OnRevive();
        Assert.Equal(new Vector3(0, 0, 40), e.Transform.Position);
    }

    [Fact]
    public void A_swaying_element_stays_within_the_track_and_the_left_sway_mirrors_it_in_time()
    {
        var right = Place<Tile>("Sway", new Vector3(0.7f, 0, 60), CubeType.Jump, Record(ElementUpdateType.MoveCycle, new Vector3(0.7f, 0, 60)));
        var leftRecord = Record(ElementUpdateType.MoveCycle, new Vector3(0.7f, 0, 60));
        leftRecord.msLeft = true;
        var left = Place<Tile>("Sway", new Vector3(0.7f, 0, 60), CubeType.Jump, leftRecord);
        // The left sway gets the negated distance, so equal x values at every step show that it
        // runs the same path backwards. The range takes in distances on both sides of the element.
        for (var dis = -10f; dis < 50; dis += 0.7f)
        {
            right.UpdateElement(dis);
            left.UpdateElement(-dis);
            Assert.InRange(right.Transform.Position.X, -1.5f, 1.5f);
            Assert.Equal(right.Transform.Position.X, left.Transform.Position.X, 4);
        }
        // Switched off by a revive, it stays where it is until a reset puts it back on its start x.
        right.DisableUpdate();
        var x = right.Transform.Position.X;
        right.UpdateElement(3);
        Assert.Equal(x, right.Transform.Position.X);
        right.ResetElement();
        Assert.Equal(0.7f, right.Transform.Position.X);
    }

    [Fact]
    public void A_theme_point_switches_the_theme_once_until_it_is_reset()
    {
        Themes.ResetData(3);
        var e = Place<Tile>("Tile", new Vector3(0, 0, 30), CubeType.Jump);
        // The second call is swallowed, so the index moves by one; ResetElement arms the point
        // again and the next call takes it to 2.
        e.TriggerThemeChange();
        e.TriggerThemeChange();
        Assert.Equal(1, Themes.index);
        e.ResetElement();
        e.TriggerThemeChange();
        Assert.Equal(2, Themes.index);
    }
}

/// <summary>
/// Treats vectors as equal when they lie no further apart than the tolerance, the limit included.
/// </summary>
sealed class Vector3Comparer(float tolerance = 1e-4f) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Vectors that differ slightly can still be equal here, and equal values must share a hash
    /// code, so a constant is the one choice that holds for all pairs.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
