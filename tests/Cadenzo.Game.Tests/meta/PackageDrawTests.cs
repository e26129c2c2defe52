/*
 * Tests the weighted draw behind the packages, PushUIPanel.RandomNum, which returns the index of
 * the chosen weight, or null when no weight is positive.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.meta;

public class PackageDrawTests : GameTest
{
    [Fact]
    public void Each_entry_is_drawn_as_often_as_its_weight_and_a_weight_of_0_never()
    {
        // The seed makes the counts repeatable. The weights add up to 10, so the expected shares
        // are 0.5, 0.3, 0 and 0.2, each allowed to be off by 0.02.
        Rng.Seed(7);
        var counts = new int[4];
        for (var i = 0; i < 20000; i++) counts[PushUIPanel.RandomNum([5, 3, 0, 2])!.Value]++;
        Assert.Equal(0, counts[2]);
        Assert.InRange(counts[0] / 20000.0, 0.48, 0.52);
        Assert.InRange(counts[1] / 20000.0, 0.28, 0.32);
        Assert.InRange(counts[3] / 20000.0, 0.18, 0.22);
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    public void No_positive_weight_draws_nothing(int[] weights) => Assert.Null(PushUIPanel.RandomNum(weights));
}
