namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

// What a run hands the revive offer: a copy of its record and why it ended.

public partial class DeathUIPanel
{
    /// <summary>The copy of the run record the offer was opened with.</summary>
    public BaseGameController.GameData Data { get; private set; }
    /// <summary>1 a fall, 2 a crash.</summary>
    public int DeathType { get; private set; }

    public void RefreshShow(BaseGameController.GameData gameData, int typeNumber)
    {
        Data = gameData;
        DeathType = typeNumber;
    }
}
