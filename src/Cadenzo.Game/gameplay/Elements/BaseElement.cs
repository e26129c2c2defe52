using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// What every element on the track shares: the values of its level record, the simple moves it
/// makes as the ball approaches, the reset of restarts and endless loops, the revive hook, the
/// theme-point trigger and the hit effect.
/// </summary>
public abstract partial class BaseElement : Behaviour
{
    /// <summary>The child "EffectPoint", where hit effects play; may be absent.</summary>
    public Transform? EffectPoint;
    public ElementUpdateType updateType;
    /// <summary>Move: distance ahead of the ball at which sliding starts.</summary>
    public float begin = 50;
    /// <summary>Move: distance ahead of the ball at which sliding ends.</summary>
    public float end = 5;
    /// <summary>Move: the start point, an offset in the element's own frame.</summary>
    public Vector3 mstartPos;
    /// <summary>Move: the start point in world space.</summary>
    public Vector3 mstartMove;
    /// <summary>Move: the placed position in world space.</summary>
    public Vector3 mendMove;
    /// <summary>MoveForwardWithBall: the longest ride along with the ball.</summary>
    public float mfendPos;
    /// <summary>MoveForwardWithBall: the start point in world space.</summary>
    public Vector3 mfstartMove;
    /// <summary>MoveCycle: the sway runs the other way.</summary>
    public bool msLeft;
    /// <summary>MoveCycle: the world position at set-up.</summary>
    public Vector3 msStartPos;
    /// <summary>The last tile of a forward run.</summary>
    public bool isLastForward;
    /// <summary>Movement updates are on.</summary>
    public bool update;
    /// <summary>A jump pad's one-time contact work has run.</summary>
    public bool triggered;
    public Collider? collider;
    public GameControllerForRuntime? gameControllerForRuntime;
    public ThemeController? themeController;
    /// <summary>The largest sideways distance to the ball judged Perfect.</summary>
    public float perfectRange;
    public CubeType cubeType;
    /// <summary>World x at set-up; a reset puts the element back there.</summary>
    public float cacheX;
    /// <summary>World z at set-up, for autoplay and the revive straightening.</summary>
    public float posZ;
    /// <summary>World x that autoplay steers the ball to.</summary>
    public float posX;
    /// <summary>The element is a theme point.</summary>
    public bool istheme;
    /// <summary>This element's theme change has fired.</summary>
    public bool isTriggerThemeChange;
    public ThemeIcon? _themeIcon;
    /// <summary>The strip the builder laid along a forward run, on the run's first tile.</summary>
    public ForwardArea? forwardArea;

    public virtual void TriggerEnter(BaseBall ball) { }

    /// <summary>Copies the element's level record.</summary>
    public virtual void PreInitialize(ElementData data)
    {
        updateType = data.UpdateType;
        begin = data.begin;
        end = data.end;
        mstartPos = data.mstartPos;
        mfendPos = data.mfendPos;
        msLeft = data.msLeft;
        istheme = data.isTheme;
        isLastForward = data.isLastForward;
    }

    public virtual void Initialize()
    {
        gameControllerForRuntime = BaseGameController.theCtrl as GameControllerForRuntime;
        themeController = RailThemeController();
        collider = Object.Get<Collider>();
        triggered = false;
        TakeStartPoints();
        update = true;
        cacheX = Transform.Position.X;
        EffectPoint = Transform.Find("EffectPoint");
        isTriggerThemeChange = false;
    }

    /// <summary>The theme controller on the rail of the run in play, if there is one.</summary>
    protected static ThemeController? RailThemeController() =>
        (BaseGameController.theCtrl as GameControllerForRuntime)?.railway?.Object.Get<ThemeController>();

    public virtual void ResetElement()
    {
        update = true;
        Transform.Position = Transform.Position with { X = cacheX };
        isTriggerThemeChange = false;
    }

    public virtual void DisableUpdate() => update = false;

    /// <summary>Takes the start points again from where the element now stands.</summary>
    public virtual void ResetAfter() => TakeStartPoints();

    /// <summary>The position the track measures the element by.</summary>
    public virtual Vector3 IfResetPosition => updateType == ElementUpdateType.MoveForwardWithBall ? mfstartMove : Transform.Position;

    public virtual void OnRevive()
    {
        if (updateType == ElementUpdateType.MoveForwardWithBall) Transform.Position = mfstartMove;
    }

    /// <summary>Switches the theme, once until the next reset.</summary>
    public void TriggerThemeChange()
    {
        if (isTriggerThemeChange) return;
        isTriggerThemeChange = true;
        themeController?.ThemeChange();
        _themeIcon?.Trigger();
    }

    public void TrggerPerfectOrGreat(TileTriggerParticalType effectType, bool isPerfect)
    {
        if (EffectPoint is not null) themeController?.GetEffectPlay(effectType, EffectPoint, isPerfect);
    }
}
