using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The start tile of a follow path; its hold length is the path's length.</summary>
public sealed class FollowStart : Tile
{
    /// <summary>"Normal", "Loop", "End".</summary>
    public Animator? _animator;

    public override void Initialize()
    {
        base.Initialize();
        _animator = Object.Get<Animator>();
        _animator?.Play("Normal");
        if (!istheme) return;
        // A theme point's path starts on the centre line, under its icon.
        Transform.Position = Transform.Position with { X = 0 };
        posX = cacheX = 0;
    }

    public override void ResetElement()
    {
        base.ResetElement();
        _animator?.Play("Normal");
    }

    public override void OnRevive()
    {
        base.OnRevive();
        _animator?.Play("Normal");
    }

    public override void TriggerEnter(BaseBall ball)
    {
        base.TriggerEnter(ball);
        _animator?.Play("Loop");
    }

    public override void TriggerExit(BaseBall ball)
    {
        base.TriggerExit(ball);
        _animator?.Play("End");
    }

    public override void SliderRange(float x, bool isFollow)
    {
        var d = isFollow || Launch.auto ? 0 : MathF.Abs(Transform.Position.X - x);
        var perfect = d <= perfectRange;
        if (perfect) gameControllerForRuntime?.Perfect();
        else gameControllerForRuntime?.Great();
        TrggerPerfectOrGreat(TileTriggerParticalType.Follow, perfect);
        themeController?.SetQuadType(perfect ? 3 : 1);
    }
}
