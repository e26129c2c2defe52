/*
 * Checks what GameManager.RefreshDay does at a start of the game: it raises the login count,
 * compares today with two stored dates and sets the static day flags. Each row seeds the clock and
 * Prefs, runs RefreshDay once, and then checks the flags, the stored values and the IsNew
 * analytics property.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game.Start;

public class DayFlagTests : GameDataTest
{
    /// <summary>
    /// A field initializer runs before the base class constructor, so this object is created ahead
    /// of any set-up done there.
    /// </summary>
    readonly GameManager _manager = new SceneObject("GameManager").AddBehaviour<GameManager>();

    public static TheoryData<string, int?, string?, string?, int, bool, bool, bool, string, string> Starts => new()
    {
        // now, stored count, first day, day-first date -> loginTime, isDayNew, isDayFirst, isDaySecond, first day, day-first date
        { "2030-03-07T15:00", null, null, null, 1, true, true, false, "2030/03/07", "2030/03/07" },
        { "2030-03-07T18:30", 1, "2030/03/07", "2030/03/07", 2, true, false, false, "2030/03/07", "2030/03/07" },
        { "2030-03-08T00:01", 2, "2030/03/07", "2030/03/07", 3, false, true, true, "2030/03/07", "2030/03/08" },
        { "2030-03-10T09:00", 3, "2030/03/07", "2030/03/08", 4, false, true, false, "2030/03/07", "2030/03/10" },
        // A counter without a first day, or with one that cannot be read, makes today the first day.
        { "2030-03-10T09:00", 5, null, "2030/03/10", 6, true, false, false, "2030/03/10", "2030/03/10" },
        { "2030-03-10T09:00", 5, "10.03.2030", "garbage", 6, true, true, false, "2030/03/10", "2030/03/10" },
    };

    [Theory, MemberData(nameof(Starts))]
    public void A_start_counts_itself_and_sets_the_day_flags(string now, int? count, string? firstDay, string? dayFirst,
        int loginTime, bool isNew, bool isFirst, bool isSecond, string storedFirstDay, string storedDayFirst)
    {
        Clock.Set(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        // Null leaves the key unset, so a missing value is tested and not an empty one.
        if (count is { } c) Prefs.SetInt(GameManager.KEY_LOGIN_TIME, c);
        if (firstDay is not null) Prefs.SetString(GameManager.KEY_LOGIN_FIRST_DAY, firstDay);
        if (dayFirst is not null) Prefs.SetString(GameManager.KEY_LOGIN_DAY_FIRST_TIME, dayFirst);

        _manager.RefreshDay();

        Assert.Equal((loginTime, isNew, isFirst, isSecond),
            (GameManager.loginTime, GameManager.isDayNew, GameManager.isDayFirst, GameManager.isDaySecond));
        Assert.Equal(loginTime, Prefs.GetInt(GameManager.KEY_LOGIN_TIME));
        Assert.Equal(storedFirstDay, Prefs.GetString(GameManager.KEY_LOGIN_FIRST_DAY));
        Assert.Equal(storedDayFirst, Prefs.GetString(GameManager.KEY_LOGIN_DAY_FIRST_TIME));
        Assert.Equal(isNew, AnalyticsUtility.dynamicPops["IsNew"]);
    }
}
