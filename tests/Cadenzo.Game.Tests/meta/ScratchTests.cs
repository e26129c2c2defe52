using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.meta;

public class ScratchTests
{
    // Four pixels' alpha: covered, covered, covered, clear.
    static byte[] Pixels(params byte[] alphas) => [.. alphas.SelectMany(a => new byte[] { a, a, a, a })];

    [Theory]
    [InlineData(new byte[] { 255, 255, 255, 0 }, 0f)]
    [InlineData(new byte[] { 0, 255, 255, 0 }, 1 / 3f)]
    [InlineData(new byte[] { 80, 90, 255, 0 }, 1 / 3f)] // under a third (84) is gone, 90 is not yet
    [InlineData(new byte[] { 0, 0, 0, 255 }, 1f)] // a pixel that had no cover never counts
    public void The_share_counts_only_pixels_that_had_cover(byte[] after, float share) =>
        Assert.Equal(share, ScratchProgress.RubbedShare(Pixels(255, 255, 255, 0), Pixels(after), 0.33f), 3);
}
