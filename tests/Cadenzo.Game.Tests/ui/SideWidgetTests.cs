/*
 * Checks two static helpers of the start panel by value alone, with no fixture: one turns minutes
 * left into a countdown label, the other parses a trial stamp into a date and time.
 */
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.ui;

public class SideWidgetTests
{
    const string Format = "{0}d {1}h {2}m";

    /// <summary>
    /// From 10080 minutes (seven days) up, that week is taken off first: 20160 leaves 10080 and
    /// reads 7d, 10081 leaves one minute. A day or more goes through Format, less takes the short
    /// form.
    /// </summary>
    [Theory]
    [InlineData(20160, "7d 00h 00m")]
    [InlineData(10081, "00:01")]
    [InlineData(10080, "00:00")]
    [InlineData(10079, "6d 23h 59m")]
    [InlineData(1440, "1d 00h 00m")]
    [InlineData(5, "00:05")]
    public void The_dice_countdown_counts_the_first_week_to_its_own_end(int minutesLeft, string label) =>
        Assert.Equal(label, InternalStartPlayUIPanel.DiceCountdown(minutesLeft, Format));

    [Theory]
    [InlineData("-1")]
    [InlineData("")]
    [InlineData("2030_1_7")]
    [InlineData("2030_1_7_12_0_x")]
    [InlineData("2030_2_30_12_0_0")]
    [InlineData("2030_1_7_24_0_0")]
    [InlineData("2030_1_7_-1_0_0")]
    public void A_trial_stamp_that_is_not_a_real_moment_reads_as_none(string stamp) =>
        Assert.Null(InternalStartPlayUIPanel.TrialStart(stamp));

    [Fact]
    public void A_trial_stamp_reads_to_the_second() =>
        Assert.Equal(new DateTime(2030, 1, 7, 9, 5, 30), InternalStartPlayUIPanel.TrialStart("2030_1_7_9_5_30"));
}
