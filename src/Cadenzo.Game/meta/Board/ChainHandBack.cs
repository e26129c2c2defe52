namespace Cadenzo.Zel;

/// <summary>
/// Where the boards hand back to the lobby's automatic pop-up chain: the next pop-up when one that
/// the chain opened closes, and the chain's count of wins when the challenge or a package opens.
/// Kept in one place so that the boards never reach into the chain's own state.
/// </summary>
static class ChainHandBack
{
    /// <summary>Opens the chain's next due pop-up.</summary>
    public static void Next()
    {
    }

    /// <summary>Starts the chain's count of three-star wins again.</summary>
    public static void ResetLevelNumber()
    {
    }
}
