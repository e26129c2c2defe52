namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Bringing a dead run back: the ball on its last tile, the track straightened around it, and the
// restart of a level from its beginning without reloading it.
public sealed partial class GameControllerForRuntime
{
    public override void Revive() => throw new NotImplementedException();

    public override void ReviveStart() => throw new NotImplementedException();

    /// <summary>Puts the revive tile back in shape for the ball to stand on.</summary>
    void ReviveCube() => throw new NotImplementedException();

    public override void ResetLevel() => throw new NotImplementedException();
}
