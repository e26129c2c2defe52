/*
 * Checks sphere and box colliders in two ways that must agree: through a running frame, where a
 * ContactLog on the box records the contacts that begin, and directly through TryGetWorld and
 * Touches. The table of cases feeds one theory, which builds a fresh box and ball for each row. A
 * separate test covers how scale reaches a sphere's radius, including a parent scaled to zero.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Physics;

public class ShapeTests : EngineTest
{
    // Box: position, Euler angles, scale; sphere: position, radius.
    public static TheoryData<string, Vector3, Vector3, Vector3, Vector3, float, bool> Cases => new()
    {
        { "inside", Vector3.Zero, Vector3.Zero, Vector3.One, new(0.2f, 0.1f, 0), 0.1f, true },
        { "apart along x", Vector3.Zero, Vector3.Zero, Vector3.One, new(1.2f, 0, 0), 0.6f, false },
        { "touching a face", Vector3.Zero, Vector3.Zero, Vector3.One, new(1f, 0, 0), 0.5f, true },
        // Turned 45 degrees about y, the corner sits at x = sqrt(0.5) = 0.7071.
        { "touching a turned corner", Vector3.Zero, new(0, 45, 0), Vector3.One, new(0.9071f, 0, 0), 0.2f, true },
        { "just short of a turned corner", Vector3.Zero, new(0, 45, 0), Vector3.One, new(0.92f, 0, 0), 0.2f, false },
        // Unturned, the same sphere would touch the face at x = 0.5; the turn moves the face to 0.707 along the corner only.
        { "beside a turned face", Vector3.Zero, new(0, 45, 0), Vector3.One, new(0.75f, 0, 0.75f), 0.3f, false },
        { "a long scaled box", new(0, 0, 10), Vector3.Zero, new(1, 1, 8), new(0, 0, 13.8f), 0.1f, true },
        { "past a long scaled box", new(0, 0, 10), Vector3.Zero, new(1, 1, 8), new(0, 0, 14.2f), 0.1f, false },
        { "zero scale", Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero, 1f, false },
        { "flat in one axis", Vector3.Zero, Vector3.Zero, new(1, 0, 1), Vector3.Zero, 1f, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Sphere_against_box(string name, Vector3 boxAt, Vector3 boxEuler, Vector3 boxScale, Vector3 ballAt, float radius, bool touches)
    {
        var box = new SceneObject("box");
        box.Transform.Position = boxAt;
        box.Transform.EulerAngles = boxEuler;
        // Scale stretches a unit box about its centre: a length of 8 at z = 10 puts the far face
        // at 14, so a ball of radius 0.1 at 14.2 ends at 14.1 and misses.
        box.Transform.LocalScale = boxScale;
        var volume = box.AddBehaviour<BoxCollider>();
        var ball = new SceneObject("ball");
        ball.Transform.Position = ballAt;
        ball.AddBehaviour<SphereCollider>().Radius = radius;
        var log = box.AddBehaviour<ContactLog>();
        Frames(1);
        Assert.True(touches == (log.Begins.Count == 1), name);
        // A false from either call counts as no contact, which the zero-scale rows rely on: their
        // ball sits at the box's very centre.
        Assert.Equal(touches, volume.TryGetWorld(out var b) && b.Touches(ballAt, radius));
    }

    [Fact]
    public void A_sphere_grows_with_its_largest_axis_and_a_zero_scale_parent_gives_no_nan()
    {
        var parent = new SceneObject("parent");
        var ball = new SceneObject("ball", parent.Transform);
        ball.Transform.LocalScale = new Vector3(1, 3, 2);
        var s = ball.AddBehaviour<SphereCollider>();
        Assert.True(s.TryGetWorld(out _, out var r));
        // The largest axis, 3, times the radius of 0.5 that the collider has when none is set.
        Assert.Equal(1.5f, r, 5);

        // The ball keeps its own scale of (1, 3, 2), so the zero can reach the collider only
        // through the parent.
        parent.Transform.LocalScale = Vector3.Zero;
        Assert.False(s.TryGetWorld(out var c, out r));
        // One NaN or infinity makes the whole sum non-finite, so a single check covers the centre
        // and the radius.
        Assert.True(float.IsFinite(c.X + c.Y + c.Z + r));
        Assert.False(float.IsNaN(ball.Transform.InverseTransformPoint(Vector3.One).X));
    }
}
