namespace Cadenzo.Engine;

/// <summary>
/// A way to another state: conditions on parameters, all of which must hold, an optional exit time,
/// and the seconds over which the two states blend.
/// </summary>
public sealed class MotionTransition
{
    readonly List<(string Name, Func<float, bool> Test, bool TriggerOnly)> _conditions = [];
    internal readonly List<(MotionParameter Parameter, Func<float, bool> Test)> Conditions = [];

    internal MotionTransition(string to) => To = to;

    internal string To { get; }
    internal MotionState? Target { get; private set; }
    internal float? ExitTime { get; private set; }
    internal float Duration { get; private set; } = 0.1f;
    internal float Offset { get; private set; }

    /// <summary>A trigger is set (and is used up by this transition) or a bool is true.</summary>
    public MotionTransition When(string triggerOrBool) => Add(triggerOrBool, static v => v != 0, triggerOnly: true);

    /// <summary>Waits until the state's normalised time passes <paramref name="normalizedTime"/>; on a loop below 1, once per pass.</summary>
    public MotionTransition AfterExit(float normalizedTime = 1)
    {
        ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Seconds over which the old state fades into the new one; 0 cuts.</summary>
    public MotionTransition Blend(float seconds)
    {
        Duration = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Where in the new state to begin, as normalised time.</summary>
    public MotionTransition StartAt(float normalizedTime)
    {
        Offset = normalizedTime;
        return this;
    }

    MotionTransition Add(string name, Func<float, bool> test, bool triggerOnly = false)
    {
        _conditions.Add((name, test, triggerOnly));
        return this;
    }

    internal void Resolve(MotionGraph graph, int layer)
    {
        Target = graph.FindState(layer, To) ?? throw new InvalidOperationException($"A transition leads to a missing state '{To}'");
        Conditions.Clear();
        foreach (var (name, test, triggerOnly) in _conditions)
        {
            var p = graph.FindParameter(name) ?? throw new InvalidOperationException($"A transition to '{To}' tests a missing parameter '{name}'");
            if (triggerOnly && p.Kind is not (ParameterKind.Trigger or ParameterKind.Bool))
                throw new InvalidOperationException($"'{name}' is not a trigger or a bool");
            Conditions.Add((p, test));
        }
    }
}
