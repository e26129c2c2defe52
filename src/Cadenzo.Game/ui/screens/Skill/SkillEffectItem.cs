/*
 * Flies one skill mark into the HUD's gauge. SkillEffectItemRoot hides its items and calls Move on
 * the chosen one, which tints the image, picks a random start and bend, and runs a tween that
 * places the mark with Curves.CatmullRom. On arrival the mark goes back to the pool and the gauge
 * animates.
 */
using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One way of flying a skill mark: from a point near the hit, bowed out sideways, into the gauge,
/// along a smooth curve through the three points.
/// </summary>
public class SkillEffectItem : Behaviour
{
    public SceneObject? goItem;
    public float speed = 0.6f;
    public Tween? tweenPath;
    public List<Transform> pathTran = [];
    Image? _image;
    RectTransform? _rect;
    InternalUIController? _hud;

    protected override void OnWake()
    {
        _image = goItem?.Get<Image>();
        _rect = goItem?.Rect;
        _hud = UIManager.Existing?.GetPanel<InternalUIController>();
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void Move(SkillEffectItemRoot root, Vector3 startPos, Vector3 endPos, Ease ease, int type)
    {
        Show();
        // Types count from 1, so type 1 takes colour 0; a type outside the list, or a ThemeIdx
        // other than 1 or 2, leaves the tint as it was.
        if (type >= 1 && type <= root.skillEffectColors.Count && _image is not null && BaseGameController.theCtrl is { } ctrl)
        {
            var c = root.skillEffectColors[type - 1];
            if (ctrl.ThemeIdx == 2) _image.Color = c.climaxColor;
            else if (ctrl.ThemeIdx == 1) _image.Color = c.defaultColor;
        }
        var p0 = startPos + new Vector3(Rng.Looks.Range(-120, 121), Rng.Looks.Range(-120, 1), 0);
        var bow = Rng.Looks.Value < 0.5f ? Rng.Looks.Range(100, 160) : Rng.Looks.Range(-160, -100);
        // The midpoint pushed sideways: from (0, 0) to (200, 400) with a bow of 120 it is (220,
        // 200).
        var p1 = (p0 + endPos) / 2 + new Vector3(bow, 0, 0);
        var p2 = endPos;
        if (_rect is not null) _rect.AnchoredPosition = new Vector2(p0.X, p0.Y);
        tweenPath?.Kill();
        tweenPath = Tweens.Virtual(0, 1, speed, t =>
            {
                if (_rect is not null) _rect.AnchoredPosition = ToFlat(Curves.CatmullRom(p0, p1, p2, t));
            })
            .SetEase(ease).SetTarget(this)
            .OnComplete(() =>
            {
                root.RecoveryPool();
                // Looked up again because the HUD panel may not have existed when this item woke.
                _hud ??= UIManager.Existing?.GetPanel<InternalUIController>();
                _hud?.SkillAnimator();
            });
    }

    static Vector2 ToFlat(Vector3 v) => new(v.X, v.Y);
}

/// <summary>A Catmull-Rom curve through three points, the ends mirrored so it starts and stops along the path.</summary>
public static class Curves
{
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        Vector3 a, b, c, d;
        float u;
        // Each half of t covers one segment with u from 0 to 1, so t = 0.5 lands exactly on p1.
        // The missing outer neighbour is mirrored: p0 = 0 and p1 = 10 give -10.
        if (t < 0.5f) (a, b, c, d, u) = (2 * p0 - p1, p0, p1, p2, t * 2);
        else (a, b, c, d, u) = (p0, p1, p2, 2 * p2 - p1, t * 2 - 1);
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2 * b + (c - a) * u + (2 * a - 5 * b + 4 * c - d) * u2 + (3 * b - a - 3 * c + d) * u3);
    }
}
