/*
 * Checks that a child's world rotation and its world matrix describe the same orientation, both
 * when read and after the world rotation is set under a turned parent.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Core;

public class TransformRotationTests : EngineTest
{
    [Fact]
    public void A_child_world_rotation_agrees_with_its_matrix_both_ways()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        parent.Transform.LocalRotation = Mathx.FromEuler(0, 90, 0);
        // The child's turn takes Z onto the y axis, where the parent's turn about y leaves it; in
        // the opposite order Z would end on the x axis.
        child.Transform.LocalRotation = Mathx.FromEuler(90, 0, 0);

        var fromMatrix = Vector3.TransformNormal(Vector3.UnitZ, child.Transform.LocalToWorld);
        Assert.True(Vector3.Distance(fromMatrix, child.Transform.Forward) < 1e-5f, $"{fromMatrix} vs {child.Transform.Forward}");

        var wanted = Mathx.FromEuler(0, 0, 45);
        child.Transform.Rotation = wanted;
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(wanted, child.Transform.Rotation)) > 0.9999f);
        var up = Vector3.TransformNormal(Vector3.UnitY, child.Transform.LocalToWorld);
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitY, wanted), up) < 1e-5f);
    }
}
