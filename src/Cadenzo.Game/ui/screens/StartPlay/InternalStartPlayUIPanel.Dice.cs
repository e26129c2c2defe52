/*
 * Runs the dice board's clock. PlayDice reads or writes the stored start day and sets isPlayDice,
 * which lets TickDiceCountdown redraw the label about every five seconds until
 * RefreshDiceCountdown finds no time left and clears it. UpdatePlayDiceTime loads the label's
 * format, so it has to come before the first redraw. DiceDoorOpen works from stored data alone, so
 * ShowUI can ask it whatever the flag says.
 */
using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The dice board's button and its countdown over the board's fourteen days.
public partial class InternalStartPlayUIPanel
{
    public bool isPlayDice;
    public DateTime dateTimePlayDice;
    public string playDiceTime = "";
    public float timerPlayDiceNumber;

    const int BoardMinutes = 14 * 1440, WeekMinutes = 7 * 1440;
    const float DiceRefreshSeconds = 5;

    /// <summary>Switches the board event to the dice board and starts it.</summary>
    public void MonopolyOrPlayDice()
    {
        Show(playDiceButton, false);
        isPlayDice = false;
        Data.MonopolyPlayDiceNumber = 1;
        PlayDice();
    }

    public void PlayDice()
    {
        var data = Data;
        if (data.SievePlayDiceNumber >= data.playDiceDatas.Count)
        {
            Show(playDiceButton, false);
            isPlayDice = false;
            return;
        }
        // A stamp that is not a day reads as "-1": the board starts today.
        if (DayStamp.Parse(data.SievePlayDiceNumberTime) is { } start)
        {
            isPlayDice = true;
            dateTimePlayDice = start;
            // Passes until fifteen whole days are gone; during the day before that, the refresh
            // below does the closing.
            var over = WholeDaysSince(dateTimePlayDice) > 14;
            Show(playDiceButton, !over);
            if (over) isPlayDice = false;
            Show(playDiceText, true);
            RefreshDiceCountdown();
            return;
        }
        data.SievePlayDiceNumberTime = DayStamp.Today();
        // Counting runs from midnight: a board first opened at 18:00 has already used 1080 of its
        // 20160 minutes.
        dateTimePlayDice = Clock.Now.Date;
        Show(playDiceButton, true);
        isPlayDice = true;
    }

    public void UpdatePlayDiceTime()
    {
        playDiceTime = Utilitys.GetInfoById(14);
        if (isPlayDice) RefreshDiceCountdown();
    }

    bool DiceDoorOpen(GameCacheData data)
    {
        if (data.MonopolyPlayDiceNumber != 1 || data.SievePlayDiceNumber >= data.playDiceDatas.Count) return false;
        // An unreadable stamp counts as open, since PlayDice would start the board on it.
        return DayStamp.Parse(data.SievePlayDiceNumberTime) is not { } start || WholeDaysSince(start) <= 13;
    }

    void TickDiceCountdown()
    {
        if (!isPlayDice) return;
        timerPlayDiceNumber += Time.Delta;
        if (timerPlayDiceNumber < DiceRefreshSeconds) return;
        timerPlayDiceNumber = 0;
        RefreshDiceCountdown();
    }

    void RefreshDiceCountdown()
    {
        var since = Clock.Now - dateTimePlayDice;
        // The cast drops a part minute: 20159.5 minutes gone leave 1 and the board stays open,
        // 20160 leave 0 and close it.
        var left = BoardMinutes - (long)since.TotalMinutes;
        if (left < 1)
        {
            Show(playDiceButton, false);
            isPlayDice = false;
            return;
        }
        if (playDiceText is not null) playDiceText.Value = DiceCountdown((int)left, playDiceTime);
    }

    /// <summary>The label for <paramref name="left"/> minutes of the board: the first week counts to its own end.</summary>
    public static string DiceCountdown(int left, string format)
    {
        var days = left / 1440;
        var inDay = left - days * 1440;
        var h = (inDay / 60).ToString("00", CultureInfo.InvariantCulture);
        var m = (inDay % 60).ToString("00", CultureInfo.InvariantCulture);
        // 12000 minutes are 8 days 08:00 and show as 1 day 08:00; 11000 show only 15:20. At 10079
        // the label jumps to 6 days 23:59.
        if (left >= WeekMinutes)
            return days - 7 == 0 ? $"{h}:{m}" : string.Format(CultureInfo.InvariantCulture, format, days - 7, h, m);
        return left >= 1440 ? string.Format(CultureInfo.InvariantCulture, format, days, h, m) : $"{h}:{m}";
    }

    static int WholeDaysSince(DateTime day) => (int)(Clock.Now - day).TotalDays;
}
