/*
 * Moves an object step by step and checks the path its trail keeps: where points are laid, when
 * they expire, and when the path is dropped. The helpers set up a trail and move its object before
 * each frame, since the trail samples the position as frames run. Points are read from oldest to
 * newest.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Effects;

public class TrailTests : EngineTest
{
    const double Step = 1.0 / 64;

    static Trail Moving(out SceneObject ball)
    {
        ball = new SceneObject("ball");
        var trail = ball.AddBehaviour<Trail>();
        // 16 steps of 1/64 s, so the 8 moves in the first test lose no point to age.
        trail.Lifetime = 0.25f;
        trail.MinVertexDistance = 0.5f;
        return trail;
    }

    static void Move(SceneObject ball, int steps, Vector3 perStep)
    {
        for (var i = 0; i < steps; i++)
        {
            ball.Transform.Position += perStep;
            Frames(1, Step);
        }
    }

    [Fact]
    public void Points_are_spaced_by_the_minimum_distance_and_age_out()
    {
        var trail = Moving(out var ball);
        Assert.Contains(trail, WorldSprites.Ribbons);
        // Points land at z 0.25, 0.75, 1.25 and 1.75, while the ball ends at 2.
        Move(ball, 8, new Vector3(0, 0, 0.25f));
        // The first point, then one every second step; the head is the ball itself.
        Assert.Equal(4, trail.PointCount);
        var points = trail.Points.ToArray();
        Assert.Equal(ball.Transform.Position, points[^1].Point);
        Assert.True(points[0].Width < points[^1].Width, "the trail tapers towards its old end");
        Assert.True(points[0].Color.A < points[^1].Color.A, "and fades");
        for (var i = 1; i < points.Length; i++) Assert.True(points[i].Point.Z > points[i - 1].Point.Z);

        // At rest only the anchor at the ball remains, which draws nothing.
        Move(ball, 20, Vector3.Zero);
        // 20 steps are about 0.31 s, longer than the 0.25 s lifetime, so the old points have all
        // expired.
        Assert.Equal(1, trail.PointCount);
        Assert.Equal(0, trail.Points.Length);
    }

    [Fact]
    public void A_teleport_starts_a_new_path_instead_of_joining_the_old_one()
    {
        var trail = Moving(out var ball);
        // Each step is exactly the minimum distance, which is enough to lay a point every time.
        Move(ball, 6, new Vector3(0.5f, 0, 0));
        Assert.Equal(6, trail.PointCount);
        Move(ball, 1, new Vector3(0, 0, 100));
        Assert.Equal(1, trail.PointCount);
        Move(ball, 3, new Vector3(0.5f, 0, 0));
        foreach (var (point, _, _) in trail.Points) Assert.Equal(100f, point.Z);
    }

    [Fact]
    public void Hidden_trails_leave_the_draw_list_and_come_back_empty()
    {
        var trail = Moving(out var ball);
        Move(ball, 4, new Vector3(0.5f, 0, 0));
        ball.SetActive(false);
        Assert.DoesNotContain(trail, WorldSprites.Ribbons);
        ball.Transform.Position = new Vector3(3, 0, 0);
        ball.SetActive(true);
        Assert.Contains(trail, WorldSprites.Ribbons);
        // No frame has run since the return, so not even a first point exists at the new place.
        Assert.Equal(0, trail.PointCount);
    }
}
