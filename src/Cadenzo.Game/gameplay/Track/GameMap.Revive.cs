namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// A revived ball stands at x = 0, so the stretch around it is laid straight and still.
public sealed partial class GameMap
{
    /// <summary>Straightens the track around the tile the ball is revived on.</summary>
    public void OnRevive(Tile tile) => throw new NotImplementedException();
}
