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

    // Judged once: the volume goes off until the tile resets its points. Autoplay does not count here.
    public override void TriggerEnter(BaseBall ball)
    {
        base.TriggerEnter(ball);
        if (collider is not null) collider.Enabled = false;
        var perfect = MathF.Abs(Transform.Position.X - ball.Transform.Position.X) <= perfectRange;
        var theme = gameControllerForRuntime?.Theme ?? 0;
        var light = theme >= 0 && theme < holdLightEffects.Count ? holdLightEffects[theme] : null;
        if (perfect)
        {
            gameControllerForRuntime?.Perfect();
            themeController?.SetQuadType(3);
            light?.goEffectP?.Play();
        }
        else
        {
            gameControllerForRuntime?.Great();
            light?.goEffectG?.Play();
            themeController?.SetQuadType(1);
        }
        goModel?.SetActive(false);
    }

    public override void Initialize()
    {
        base.Initialize();
        posX = Transform.Position.X;
        posZ = Transform.Position.Z;
    }

    // Each copy lights its own effects, not those of the template it was made from.
    protected override void OnCopied(Behaviour original) =>
        holdLightEffects = [.. holdLightEffects.Select(l => new HoldLightEffect
        {
            goEffectG = CopiedTree.Counterpart(l.goEffectG, original, this),
            goEffectP = CopiedTree.Counterpart(l.goEffectP, original, this),
        })];

    public override void ResetElement()
    {
        if (collider is not null) collider.Enabled = true;
        goModel?.SetActive(true);
    }
}

/// <summary>The two lights of a hold point in one theme.</summary>
public sealed class HoldLightEffect
{
    /// <summary>Played on a Great.</summary>
    public ParticleSystem? goEffectG;
    /// <summary>Played on a Perfect.</summary>
    public ParticleSystem? goEffectP;
}
