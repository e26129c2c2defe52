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

    protected override void OnWake()
    {
        currentStarLevel.Register(_ => ChangeStarTheme()).UnRegisterWhenSceneObjectDestroyed(this);
        var pool = new SceneObject("EffectPool");
        foreach (var info in EffectList) info.Init(this, pool.Transform);
    }

    protected override void OnDestruction()
    {
        foreach (var info in EffectList) info.OnDestory();
    }

    /// <summary>Fills the effect lists from the theme sets' children where the editor left them empty.</summary>
    void PrepareProperties()
    {
        if (allStarEffect.Count == 0)
            foreach (var theme in allThemes)
                if (theme.Transform.Find("StarEffect") is { } stars)
                    foreach (var level in StarLevels)
                        if (stars.Find(level) is { } effect) allStarEffect.Add(effect.Object);
        if (ballEffectAnimator.Count == 0)
            foreach (var theme in allThemes)
                if (theme.Transform.Find("Ball")?.Object.Get<Animator>() is { } a) ballEffectAnimator.Add(a);
        if (bigJumpEffects.Count == 0) Collect(bigJumpEffects, "JumpEffect/BigJump");
        if (holdEffects.Count == 0) Collect(holdEffects, "JumpEffect/Hold");
        StaticThemeEffect2.Clear();
        Collect(StaticThemeEffect2, "ThemeEffect");
    }

    static readonly string[] StarLevels = ["0", "1", "2"];

    void Collect(List<SceneObject> into, string path)
    {
        foreach (var theme in allThemesTarget)
            if (theme.Transform.Find(path) is { } found) into.Add(found.Object);
    }

    public Color GetThemeColor()
    {
        var theme = BaseGameController.theCtrl?.Theme ?? 0;
        return theme >= 0 && theme < themeColor.Count ? themeColor[theme] : Color.White;
    }

    public Texture? GetSpriteButton()
    {
        if (sceneButtonSprite.Count == 0)
        {
            Log.Error("!!!场景中没有配置 ui button 的 sprite");
            return null;
        }
        var theme = BaseGameController.theCtrl?.Theme ?? 0;
        return theme >= 0 && theme < sceneButtonSprite.Count ? sceneButtonSprite[theme] : sceneButtonSprite[0];
    }
}
