namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>What the settlement's star-task notice shows: how far the last level carried the next task.</summary>
public sealed class StarTaskTopPopData
{
    public string icon = "";
    /// <summary>"x" and the coins of a coin reward; empty for any other reward.</summary>
    public string countStr = "";
    public string titleStr = "";
    /// <summary>The star total before the level.</summary>
    public int startNunber;
    /// <summary>The star total that completes the task.</summary>
    public int allNumber;
    /// <summary>The stars the level added toward this task.</summary>
    public int addNumber;
    public bool isFull;
}
