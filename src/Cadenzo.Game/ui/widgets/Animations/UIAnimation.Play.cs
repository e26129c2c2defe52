/*
 * Runs one pass of the animation: Play picks the start state, the step and the end state from
 * animationMode, playMode and the direction, and Run times them. Run keeps the step and the end in
 * onPlayEvent and onPlayEnd, waits out delayTime, then calls the step every frame and the end
 * after the last one. Cases with nothing to animate never reach Run, so they finish inside the
 * Play call.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Playing a pass. A second Play while one runs does not stop it: both go on stepping, each
// calling the callbacks of the latest Play, so its action may run twice.
public partial class UIAnimation
{
    /// <summary>
    /// Mode 0 plays forward and 1 plays back; any other mode, or a missing targetRect, returns
    /// without calling the action.
    /// </summary>
    public void Play(Action? action, int mode, bool isEditor)
    {
        if (targetRect is null || mode is not (0 or 1)) return;
        var forward = mode == 0;
        // Only PingPong and EndPlay have a way back. With Once or StartPlay a backward move or
        // scale falls to the last case, which calls the action and leaves the target as it is.
        var back = playMode is PlayMode.PingPong or PlayMode.EndPlay;
        switch (animationMode)
        {
            case AnimatonModeEnum.Nothing:
                action?.Invoke();
                break;
            case AnimatonModeEnum.Move when forward && playMode == PlayMode.EndPlay:
                SetPos(finalPos);
                action?.Invoke();
                break;
            case AnimatonModeEnum.Move when forward:
                SetPos(originPos);
                // The end sets the exact final place because a curve need not finish at 1. With
                // time 0.3 and no curve, 0.15 seconds elapsed gives a progress of 0.5, halfway.
                Run(e => SetPos(Vector3.Lerp(originPos, finalPos, Progress(e))), () => { SetPos(finalPos); action?.Invoke(); }, 0, isEditor);
                break;
            case AnimatonModeEnum.Move when back:
                SetPos(finalPos);
                Run(e => SetPos(Vector3.Lerp(finalPos, originPos, Progress(e))), () => { SetPos(originPos); action?.Invoke(); }, 1, isEditor);
                break;
            case AnimatonModeEnum.Scale when forward && playMode == PlayMode.EndPlay:
                action?.Invoke();
                break;
            case AnimatonModeEnum.Scale when forward:
                SetScale(originSize);
                Run(e => SetScale(Vector2.Lerp(originSize, finalSize, Progress(e))), () => { SetScale(finalSize); action?.Invoke(); }, 0, isEditor);
                break;
            case AnimatonModeEnum.Scale when back:
                Run(e => SetScale(Vector2.Lerp(finalSize, originSize, Progress(e))), () => { SetScale(originSize); action?.Invoke(); }, 1, isEditor);
                break;
            case AnimatonModeEnum.Alpha:
                PlayAlpha(action, forward, back);
                break;
            case AnimatonModeEnum.Move or AnimatonModeEnum.Scale:
                action?.Invoke();
                break;
        }
    }

    // A fade is always run for real, whatever the editor flag says.
    void PlayAlpha(Action? action, bool forward, bool back)
    {
        // Play has ruled out a null targetRect, so Group(true) finds or adds a CanvasGroup and
        // cannot return null here.
        var group = Group(true)!;
        if (forward && playMode == PlayMode.EndPlay) return;
        if (forward)
            Run(e => group.Alpha = float.Lerp(targetAplha, 1, Progress(e)), () => { group.Alpha = 1; action?.Invoke(); }, 0, false);
        else if (back)
            Run(e => group.Alpha = float.Lerp(1, targetAplha, Progress(e)), () => { group.Alpha = targetAplha; action?.Invoke(); }, 1, false);
        else
        {
            group.Alpha = 0;
            action?.Invoke();
        }
    }

    void Run(Action<float> step, Action end, int mode, bool isEditor)
    {
        // Both are set before the editor check, so an editor pass starts no timer but leaves them
        // in the public fields, ready to be called.
        onPlayEvent = (elapsed, _) => step(elapsed);
        onPlayEnd = end;
        if (isEditor) return;
        var start = (float)Time.Seconds;
        // Holds the start state during the wait; a backward scale sets no start size of its own
        // and would show its old size until the first step.
        if (delayTime > 0) Resume(mode);
        StartRoutine(XTimer.Timing(delayTime, () =>
            StartRoutine(XTimer.InTimingPa(time, e => onPlayEvent?.Invoke(e, start), () => onPlayEnd?.Invoke()))));
    }
}
