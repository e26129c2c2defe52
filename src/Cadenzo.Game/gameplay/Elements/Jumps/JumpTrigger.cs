using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>A jump pad that also sets its sideways pads moving.</summary>
public sealed class JumpTrigger : Jump
{
    /// <summary>The sideways pads it sets moving.</summary>
    public List<JumpHorizontalMoveOnce> children = [];
    public Animator? _animator;
    /// <summary>The trigger lies in a stretch a revive straightened: its extra effects and pad moves are skipped.</summary>
    public bool joinRivive;

    public override void TriggerEnter(BaseBall ball) => throw new NotImplementedException();

    public override void PreInitialize(ElementData data) => throw new NotImplementedException();

    public override void ResetElement() => throw new NotImplementedException();

    public override void ResetAfter() => throw new NotImplementedException();

    public void TagRivive() => joinRivive = true;

    public void AddChild(JumpHorizontalMoveOnce pad) => children.Add(pad);

    public bool IsChild(JumpHorizontalMoveOnce pad) => children.Contains(pad);
}
