namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Life points, the short invincibility after a loss, the final fall and pausing.
public sealed partial class GameControllerForRuntime
{
    public override void ReduceHP() => throw new NotImplementedException();

    public override void OnCrash() => throw new NotImplementedException();

    /// <summary>The ball fell below the track with no life to spare: offer a revive or restart.</summary>
    public void OnDrop() => throw new NotImplementedException();

    public override void Pause(bool pause) => throw new NotImplementedException();
}
