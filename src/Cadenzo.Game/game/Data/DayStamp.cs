using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// Calendar days as stored: "year_month_day" without leading zeros, "-1" for never. A day has
/// passed once the stamp's date lies before today, so a clock set back waits for the stamp's day.
/// </summary>
public static class DayStamp
{
    public const string Never = "-1";

    public static string Of(DateTime day) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", day.Year, day.Month, day.Day);

    public static string Today() => Of(Clock.Now);

    /// <summary>The stamp's date, or null for "-1" and for anything that is not three numbers of a real date.</summary>
    public static DateTime? Parse(string? stamp)
    {
        var parts = (stamp ?? Never).Split('_');
        if (parts.Length != 3) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var year)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var month)
            || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var day))
            return null;
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)) return null;
        return new DateTime(year, month, day);
    }

    /// <summary>True when a new day has begun since the stamp; a malformed stamp counts as never.</summary>
    public static bool IsNewDay(string? stamp) =>
        Parse(stamp) is not { } date || (int)(Clock.Now - date).TotalDays > 0;

    /// <summary>The stored stamp under <paramref name="key"/> says a new day has begun.</summary>
    public static bool IsNewDayAt(string key) => IsNewDay(Prefs.GetString(key, Never));
}
