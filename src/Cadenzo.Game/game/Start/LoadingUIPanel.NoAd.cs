/*
 * Runs the no-ad notice and reports waiting times to the analytics. OnWake registers ShowNoAd for
 * Evt_ShowNoAd; it starts a sequence that calls ShowNoAdTip and at its end clears isShowNoAd, the
 * flag that keeps two runs from overlapping. StartWaiting has to come before Waiting, which
 * measures from the time it stored.
 */
using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The notice that no rewarded ad is ready: a spinner for three seconds, then the message pops in
// and stays a moment. A second request while it shows is ignored.
public sealed partial class LoadingUIPanel
{
    public Transform? goLoading;
    public Transform? NoAdPanel, NoAdPanelLoading, NoAdPanelTip;
    public double startWaitingTime, endWaitingTime;
    public bool isShowNoAd;

    const float NoAdSpin = 3.0f, NoAdTip = 1.1f;

    public void ShowNoAd()
    {
        if (isShowNoAd) return;
        isShowNoAd = true;
        content?.SetActive(false);
        NoAdPanel?.Object.SetActive(true);
        NoAdPanelTip?.Object.SetActive(false);
        NoAdPanelLoading?.Object.SetActive(true);
        if (goLoading is not null)
        {
            Tweens.Kill(goLoading);
            // This spin loops without end, so ShowNoAdTip has to kill it.
            goLoading.LocalRotateBy(new Vector3(0, 0, -360), 4).SetEase(Ease.Linear).SetLoops(-1);
        }
        // The delays add up: a new request is accepted about 4.1 seconds after this one.
        ActionKit.Sequence()
            .Delay(NoAdSpin, ShowNoAdTip)
            .Delay(NoAdTip, () =>
            {
                NoAdPanel?.Object.SetActive(false);
                isShowNoAd = false;
            })
            .Start(this);
    }

    void ShowNoAdTip()
    {
        if (goLoading is not null) Tweens.Kill(goLoading);
        NoAdPanelLoading?.Object.SetActive(false);
        if (NoAdPanelTip is not { } tip) return;
        tip.Object.SetActive(true);
        tip.LocalScale = Vector3.Zero;
        Tweens.Kill(tip);
        tip.ScaleTo(1, 0.1f).SetEase(Ease.BounceOut);
    }

    public void StartWaiting() => startWaitingTime = Time.UnscaledSeconds;

    public void Waiting(bool isHide)
    {
        endWaitingTime = Time.UnscaledSeconds;
        // With isHide set the report is 5 whatever the wait; otherwise seconds round up, so 2.1
        // gives 3, while 7.2 gives 8 and is capped to 5.
        var seconds = isHide ? 5 : (int)Math.Ceiling(endWaitingTime - startWaitingTime);
        AnalyticsUtility.Track_Loading(Math.Min(seconds, 5), "Waiting");
    }
}
