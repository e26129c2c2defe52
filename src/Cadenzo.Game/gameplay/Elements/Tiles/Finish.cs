using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The element at the end of the track that wins the level.</summary>
public sealed class Finish : BaseElement
{
    /// <summary>The animations of "Node1/FinalTile/Animation".</summary>
    public Animator? winAni;
    public AudioSource? audioSource;

    public override void TriggerEnter(BaseBall ball) => throw new NotImplementedException();

    public override void Initialize() => throw new NotImplementedException();
}
