using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What the track elements report after judging a landing: score, combo, coins and the scenery
// that answers a big landing.
public sealed partial class GameControllerForRuntime
{
    /// <summary>Whether a revive may be offered now.</summary>
    public bool KeYiFuHuo => throw new NotImplementedException();

    public void Perfect() => throw new NotImplementedException();

    public void Great() => throw new NotImplementedException();

    /// <summary>A follow pickup went by uncollected: the combo is broken.</summary>
    public void Miss() => throw new NotImplementedException();

    /// <summary>A coin pickup: five coins.</summary>
    public override void OnPick(BaseBall ball, bool isConver) => throw new NotImplementedException();

    public override void OnPickCoin(BaseBall ball) => throw new NotImplementedException();

    public override void ConverCoins() => throw new NotImplementedException();

    /// <summary>Plays the animations of the mid-shot scenery near the rail.</summary>
    public void TriggerMidShotAni() => throw new NotImplementedException();

    /// <summary>The ball touched a follow tile or pickup: highlights the next entry of the path.</summary>
    public void UpdateFollows(SceneObject gos) => throw new NotImplementedException();
}
