using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The element at the end of the track that wins the level.</summary>
public sealed class Finish : BaseElement
{
    /// <summary>The animations of "Node1/FinalTile/Animation".</summary>
    public Animator? winAni;
    public AudioSource? audioSource;

    public override void TriggerEnter(BaseBall ball)
    {
        base.TriggerEnter(ball);
        if (gameControllerForRuntime is not { } ctrl || !ReferenceEquals(ball, ctrl.mainBall)) return;
        if (audioSource is not null) audioSource.Volume = 1;
        // An endless run wins only after its last loop; the loops before roll straight on.
        if (!ctrl.IfiniteMode || ctrl.IfiniteFinish)
        {
            if (audioSource is not null && GameCacheData.Instance is { } saved && !saved.SoundSwitch()) audioSource.Volume = 0;
            winAni?.Play("Win");
        }
        BaseGameController.theCtrl?.WinFinish();
    }

    public override void Initialize()
    {
        base.Initialize();
        winAni = Transform.Find("Node1/FinalTile/Animation")?.Object.Get<Animator>();
    }
}
