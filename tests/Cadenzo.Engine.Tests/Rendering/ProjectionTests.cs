/*
 * Puts a camera in a 540 by 960 viewport and checks which pixels world points land on, with screen
 * y growing upward and Z holding the depth. One test goes by the camera's own axes under several
 * turns, the other by the world axes and back again through ScreenPointToRay.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Rendering;

public class ProjectionTests : EngineTest
{
    static Camera MakeCamera(Vector3 position, Vector3 euler)
    {
        var o = new SceneObject("Camera");
        o.Transform.Position = position;
        o.Transform.EulerAngles = euler;
        return o.AddBehaviour<Camera>();
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, 0f)]
    [InlineData(0f, 90f)]
    public void Ahead_lands_at_the_centre_right_is_right_and_up_is_up(float pitch, float yaw)
    {
        Screen.SetViewport(540, 960);
        var cam = MakeCamera(new Vector3(1, 2, 3), new Vector3(pitch, yaw, 0));
        var t = cam.Transform;
        // The point is built from the camera's own axes, so each pitch and yaw must give the same
        // result: half the viewport, (270, 480), at depth 10.
        var ahead = t.Position + t.Forward * 10;
        var centre = cam.WorldToScreenPoint(ahead);
        Assert.Equal(270, centre.X, 0.01f);
        Assert.Equal(480, centre.Y, 0.01f);
        Assert.Equal(10, centre.Z, 0.01f);
        Assert.True(cam.WorldToScreenPoint(ahead + t.Right).X > 280);
        Assert.True(cam.WorldToScreenPoint(ahead + t.Up).Y > 490);
    }

    [Fact]
    public void World_axes_map_to_the_screen_for_an_unturned_camera()
    {
        Screen.SetViewport(540, 960);
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        var right = cam.WorldToScreenPoint(new Vector3(1, 0, 5));
        var up = cam.WorldToScreenPoint(new Vector3(0, 1, 5));
        Assert.True(right.X > 270 && MathF.Abs(right.Y - 480) < 0.01f);
        Assert.True(up.Y > 480 && MathF.Abs(up.X - 270) < 0.01f);
        // A ray through a pixel comes back through the same point.
        var (origin, dir) = cam.ScreenPointToRay(new Vector2(right.X, right.Y));
        // Stretches the ray until it reaches the plane z = 5 where the point lies. This works for
        // a direction of any length, but needs dir.Z to be non-zero, as it is for an unturned
        // camera.
        var along = origin + dir * ((5 - origin.Z) / dir.Z);
        Assert.True(Vector3.Distance(along, new Vector3(1, 0, 5)) < 1e-3f);
    }
}
