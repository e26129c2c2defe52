namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The elements near the ball move each frame; in endless mode the track behind the ball is
// carried ahead to make the next loop.
public sealed partial class GameMap
{
    /// <summary>Updates the elements near <paramref name="ball"/> (its z) and recycles one in endless mode.</summary>
    public void UpdateMap(float ball) => throw new NotImplementedException();

    /// <summary>Switches endless recycling on or off and places the end platform.</summary>
    public void ResetIfiniteMode(bool ifinite) => throw new NotImplementedException();
}
