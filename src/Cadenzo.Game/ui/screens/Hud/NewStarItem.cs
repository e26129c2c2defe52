using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>One mark of the progress bar: unlit, lighting up now, or lit from before.</summary>
public class NewStarItem : Behaviour
{
    public Animator? goStarAnimator;
    public SceneObject? goStar;

    /// <summary>The state last asked for, for reading the bar back.</summary>
    public string Shown { get; private set; } = "";

    public void Show()
    {
        if (goStarAnimator is not { Object.ActiveInHierarchy: true }) return;
        Shown = "StarBG";
        goStarAnimator.Play("StarBG", 0, 0);
    }

    public void Hide() => PlayIfShown("Normal");

    public void Resident() => PlayIfShown("StarBG_Loop");

    public void Disable() => SceneObject.Destroy(Object);

    void PlayIfShown(string state)
    {
        if (!Object.ActiveInHierarchy) return;
        Shown = state;
        goStarAnimator?.Play(state, 0, 0);
    }
}
