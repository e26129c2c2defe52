using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

// The launch counter and the day flags, worked out once per start and kept for the whole run,
// midnight included.
public sealed partial class GameManager
{
    public const string KEY_LOGIN_TIME = "KEY_LOGIN_TIME";
    public const string KEY_LOGIN_FIRST_DAY = "KEY_LOGIN_FIRST_DAY";
    public const string KEY_LOGIN_DAY_FIRST_TIME = "KEY_LOGIN_DAY_FIRST_TIME";
    const string DateFormat = "yyyy/MM/dd";

    /// <summary>Starts so far, this one included.</summary>
    public static int loginTime { get; private set; }
    /// <summary>Today is the player's first calendar day; analytics sends it as the new-player flag.</summary>
    public static bool isDayNew { get; private set; }
    /// <summary>This start is the first start of the current calendar day; the day-scoped flags are cleared on it.</summary>
    public static bool isDayFirst { get; set; }
    /// <summary>Exactly one calendar day has passed since the first.</summary>
    public static bool isDaySecond { get; private set; }

    public void RefreshDay()
    {
        var now = Clock.Now;
        var today = now.ToString(DateFormat, CultureInfo.InvariantCulture);
        var starts = Prefs.GetInt(KEY_LOGIN_TIME, 0);
        if (starts == 0) Prefs.SetString(KEY_LOGIN_FIRST_DAY, today);
        loginTime = starts + 1;
        Prefs.SetInt(KEY_LOGIN_TIME, loginTime);

        // A counter with no first day behind it (or one we cannot read) makes today the first day.
        var firstDay = ReadDate(KEY_LOGIN_FIRST_DAY);
        if (firstDay is null) Prefs.SetString(KEY_LOGIN_FIRST_DAY, today);
        var days = WholeDays(now, firstDay ?? now.Date);
        isDayNew = days <= 0;
        isDaySecond = days == 1;
        AnalyticsUtility.dynamicPops["IsNew"] = isDayNew;
        AnalyticsUtility.SetDynamicSuperProperties();

        if (ReadDate(KEY_LOGIN_DAY_FIRST_TIME) is { } lastFirst && WholeDays(now, lastFirst) <= 0) isDayFirst = false;
        else
        {
            Prefs.SetString(KEY_LOGIN_DAY_FIRST_TIME, today);
            isDayFirst = true;
        }
    }

    static int WholeDays(DateTime now, DateTime day) => (int)(now - day).TotalDays;

    static DateTime? ReadDate(string key) =>
        DateTime.TryParseExact(Prefs.GetString(key, ""), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date.Date
            : null;
}
