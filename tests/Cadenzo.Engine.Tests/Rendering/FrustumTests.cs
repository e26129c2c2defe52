using System.Numerics;

namespace Cadenzo.Engine.Tests.Rendering;

public class FrustumTests : EngineTest
{
    [Theory]
    [InlineData(0f, 0f, 10f, true)]     // straight ahead
    [InlineData(0f, 0f, -5f, false)]    // behind
    [InlineData(0f, 0f, 400f, false)]   // past the far plane
    [InlineData(40f, 0f, 10f, false)]   // far off to the right
    [InlineData(4f, 0f, 10f, true)]     // centre outside, but the box pokes into view
    [InlineData(0f, 0f, 0.5f, true)]    // straddles the near plane
    public void Boxes_are_kept_only_when_they_may_show(float x, float y, float z, bool seen)
    {
        Screen.SetViewport(540, 960);
        var cam = new SceneObject("Camera").AddBehaviour<Camera>();
        var frustum = Frustum.Of(cam);
        var world = Matrix4x4.CreateTranslation(x, y, z);
        Assert.Equal(seen, frustum.MayContain(new Vector3(-1), new Vector3(1), world));
    }

    [Fact]
    public void Rotation_and_scale_of_the_object_count()
    {
        Screen.SetViewport(540, 960);
        var cam = new SceneObject("Camera").AddBehaviour<Camera>();
        var frustum = Frustum.Of(cam);
        // A long thin bar whose centre is off to the right: across the view it reaches in, turned
        // to run ahead it stays out.
        var across = Matrix4x4.CreateScale(20, 0.1f, 0.1f) * Matrix4x4.CreateTranslation(8, 0, 10);
        Assert.True(frustum.MayContain(new Vector3(-0.5f), new Vector3(0.5f), across));
        var ahead = Matrix4x4.CreateScale(20, 0.1f, 0.1f) * Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(8, 0, 10);
        Assert.False(frustum.MayContain(new Vector3(-0.5f), new Vector3(0.5f), ahead));
    }
}
