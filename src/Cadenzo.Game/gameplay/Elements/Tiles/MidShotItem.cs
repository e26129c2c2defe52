using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Scenery beside the track that follows the themes and answers big landings.</summary>
public sealed class MidShotItem : BaseElement
{
    /// <summary>The animations of its theme models.</summary>
    public List<Animator> animators = [];

    public override void Initialize() => throw new NotImplementedException();

    public override void ResetElement() => throw new NotImplementedException();

    public void ChangeSelfTheme(int index) => throw new NotImplementedException();

    public void TriggerMidShotAni() => throw new NotImplementedException();
}
