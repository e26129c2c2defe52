using Cadenzo.Engine;

namespace Cadenzo.Zel;

// The board events: the dice board and the older board before it.
public sealed partial class GameCacheData
{
    /// <summary>0 the older board, 1 the dice board.</summary>
    public int MonopolyPlayDiceNumber { get => Int("MonopolyPlayDiceNumber_"); set => Prefs.SetInt("MonopolyPlayDiceNumber_", value); }

    /// <summary>The day the dice board first opened.</summary>
    public string SievePlayDiceNumberTime
    {
        get => Text("SievePlayDiceNumberTime_", DayStamp.Never);
        set => Prefs.SetString("SievePlayDiceNumberTime_", value);
    }

    /// <summary>Squares advanced; a count below 0 was never written by the board, and stands on the start.</summary>
    public int SievePlayDiceNumber { get => Math.Max(0, Int("SievePlayDiceNumber_")); set => Prefs.SetInt("SievePlayDiceNumber_", value); }
    /// <summary>The board day whose free roll was used; -1 for none.</summary>
    public int SievePlayDiceNumberFreeDay { get => Int("SievePlayDiceNumberFreeDay_", -1); set => Prefs.SetInt("SievePlayDiceNumberFreeDay_", value); }
    public int SievePlayDiceNumberAdDay { get => Int("SievePlayDiceNumberAdDay_", -1); set => Prefs.SetInt("SievePlayDiceNumberAdDay_", value); }
    public int AutoPlayDiceUIPaneDays { get => Int("AutoPlayDiceUIPaneDays_"); set => Prefs.SetInt("AutoPlayDiceUIPaneDays_", value); }

    /// <summary>The older board's start; nothing writes it any more.</summary>
    public string SieveNumberTime
    {
        get => Text("SieveNumberTime_", DayStamp.Never);
        set => Prefs.SetString("SieveNumberTime_", value);
    }
}
