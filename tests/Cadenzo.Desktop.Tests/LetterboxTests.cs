namespace Cadenzo.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // exactly 9:16
    [InlineData(1280, 960, 370, 0, 540, 960)]   // wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]   // tall: bars above and below
    [InlineData(1, 1, 0, 0, 1, 1)]              // a window dragged down to nothing still has a viewport
    public void The_viewport_is_the_largest_centred_9_by_16(int w, int h, int x, int y, int vw, int vh) =>
        Assert.Equal(new ViewportRect(x, y, vw, vh), DesktopWindow.Letterbox(w, h));
}
