using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The start tile of a follow path; its hold length is the path's length.</summary>
public sealed class FollowStart : Tile
{
    /// <summary>"Normal", "Loop", "End".</summary>
    public Animator? _animator;

    public override void Initialize() => throw new NotImplementedException();

    public override void ResetElement() => throw new NotImplementedException();

    public override void OnRevive() => throw new NotImplementedException();

    public override void TriggerEnter(BaseBall ball) => throw new NotImplementedException();

    public override void TriggerExit(BaseBall ball) => throw new NotImplementedException();

    public override void SliderRange(float x, bool isFollow) => throw new NotImplementedException();
}
