using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The hit effects of judged landings and the effects a launch or a hold sets off.
public sealed partial class ThemeController
{
    protected override void OnUpdate()
    {
        foreach (var info in EffectList) info.OnUpdate();
    }

    /// <summary>Plays a hit effect of the current theme at <paramref name="effectPoint"/>.</summary>
    public void GetEffectPlay(TileTriggerParticalType effectType, Transform effectPoint, bool isPerfect) => throw new NotImplementedException();

    public void TriggerNoiseSpecialEffect() => throw new NotImplementedException();

    public void TriggerBigJumpSpecialEffect() => throw new NotImplementedException();

    public void TriggerHoldEffectShowHide(bool isShow) => throw new NotImplementedException();
}
