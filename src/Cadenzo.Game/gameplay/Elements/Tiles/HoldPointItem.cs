using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>A point along a hold tile, judged as the holding ball passes it.</summary>
public sealed class HoldPointItem : BaseElement
{
    /// <summary>The visible marker.</summary>
    public SceneObject? goModel;
    /// <summary>One per theme.</summary>
    public List<HoldLightEffect> holdLightEffects = [];

    public override void TriggerEnter(BaseBall ball) => throw new NotImplementedException();

    public override void Initialize() => throw new NotImplementedException();

    public override void ResetElement() => throw new NotImplementedException();
}

/// <summary>The two lights of a hold point in one theme.</summary>
public sealed class HoldLightEffect
{
    /// <summary>Played on a Great.</summary>
    public ParticleSystem? goEffectG;
    /// <summary>Played on a Perfect.</summary>
    public ParticleSystem? goEffectP;
}
