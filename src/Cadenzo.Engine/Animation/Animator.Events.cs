/*
 * Fires a clip's timed events as a layer's playhead passes them. LayerRun.Advance calls FireEvents
 * with the times before and after a step, for the current state and for one being blended away.
 * FireEvents scales them to the clip's own time and calls Fire for each event in between. Fire
 * runs the event's callback if it has one, otherwise the handlers added by On and then the methods
 * Receiver finds on the object's behaviours.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cadenzo.Engine;

public sealed partial class Animator
{
    // With whether the method takes the event's argument: reading its parameters makes an array each time.
    static readonly ConcurrentDictionary<(Type, string), (MethodInfo Method, bool TakesArgument)?> Receivers = new();
    Dictionary<string, Action<object?>> _handlers = [];
    HashSet<string> _warned = [];

    /// <summary>Handles a clip's named event here instead of (and as well as) methods of that name.</summary>
    public void On(string eventName, Action handler) => On(eventName, _ => handler());

    public void On(string eventName, Action<object?> handler) =>
        _handlers[eventName] = _handlers.TryGetValue(eventName, out var old) ? old + handler : handler;

    /// <summary>Fires the events of the state's main clip that the playhead passed, once per pass.</summary>
    void FireEvents(MotionState s, float before, float now, bool includeStart)
    {
        // Playing backwards fires nothing. A step of no length counts only on a state's first
        // advance, so an event at time 0 still fires.
        if (s.Clips.Length == 0 || now < before || (now == before && !includeStart)) return;
        var w = Weights(s);
        var main = 0;
        for (var i = 1; i < s.Clips.Length; i++)
            if (w[i] > w[main]) main = i;
        var clip = s.Clips[main].Clip;
        if (clip.Events.Count == 0) return;
        var stateLength = s.Length(w);
        var len = clip.Length;
        var a = before / stateLength * len;
        var b = now / stateLength * len;
        if (!clip.Loop)
        {
            // Past the end both bounds meet at len, so nothing fires again: with length 1, a step
            // from 0.9 to 1.3 covers (0.9, 1], the next (1, 1].
            a = MathF.Min(a, len);
            b = MathF.Min(b, len);
            foreach (var e in clip.Events)
                if (e.Time > a && e.Time <= b || includeStart && e.Time == a) Fire(e);
            return;
        }
        for (var pass = MathF.Floor(a / len); pass * len <= b; pass++)
            foreach (var e in clip.Events)
            {
                // With len 2, a 1.5 and b 4.5, an event at 0.5 is tried at 0.5, 2.5 and 4.5, and
                // fires for the last two.
                var t = pass * len + e.Time;
                if (t > a && t <= b || includeStart && t == a) Fire(e);
            }
    }

    void Fire(MotionEvent e)
    {
        if (e.Callback is { } callback)
        {
            try { callback(this); }
            catch (Exception ex) { Log.BehaviourFailed(this, ex); }
            return;
        }
        var name = e.Method!;
        var handled = false;
        if (_handlers.TryGetValue(name, out var handler))
        {
            handled = true;
            try { handler(e.Argument); }
            catch (Exception ex) { Log.BehaviourFailed(this, ex); }
        }
        // Looped over as a snapshot, because a receiver may add or destroy behaviours; hence also
        // the IsDestroyed test.
        using (var behaviours = new Snapshot<Behaviour>(Object._behaviours))
            foreach (var b in behaviours.Items)
            {
                if (b.IsDestroyed || Receiver(b.GetType(), name) is not (MethodInfo method, bool takesArgument)) continue;
                handled = true;
                var args = takesArgument ? new[] { e.Argument } : null;
                try { method.Invoke(b, args); }
                catch (TargetInvocationException ex) { Log.BehaviourFailed(b, ex.InnerException ?? ex); }
            }
        // Said once, not every pass: a clip authored for a richer object is still usable.
        if (!handled && _warned.Add(name)) Log.Warning($"Animator on '{Name}': nothing receives the event '{name}'");
    }

    /// <summary>
    /// A miss is cached as null too, so each type and name is searched by reflection once, not on
    /// every event.
    /// </summary>
    static (MethodInfo, bool)? Receiver(Type type, string name) => Receivers.GetOrAdd((type, name), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var m in key.Item1.GetMethods(flags))
            if (m.Name == key.Item2 && m.GetParameters().Length is var n and <= 1) return (m, n == 1);
        return null;
    });
}
