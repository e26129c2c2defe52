using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The one tutorial mask of the game: it darkens the screen, opens a round hole over the control
/// to use next, lets touches through to that control only, and shows the hint steps with a
/// pointing hand. It keeps itself across scene loads and stacks its camera over the game's.
/// </summary>
public partial class GuideMask : Behaviour
{
    public static GuideMask? Instance;

    public SceneObject? goGuideSystem;
    public Transform? goParent;
    public SceneObject? guide;
    RectTransform? _rectTrans;
    RawImage? _rawImage;
    public Material? _materia;
    public EventPenetrate? ev;
    public bool ShowTween;
    public float CurRadNum;
    public Action? Tweencallback;
    public SceneObject? goGuideOne, goGuideTwo, goGuideThree, goGuideFour, goGuideFive, goGuideSix;
    public SceneObject? goGuideSixAnimator;
    public Button? goGuideSixButton;
    public SceneObject? goBG;
    public RectTransform? goGuideHand;
    public float tiemNumber = 0.5f;
    public Vector2 vec;
    // The control the hole is over, and where the hole sits from its centre: a control that is
    // still sliding into place is followed, so the hole and the hand end on it.
    RectTransform? _followed;
    Vector2 _followOffset;

    protected override void OnWake()
    {
        Instance = this;
        SceneObject.KeepAcrossLoads(Object.Transform.Root.Object);
    }

    protected override void OnStart()
    {
        if (goGuideSixButton is not null) goGuideSixButton.OnClick += CloseStepSix;
        if (Object.GetInChildren<Camera>(includeInactive: true) is { } camera) UIManager.Instance.AddUICameraToMainGameCamera(camera);
    }

    protected override void OnUpdate()
    {
        if (_materia is null) return;
        var origin = _materia.GetVector("_Origin");
        if (_followed is { } target && target.Object.IsAlive() && guide is { ActiveInHierarchy: true })
        {
            var centre = target.CanvasBounds.Center + _followOffset;
            (origin.X, origin.Y) = (centre.X, centre.Y);
            vec = centre;
            _materia.SetVector("_Origin", origin);
        }
        if (!ShowTween) return;
        if (origin.Z <= CurRadNum + 25)
        {
            Tweencallback?.Invoke();
            ShowTween = false;
            return;
        }
        origin.Z += (CurRadNum - origin.Z) * Math.Clamp(5 * Time.Delta, 0, 1);
        _materia.SetVector("_Origin", origin);
    }

    protected override void OnDestruction() => CloseGuideMask();

    public void IsStart()
    {
        foreach (var step in Steps) step?.SetActive(false);
        goGuideHand?.Object.SetActive(false);
    }

    public void ShowBG() => goBG?.SetActive(true);

    public void HideGuide()
    {
        guide?.SetActive(false);
        goBG?.SetActive(true);
        goGuideHand?.Object.SetActive(false);
    }

    public void CreateCircleMaskoffset(RectTransform? target, float offset, Action? callback)
    {
        IsStart();
        if (target is null) return;
        Tweencallback = callback;
        CreateCircleMask(GetTargetCenter(target), GetTargetRad(target) + offset, target);
    }

    public void CreateCircleMaskPos(RectTransform? target, float offset, float x, float y, Action? callback)
    {
        if (target is null) return;
        Tweencallback = callback;
        var centre = target.CanvasBounds.Center + new Vector2(x, y);
        CreateCircleMask(centre, GetTargetRad(target) + offset, target);
    }

    public void CreateCircleMask(Vector2 pos, float rad, RectTransform? target) => ShowGuideMask(() =>
    {
        goBG?.SetActive(true);
        guide!.SetActive(true);
        ev?.SetTargetImage(target);
        ShowTween = true;
        if (_rectTrans is not null) _rectTrans.SizeDelta = Vector2.Zero;
        _materia?.SetFloat("_MaskType", 0);
        CurRadNum = rad;
        _followed = target;
        _followOffset = target is null ? default : pos - target.CanvasBounds.Center;
        _materia?.SetVector("_Origin", new Vector4(pos.X, pos.Y, rad + 1000, 20));
    });

    public void ShowGuideMask(Action? callback)
    {
        ShowTween = false;
        if (guide is null && goGuideSystem is not null)
        {
            guide = SceneObject.Copy(goGuideSystem, goParent ?? Transform);
            // Right above its template, under the hint steps and the hand, which must read over the dimming.
            if (goGuideSystem.Transform.Parent == guide.Transform.Parent) guide.Transform.SetSiblingIndex(goGuideSystem.Transform.GetSiblingIndex() + 1);
            _rectTrans = guide.Rect;
            _rawImage = guide.Get<RawImage>();
            if (_rawImage is not null) _rawImage.Color = Color.White;
            _materia = guide.Get<GuideHole>()?.Material;
            ev = guide.Get<EventPenetrate>();
        }
        if (guide is not null) callback?.Invoke();
    }

    /// <summary>The rectangle's centre in the mask's canvas, kept as where the hand points.</summary>
    public Vector2 GetTargetCenter(RectTransform rect) => vec = rect.CanvasBounds.Center;

    public float GetTargetRad(RectTransform rect)
    {
        var b = rect.CanvasBounds;
        return Vector2.Distance(b.Min, b.Max) / 2;
    }

    public void SetTargetNil() => ev?.SetTargetImage(null);

    public void CloseGuideMask()
    {
        if (guide is null) return;
        _rawImage = null;
        _rectTrans = null;
        if (_materia is not null)
        {
            _materia.SetFloat("_MaskType", 1);
            _materia.SetVector("_Origin", Vector4.Zero);
        }
        SceneObject.Destroy(guide);
        guide = null;
        _materia = null;
        _followed = null;
        IsStart();
    }

    SceneObject?[] Steps => [goGuideOne, goGuideTwo, goGuideThree, goGuideFour, goGuideFive, goGuideSix];
}
