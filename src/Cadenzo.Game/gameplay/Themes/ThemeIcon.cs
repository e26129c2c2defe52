using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The pickup shown on a theme point; passing it switches the theme.</summary>
public sealed class ThemeIcon : Behaviour
{
    /// <summary>The child "EffectPoint".</summary>
    public Transform? EffectPoint;
    public ThemeChangeMaterial? themeChangeMaterial;
    public Animator? animator;
    public string aniStateName = "Start";
    public string aniStateLoop = "Loop";
    /// <summary>The icon has been passed.</summary>
    public bool isTrigger;
    public ThemeController? themeController;

    /// <summary>Sets the icon up, raised by <paramref name="yOffset"/>.</summary>
    public void Init(float yOffset) => throw new NotImplementedException();

    /// <summary>The ball passed the theme point; only the first time counts.</summary>
    public void Trigger() => throw new NotImplementedException();

    public void ChangeMaterial(int index) => throw new NotImplementedException();

    /// <summary>Shows a passed icon in its loop state, after a revive.</summary>
    public void ChangeToFinish() => throw new NotImplementedException();

    public void TrggerPerfectOrGreat(TileTriggerParticalType effectType, bool isPerfect) => throw new NotImplementedException();
}
