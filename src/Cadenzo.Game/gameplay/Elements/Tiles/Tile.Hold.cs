namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The slide of a hold tile: the rail carries the holding ball to the tile's end, past hold points
// that are judged one by one, onto the jump pad built into the tile.
public partial class Tile
{
    protected override void OnUpdate()
    {
        if (!isUpdatePos) return;
        throw new NotImplementedException();
    }

    /// <summary>The ball died on this tile.</summary>
    public void Death() => throw new NotImplementedException();

    /// <summary>A revive on this tile: a dead hold tile slides again.</summary>
    public void Revive() => throw new NotImplementedException();
}
