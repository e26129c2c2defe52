using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// Dresses the level in one of its three themes, switches to the next at each theme point,
/// adds effects as the star level grows and plays the pooled hit effects of judged landings.
/// </summary>
public sealed partial class ThemeController : Behaviour
{
    /// <summary>The scenery sets, one per theme; exactly one is active.</summary>
    public List<SceneObject> allThemes = [];
    /// <summary>A second set per theme, switched like <see cref="allThemes"/>.</summary>
    public List<SceneObject> allThemesTarget = [];
    /// <summary>The end scenery.</summary>
    public List<SceneObject> goEndTheme = [];
    /// <summary>One judgement display per theme ("Perfect", "Normal", "Combo").</summary>
    public List<Animator> allQuad = [];
    /// <summary>One interface tint per theme.</summary>
    public List<Color> themeColor = [];
    /// <summary>One start-button picture per theme.</summary>
    public List<Texture> sceneButtonSprite = [];
    /// <summary>The families of hit effects.</summary>
    public List<EffectInfo> EffectList = [];

    /// <summary>Entry t * 3 + s belongs to theme t and star level s.</summary>
    public List<SceneObject> allStarEffect = [];
    public List<Animator> ballEffectAnimator = [];
    public List<SceneObject> bigJumpEffects = [];
    public List<SceneObject> holdEffects = [];
    public List<SceneObject> StaticThemeEffect2 = [];

    /// <summary>The current theme.</summary>
    public int index;
    /// <summary>The theme sequence of the level.</summary>
    public int[] themeChangeIndexList = [];
    /// <summary>Number of theme segments.</summary>
    public int themeChangeCount;
    /// <summary>Next position in the sequence.</summary>
    public int curChangeCount;
    /// <summary>0 to 2, from the run's progress.</summary>
    public BindableProperty<int> currentStarLevel = new();
    public GameControllerForRuntime? gameControllerForRuntime;
    public InternalUIController? internalUIController;
    /// <summary>The material of the first theme's "Ball/Noise".</summary>
    public Material? targetMaterial;

    /// <summary>Fills the effect lists from the theme sets' children where the editor left them empty.</summary>
    void PrepareProperties() => throw new NotImplementedException();

    /// <summary>The level's theme set-up for <paramref name="themeChangeCount"/> segments.</summary>
    public void ResetData(int themeChangeCount) => throw new NotImplementedException();

    /// <summary>The ball passed a theme point: the next theme of the sequence.</summary>
    public void ThemeChange() => throw new NotImplementedException();

    public void UpdateStarLevel(float progress) => throw new NotImplementedException();

    public void UpdateIconTexture() => throw new NotImplementedException();

    /// <summary>The judgement display: 1 "Normal", 2 "Combo", 3 "Perfect".</summary>
    public void SetQuadType(int type) => throw new NotImplementedException();

    public void EndTheme() => throw new NotImplementedException();

    public Color GetThemeColor() => throw new NotImplementedException();

    public Texture? GetSpriteButton() => throw new NotImplementedException();
}
