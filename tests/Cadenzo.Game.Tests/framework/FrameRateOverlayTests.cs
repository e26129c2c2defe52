/*
 * Checks the frame rate label, first its text from FPSLabel.Format and then its response to the
 * wheel and to taps at the top left corner.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Game.Tests.framework;

public class FrameRateOverlayTests : GameTest
{
    [Theory]
    [InlineData(1f / 200, " 60 fps")]
    [InlineData(1f / 32, " 32 fps")]
    [InlineData(0.03f, " 34 fps")]
    public void The_rate_is_the_smoothed_frame_time_rounded_up_to_at_most_60(float deltaTime, string starts) =>
        Assert.StartsWith(starts, FPSLabel.Format(deltaTime, showMSec: false));

    [Fact]
    public void The_wheel_grows_it_only_so_far_and_a_double_tap_shows_milliseconds()
    {
        Assert.StartsWith(" 16.7 ms (60 fps)", FPSLabel.Format(1f / 60, showMSec: true));
        var label = FPSLabel.Create();
        Frames(2);
        var over = Screen.ToViewport(new Vector2(40, Screen.CanvasHeight - 40));
        Input.FeedMove(over);
        // Forty notches are more than the growth needs, so the size ends at its limit, a quarter
        // of the screen height converted to canvas units.
        for (var i = 0; i < 40; i++)
        {
            Input.FeedWheel(-1);
            Frames(1);
        }
        Assert.Equal(0.25f * Screen.Height / Screen.CanvasScale, label.Object.GetInChildren<Text>()!.Size, 1);

        for (var i = 0; i < 2; i++)
        {
            Input.FeedPress(over);
            Frames(1);
            Input.FeedRelease(over);
            Frames(1);
        }
        Assert.Contains(" ms (", label.LabelText);
    }
}
