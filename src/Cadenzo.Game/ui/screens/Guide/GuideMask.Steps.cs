using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// The hint steps: each fades in over the dimmed screen, then the hand points at the hole and the
// dimming gives way; the last one scales in and closes the mask from its button.
public partial class GuideMask
{
    public void ShowGuideOne() => FadeStep(goGuideOne);
    public void ShowGuideTwo() => FadeStep(goGuideTwo);
    public void ShowGuideThree() => FadeStep(goGuideThree);
    public void ShowGuideFour() => FadeStep(goGuideFour);
    public void ShowGuideFive() => FadeStep(goGuideFive);

    public void ShowGuideTwoInit(RectTransform? goGuide) => LeadIn(goGuide, ShowGuideTwo);
    public void ShowGuideFourInit(RectTransform? goGuide) => LeadIn(goGuide, ShowGuideFour);

    public void GuideOver()
    {
        IsStart();
        HideGuide();
        goBG?.SetActive(false);
        ShowGuideSix();
    }

    public void ShowGuideSix()
    {
        goBG?.SetActive(true);
        goGuideHand?.Object.SetActive(false);
        goGuideSix?.SetActive(true);
        if (goGuideSixAnimator is not { } pop) return;
        pop.Transform.LocalScale = System.Numerics.Vector3.Zero;
        pop.Transform.ScaleTo(1, tiemNumber).SetTarget(pop.Transform).OnComplete(() => goBG?.SetActive(false));
    }

    void CloseStepSix()
    {
        goGuideSix?.SetActive(false);
        goBG?.SetActive(false);
        CloseGuideMask();
    }

    void FadeStep(SceneObject? step)
    {
        goBG?.SetActive(true);
        goGuideHand?.Object.SetActive(false);
        if (step is null) return;
        var group = step.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        step.SetActive(true);
        Tweens.To(() => group.Alpha, a => group.Alpha = a, 1, tiemNumber).SetTarget(group).OnComplete(() =>
        {
            if (goGuideHand is { } hand)
            {
                hand.Object.SetActive(true);
                // vec is a point of the canvas: the hand's centre is moved onto it, whatever its anchors.
                hand.AnchoredPosition += vec - hand.CanvasBounds.Center;
            }
            goBG?.SetActive(false);
        });
    }

    void LeadIn(RectTransform? goGuide, Action then)
    {
        goBG?.SetActive(true);
        goGuideHand?.Object.SetActive(false);
        ActionKit.Delay(0.5f, () => UIManager.Instance.GetMirtoGuideHolder()?.CreateCircleMaskoffset(goGuide, -25, then)).Start(this);
    }
}
