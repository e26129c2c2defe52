using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The characters collected on a run, lined up behind the ball on a chain of damped slots; a
/// pulse runs down them at each new member, and they celebrate at the end of the song.
/// </summary>
public sealed class RoleTail : Behaviour
{
    /// <summary>The slots, from the ball outwards.</summary>
    public List<Transform> allRoot = [];
    /// <summary>The constraints that drag the slots after the ball.</summary>
    public List<DampedChain> allDampeds = [];
    /// <summary>The rig, switched off while the slots are moved.</summary>
    public DampedChain? rigBuilder;
    /// <summary>Distance between neighbouring slots.</summary>
    public float initSpacing;
    public float weight;
    public float dampPosition;
    public float dampRotation;
    /// <summary>One member's pulse, seconds.</summary>
    public float animatorTime = 0.1f;
    /// <summary>Wait between the pulses of neighbouring members, seconds.</summary>
    public float nextAnimatorTime = 0.1f;
    /// <summary>The members, in the order collected.</summary>
    public List<TailModel> allGoTali = [];
    /// <summary>Index of the last slot used, -1 when empty.</summary>
    public int count = -1;
    internal Routine? _pulsePass;
    internal Routine? _reveal;

    public void Init() => throw new NotImplementedException();

    public void SetSpacing(float spacing) => throw new NotImplementedException();

    /// <summary>A follow pickup's copy joins the tail in the next free slot.</summary>
    public void ShowTail(SceneObject go) => throw new NotImplementedException();

    /// <summary>Restarts the remembered pulse pass, while the tail is shown.</summary>
    public void PlayAnimator() => throw new NotImplementedException();

    /// <summary>The end-of-song celebration.</summary>
    public void StartAnimation() => throw new NotImplementedException();

    public void Show() => throw new NotImplementedException();

    public void Hide() => throw new NotImplementedException();

    /// <summary>Brings the members back one after another when a revived run resumes.</summary>
    public void RecoverShow() => throw new NotImplementedException();

    public void ResetElement() => throw new NotImplementedException();

    public void SetTailRotate(float rotateX, float rotateY) => throw new NotImplementedException();
}
