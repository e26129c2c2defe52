using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Tweens of a transform, targeted at it, so they die with its object and can be killed through it.</summary>
public static class TransformTweens
{
    public static ValueTween<Vector3> MoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, end, duration).SetTarget(t);

    public static ValueTween<Vector3> ScaleTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, end, duration).SetTarget(t);

    public static ValueTween<Vector3> ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);

    /// <summary>
    /// Turns by Euler angles in degrees from the current local rotation, the long way if asked:
    /// 360 about y is one full spin, which a rotation-to-rotation tween cannot express.
    /// </summary>
    public static ValueTween<Vector3> LocalRotateBy(this Transform t, Vector3 degrees, float duration)
    {
        var start = Quaternion.Identity;
        var tween = Tweens.To(() => Vector3.Zero, a => t.LocalRotation = Mathx.FromEuler(a) * start, degrees, duration);
        tween.SetTarget(t).OnStartupDo(() => start = t.LocalRotation);
        return tween;
    }

    public static Tween PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Wobble(t, () => t.LocalScale, v => t.LocalScale = v, p => punch * Springs.Punch(p, vibrato, elasticity), duration);


    static Tween Wobble(Transform t, Func<Vector3> get, Action<Vector3> set, Func<float, Vector3> offset, float duration, Action? startup = null)
    {
        var origin = Vector3.Zero;
        var tween = Tweens.Virtual(0, 1, duration, p => set(origin + offset(p))).SetEase(Ease.Linear).SetTarget(t);
        tween.OnStartupDo(() =>
        {
            startup?.Invoke();
            origin = get();
        });
        return tween;
    }
}
