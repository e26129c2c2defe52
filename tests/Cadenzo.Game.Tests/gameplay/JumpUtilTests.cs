/*
 * Checks the arithmetic of a jump arc from plain vectors, with no scene or frames involved. A
 * position is first turned into a fraction of the jump's length along its direction, and that
 * fraction then gives the height. The cases cover points before the take-off, past the landing,
 * and jumps of zero or negative length.
 */
using System.Numerics;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay;

public class JumpUtilTests : GameTest
{
    static JumpUtil TenLong() => new(Vector3.Zero, new Vector3(0, 0, 10), Vector3.UnitZ, 2f, 0.25f);

    /// <summary>
    /// These heights fit 0.25 + 8p(1 - p), where 0.25 is the base and the apex adds 2. At z = 12, p
    /// is 1.2, so 8 * 1.2 * -0.2 = -1.92 gives -1.67; p is not clamped.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.25f)]
    [InlineData(5f, 0.5f, 2.25f)]
    [InlineData(10f, 1f, 0.25f)]
    [InlineData(12f, 1.2f, -1.67f)]
    [InlineData(-2.5f, -0.25f, -2.25f)]
    public void Arc_rises_to_the_apex_midway_and_keeps_falling_past_the_landing(float z, float percent, float height)
    {
        var jump = TenLong();
        var p = jump.GetPercentByPosZ(new Vector3(3, 7, z));
        Assert.Equal(percent, p, 4);
        Assert.Equal(height, jump.GetHeightByPercent(p), 4);
        Assert.Equal(height - 0.25f, jump.GetDeltaHeightByPercent(p), 4);
        Assert.Equal(z, jump.GetDeltaZ(new Vector3(0, 0, z)), 4);
    }

    [Fact]
    public void Distance_follows_the_jump_direction_not_the_world_axes()
    {
        // The direction is X, so x = 3 reads as (3 - 1) / 4 = 0.5 and z = 99 counts for nothing.
        var sideways = new JumpUtil(new Vector3(1, 0, 1), new Vector3(5, 0, 1), Vector3.UnitX, 1f, 0f);
        Assert.Equal(4f, sideways.jumpDistance, 4);
        Assert.Equal(JumpUtil.JumpDirection.Forward, sideways.JumpDir);
        Assert.Equal(0.5f, sideways.GetPercentByPosZ(new Vector3(3, 0, 99)), 4);
    }

    [Theory]
    [InlineData(-4f, JumpUtil.JumpDirection.Backward)]
    [InlineData(0f, JumpUtil.JumpDirection.Backward)]
    [InlineData(0.5f, JumpUtil.JumpDirection.Forward)]
    public void Direction_is_backward_unless_the_landing_lies_ahead(float endZ, JumpUtil.JumpDirection dir)
    {
        var jump = new JumpUtil();
        jump.SetJumpInfo(Vector3.Zero, new Vector3(0, 0, endZ), Vector3.UnitZ, 1f, 0f);
        Assert.Equal(endZ, jump.jumpDistance);
        Assert.Equal(dir, jump.JumpDir);
    }

    [Fact]
    public void A_jump_of_no_length_reads_as_landed_without_nan()
    {
        var jump = new JumpUtil(Vector3.One, Vector3.One, Vector3.UnitZ, 3f, 1f);
        Assert.Equal(1f, jump.GetPercentByPosZ(new Vector3(1, 1, 4)));
        // With no length the height stays at the base 1, although a fraction of 0.5 would
        // otherwise mean the apex.
        Assert.Equal(1f, jump.GetHeightByPercent(0.5f));
    }
}
