namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

// What a run hands the settlement: a copy of its record and how it ended.

public partial class SettlementUIPanel
{
    /// <summary>The ad intent the opener sets before <see cref="RefreshShow"/>.</summary>
    public static string intentAdsType = "";

    /// <summary>The copy of the run record the screen was opened with.</summary>
    public BaseGameController.GameData Data { get; private set; }
    /// <summary>0 for a finished or quit run, 1 for a failed one.</summary>
    public int TypeNumber { get; private set; }

    public void RefreshShow(BaseGameController.GameData gameData, int typeNumber)
    {
        Data = gameData;
        TypeNumber = typeNumber;
    }
}
