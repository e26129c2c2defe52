using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>Makes tweens and runs every live one once per step, on scaled or real time.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    /// <summary>Tweens alive now that run on their own (parts of sequences run inside them).</summary>
    public static int Count => Running.Count(t => t.IsAlive && t.Owner is null);

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new ValueTween<float>(getter, setter, end, duration, Lerps.Float));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new ValueTween<Vector2>(getter, setter, end, duration, Lerps.Vector2));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(new ValueTween<Vector3>(getter, setter, end, duration, Lerps.Vector3));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Add(new ValueTween<Color>(getter, setter, end, duration, Lerps.Color));

    public static ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Add(new ValueTween<Quaternion>(getter, setter, end, duration, Lerps.Quaternion));

    /// <summary>A number from <paramref name="from"/> to <paramref name="to"/> that belongs to nothing, handed to <paramref name="onValue"/>.</summary>
    public static ValueTween<float> Virtual(float from, float to, float duration, Action<float> onValue) =>
        Add(new ValueTween<float>(null, onValue, to, duration, Lerps.Float)).From(from);

    /// <summary>Waits <paramref name="seconds"/>, then completes: a timer with the tween's handlers.</summary>
    public static ValueTween<float> Delay(float seconds, Action onDone) =>
        Virtual(0, 1, seconds, static _ => { }).SetEase(Ease.Linear).OnComplete(onDone);

    public static Sequence Sequence() => Add(new Sequence());

    internal static T Add<T>(T tween) where T : Tween
    {
        Running.Add(tween);
        return tween;
    }

    /// <summary>Kills the tweens of <paramref name="target"/> (a transform's tweens also count as its object's).</summary>
    public static int Kill(object target, bool complete = false) =>
        KillWhere(t => Equals(t.Target, target) || (t.Target is Transform tr && ReferenceEquals(tr.Object, target)), complete);

    static int KillWhere(Func<Tween, bool> match, bool complete)
    {
        var n = 0;
        foreach (var t in Running.ToArray())
        {
            if (!t.IsAlive || t.Owner is not null || !match(t)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    internal static void Step()
    {
        // Tweens made during this step wait for the next, so none runs a step it did not live through.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var t = Running[i];
            if (!t.IsAlive || t.Owner is not null || t.BornStep >= Time.StepCount) continue;
            if (t.TargetGone)
            {
                t.Die(silent: true);
                continue;
            }
            t.Advance(t.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
        Running.RemoveAll(static t => !t.IsAlive || t.Owner is not null);
    }

    internal static void Reset() => Running.Clear();
}
