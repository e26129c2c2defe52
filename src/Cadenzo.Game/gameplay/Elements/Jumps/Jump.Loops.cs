using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// "Start" and "FinishJump" bound the loops of endless mode: their first contact after a reset
// starts or counts a loop. A ball that goes by them untouched (invincible over a gap, or rolling
// on past a pad that had not popped in) still starts and counts its loop, or the next loop would
// play in silence and the stars of the run would be lost; and it gets the pause button back, or
// the end scenery after the last loop, as a touch would have given.
public partial class Jump
{
    // How far past the pad's far edge the ball must be before it has surely missed the pad.
    const float PassMargin = 0.5f;

    bool IsLoopPad => Name is "Start" or "FinishJump";

    void RunLoopWork(GameControllerForRuntime ctrl)
    {
        if (Name == "Start")
        {
            if (ctrl.IfiniteMode && ctrl.currentGameData.IfiniteCount > 0) ctrl.OnIfiniteLevelStart();
        }
        else if (Name == "FinishJump")
        {
            if (!ctrl.IfiniteMode) TypeEventSystem.Global.Send<Evt_OnEndJumpTrigger>();
            else
            {
                if (ctrl.currentGameData.IfiniteCount <= 2) ctrl.OnIfiniteLevelFinish();
                if (ctrl.currentGameData.IfiniteCount == 3) TypeEventSystem.Global.Send<Evt_OnEndJumpTrigger>();
            }
        }
        triggered = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (triggered || !IsLoopPad || gameControllerForRuntime is not { IfiniteMode: true, Playing: true, Running: true } ctrl) return;
        if (ctrl.mainBall is not { } ball || !ball.IsAlive() || ball.IsDead) return;
        var farEdge = Transform.Position.Z + (box?.Size.Z ?? 1) * 0.5f + PassMargin;
        if (ball.Transform.Position.Z <= farEdge) return;
        RunLoopWork(ctrl);
        if (Name == "FinishJump") EndOfLoop(ctrl);
        else if (ctrl.currentGameData.IsIfiniteMode) ShowPauseButton(true);
    }
}
