using Cadenzo.Engine;
using VelmoFramework;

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

    public override void TriggerEnter(BaseBall ball)
    {
        base.TriggerEnter(ball);
        if (joinRivive) return;
        // A theme icon brings its own flourish; the noise would only cover it.
        if (_themeIcon is null) themeController?.TriggerNoiseSpecialEffect();
        themeController?.TriggerBigJumpSpecialEffect();
        gameControllerForRuntime?.TriggerMidShotAni();
        AudioKit.PlaySound(ball.GetAudioClip(BaseBall.AudioType.TriggerSound), false, null, 1, 1);
        foreach (var pad in children)
            if (pad.IsAlive()) pad.MoveTriggered();
    }

    public override void PreInitialize(ElementData data)
    {
        base.PreInitialize(data);
        _animator = Object.Get<Animator>();
        _animator?.Play("Normal");
    }

    // Endless loops bring the trigger round again with its pads; where it stands and what it has
    // done stay as they are.
    public override void ResetElement()
    {
        _animator?.Play("Normal");
        joinRivive = false;
        isTriggerThemeChange = false;
    }

    public override void ResetAfter() { }

    public void TagRivive() => joinRivive = true;

    public void AddChild(JumpHorizontalMoveOnce pad) => children.Add(pad);

    public bool IsChild(JumpHorizontalMoveOnce pad) => children.Contains(pad);
}
