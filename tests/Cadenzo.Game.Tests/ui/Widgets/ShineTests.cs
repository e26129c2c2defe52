/*
 * Checks that shine animations given one shared material each write their values to a private
 * copy, so two objects can shine differently and the shared material gains no property.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.ui.Widgets;

public class ShineTests : GameTest
{
    [Fact]
    public void Each_shine_drives_its_own_copy_of_the_material()
    {
        var shared = new Material(Shaders.Unlit, "shine");
        var (a, b) = (Shiny(shared), Shiny(shared));
        // Only b is changed, so a must still show 1.
        b.Percent = 0.25f;
        Frames(1);
        Assert.NotSame(shared, a.m_Material);
        Assert.NotSame(a.m_Material, b.m_Material);
        Assert.Equal((1f, 0.25f, 30f), (a.m_Material!.GetFloat("_Percent"), b.m_Material!.GetFloat("_Percent"), a.m_Material.GetFloat("_Angle")));
        Assert.False(shared.HasFloat("_Percent"));
    }

    static ImageShineMaterialAnimation Shiny(Material material)
    {
        var o = new SceneObject("Shiny");
        o.AddBehaviour<MeshRenderer>().Material = material;
        return o.AddBehaviour<ImageShineMaterialAnimation>();
    }
}
