/*
 * Tests the day stamps that decide whether something daily may happen again. A stamp is year,
 * month and day joined by underscores, and the current day comes from Clock, which each test sets
 * before asking.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

public class DayStampTests : GameDataTest
{
    [Fact]
    public void A_day_is_written_without_leading_zeros()
    {
        Assert.Equal("2024_3_7", DayStamp.Of(new DateTime(2024, 3, 7, 23, 59, 0)));
        Clock.Set(new DateTime(2025, 12, 31, 8, 0, 0));
        Assert.Equal("2025_12_31", DayStamp.Today());
    }

    /// <summary>
    /// Stamps are compared as dates: one equal to or later than today gives false, an earlier one
    /// true. Text that names no real date, such as 30 February, counts as long past.
    /// </summary>
    [Theory]
    [InlineData("2024_12_31", "2024-12-31 23:59", false)] // today never counts
    [InlineData("2024_12_31", "2025-01-01 00:01", true)] // across a year end, minutes later
    [InlineData("2024_1_31", "2024-02-01 00:00", true)] // across a month end
    [InlineData("2024_2_28", "2024-02-29 12:00", true)] // into a leap day
    [InlineData("2024_2_29", "2024-03-01 00:00", true)]
    [InlineData("2025_1_1", "2024-12-31 23:00", false)] // clock set back: tomorrow's stamp waits
    [InlineData("2025_1_5", "2025-01-02 10:00", false)]
    [InlineData("-1", "2024-06-01 10:00", true)]
    [InlineData("", "2024-06-01 10:00", true)] // malformed stamps count as never
    [InlineData("2024_6", "2024-06-01 10:00", true)]
    [InlineData("2024_06_x", "2024-06-01 10:00", true)]
    [InlineData("2024_2_30", "2024-06-01 10:00", true)]
    [InlineData("2024_-6_1", "2024-06-01 10:00", true)]
    public void A_new_day_has_begun_once_the_stamp_lies_before_today(string stamp, string now, bool expected)
    {
        Clock.Set(DateTime.ParseExact(now, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(expected, DayStamp.IsNewDay(stamp));
    }

    [Fact]
    public void A_stamp_written_at_23_59_is_a_new_day_a_minute_later()
    {
        Clock.Set(new DateTime(2024, 5, 31, 23, 59, 0));
        // The first call of a day returns 1 and stores the stamp, so the second finds today's
        // stamp and returns 0.
        Assert.Equal(1, Data.GetLevelInDailyFirstTime());
        Assert.Equal(0, Data.GetLevelInDailyFirstTime());
        // One minute later by the clock, but the stored 2024_5_31 now lies before today.
        Clock.Set(new DateTime(2024, 6, 1, 0, 0, 0));
        Assert.Equal(1, Data.GetLevelInDailyFirstTime());
        Assert.Equal("2024_6_1", Prefs.GetString("LevelInDailyFirstTime_"));
    }
}
