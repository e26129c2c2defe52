using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The pop-in: a tile waits hidden above its place and drops in, growing, as the rail comes near.
// "Start" is where the ball stands before the first tap, so it is always in place.
public partial class Tile
{
    const float PopHeight = 3;
    const float PopSeconds = 0.5f;

    bool IsStartPad => Name == "Start";

    public void InitAimator()
    {
        if (IsStartPad) return;
        Transform.Position = Transform.Position with { Y = PopHeight };
        Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>The pop-in, once per attempt.</summary>
    public virtual void StartAnimator()
    {
        if (isStartPlay || IsStartPad) return;
        isStartPlay = true;
        tweenerOne = Tweens.Virtual(PopHeight, 0, PopSeconds, y =>
        {
            if (Object.IsAlive()) Transform.Position = Transform.Position with { Y = y };
        }).SetTarget(Object);
        tweenerTwo = Tweens.Virtual(0, 1, PopSeconds, s =>
        {
            if (!Object.IsAlive()) return;
            Transform.LocalScale = new Vector3(s);
            OnStartAnimatorFinish();
        }).SetTarget(Object);
    }

    /// <summary>Shows the tile in place at once, without its pop-in.</summary>
    public void InitGenerate()
    {
        if (IsStartPad) return;
        isStartPlay = true;
        Transform.Position = Transform.Position with { Y = 0 };
        Transform.LocalScale = Vector3.One;
        OnStartAnimatorFinish();
    }

    void StopPopIn()
    {
        tweenerOne?.Kill();
        tweenerTwo?.Kill();
    }

    protected override void OnDestruction() => StopPopIn();
}
