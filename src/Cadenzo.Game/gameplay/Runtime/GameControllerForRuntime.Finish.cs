namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The end of a song, the loops of endless mode and leaving the level.
public sealed partial class GameControllerForRuntime
{
    public override void WinFinish() => throw new NotImplementedException();

    /// <summary>The camera stops, the ball rolls on and spins, and the settlement opens.</summary>
    void OnNormalLevelFinish() => throw new NotImplementedException();

    public override void SetIfiniteMode(bool isIfinite) => throw new NotImplementedException();

    /// <summary>The ball reached "FinishJump" in endless mode: one loop more is done.</summary>
    public void OnIfiniteLevelFinish() => throw new NotImplementedException();

    /// <summary>The ball reached a later loop's "Start": faster rail, higher pitch, the song again.</summary>
    public void OnIfiniteLevelStart() => throw new NotImplementedException();

    public override void GoNextLevel() => throw new NotImplementedException();

    /// <summary>Stops the run and frees the song and the track of this level.</summary>
    void ReleseCurrentLevel() => throw new NotImplementedException();

    public void ResetGameState() => throw new NotImplementedException();

    public void ReturnHome(Action callback) => throw new NotImplementedException();

    /// <summary>Pauses the tutorial watcher, if there is one.</summary>
    public void ClearGuideAction() => throw new NotImplementedException();
}
