using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The flying skill marks: a hit on the track sends a small glowing mark from the hit's place on
/// screen along a curve to the HUD's skill gauge. Thirty wait in a pool, so hits make no objects.
/// </summary>
[UIPanel("SkillEffectAnimator")]
public class SkillEffectAnimator : BaseUIPanel
{
    public static SkillEffectAnimator? Instance;

    public SceneObject? goItem;
    public RectTransform? testImage;
    SimpleObjectPool<SkillEffectItemRoot>? _effectPool;
    public bool isStart = true;
    public RectTransform? endTran;
    public RectTransform? canvasTransform;

    /// <summary>Marks now flying.</summary>
    public int InFlight { get; private set; }

    public override void OnCreated()
    {
        Instance = this;
        _effectPool = new SimpleObjectPool<SkillEffectItemRoot>(MakeMark, mark => mark.Object.SetActive(false), 30);
    }

    SkillEffectItemRoot MakeMark()
    {
        var o = SceneObject.Copy(goItem!, Transform);
        o.Transform.LocalScale = Vector3.One;
        if (o.Rect is { } r) r.AnchoredPosition = Vector2.Zero;
        o.SetActive(false);
        Animator.PrepareAll(o);
        return o.Get<SkillEffectItemRoot>()!;
    }

    public void DoCreate(Vector3 pos, int themeType)
    {
        if (_effectPool is null || goItem is null) return;
        if (isStart)
        {
            isStart = false;
            endTran = UIManager.Instance.GetPanel<InternalUIController>()?.skillBg;
            canvasTransform = UIManager.Instance.GetNormalRootRect();
        }
        // The hit is on the track, so the game camera is the one that sees where it is on screen.
        var screen = Camera.Main?.WorldToScreenPoint(pos) ?? Vector3.Zero;
        var start = Screen.ToCanvas(new Vector2(screen.X, screen.Y));
        // Converted into this panel's own space, where the marks fly; the layer root sits lower by the banner strip.
        if (Rect.TryToLocal(start, out var local)) start = local;
        var end = Vector2.Zero;
        if (testImage is not null && endTran is not null)
        {
            testImage.Position = endTran.Position;
            end = testImage.AnchoredPosition;
        }
        var half = Screen.Width / 2;
        var variant = screen.X < half ? 0 : screen.X > half ? 2 : 1;
        var mark = _effectPool.Allocate();
        InFlight++;
        mark.Show(variant, new Vector3(start, 0), new Vector3(end, 0), themeType);
    }

    public SkillEffectItemRoot? DoCreate() => _effectPool?.Allocate();

    public void RecoveryPool(SkillEffectItemRoot effect)
    {
        InFlight = Math.Max(0, InFlight - 1);
        _effectPool?.Recycle(effect);
    }

    /// <summary>Marks waiting in the pool.</summary>
    public int Waiting => _effectPool?.CurCount ?? 0;

    public override void OnDestroyed() => _effectPool?.Clear(mark => SceneObject.Destroy(mark.Object));
}
