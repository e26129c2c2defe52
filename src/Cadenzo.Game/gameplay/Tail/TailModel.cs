using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>A copy of a character, turned into a member of the ball's tail.</summary>
public sealed class TailModel : Behaviour
{
    /// <summary>The copy's own placement, scaled by the pulse.</summary>
    public Transform? goModel;
    /// <summary>Peak scale of the pulse.</summary>
    public float scale = 1.38f;
    /// <summary>The copy is a shown tail member.</summary>
    public bool isShow;
    /// <summary>The animations of the copy's child "Cat".</summary>
    public Animator? _mainAnimator;
    /// <summary>The growing half of the pulse.</summary>
    public Tween? tweener;
    /// <summary>The shrinking half of the pulse.</summary>
    public Tween? tweenerTwo;
    /// <summary>The states a celebration draws from.</summary>
    public static List<string> names = ["Jump", "Idle", "Hold", "End"];

    /// <summary>Strips the character copy down to a model that can trail the ball.</summary>
    public void Init() => throw new NotImplementedException();

    /// <summary>Freezes the copy in its pose as it joins the tail.</summary>
    public void SetExpression() => throw new NotImplementedException();

    /// <summary>One pulse: swell to <see cref="scale"/> and back within <paramref name="animatorTime"/>.</summary>
    public void TailAnimator(float animatorTime) => throw new NotImplementedException();

    /// <summary>Plays a random celebration.</summary>
    public void SetFinish() => throw new NotImplementedException();

    public void ResetElement() => throw new NotImplementedException();

    public void ResetTurning() => throw new NotImplementedException();

    public void Show() => isShow = true;

    public void Hide() => Object.SetActive(false);
}
