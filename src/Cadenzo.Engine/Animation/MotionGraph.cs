namespace Cadenzo.Engine;

public enum ParameterKind
{
    Float,
    Int,
    Bool,
    /// <summary>A bool that the transition using it clears.</summary>
    Trigger,
}

internal sealed record MotionParameter(string Name, ParameterKind Kind, float Initial, int Index);

/// <summary>
/// The states an <see cref="Animator"/> moves between, on one or more layers, and the parameters
/// that decide when. Built in code and shared by every animator that plays it:
/// <code>
/// new MotionGraph()
///     .Trigger("Jump").Float("Blend")
///     .State("Idle", idle)                      // the first state of a layer is its default
///     .State("Jump", jump)
///     .Transition("Idle", "Jump", t => t.When("Jump").Blend(0.1f))
///     .Transition("Jump", "Idle", t => t.AfterExit());
/// </code>
/// </summary>
public sealed class MotionGraph
{
    internal readonly List<MotionParameter> Parameters = [];
    internal readonly List<List<MotionState>> Layers = [[]];
    internal readonly List<MotionTransition> FromAny = [];
    bool _sealed;

    public MotionGraph Float(string name, float initial = 0) => Parameter(name, ParameterKind.Float, initial);
    public MotionGraph Int(string name, int initial = 0) => Parameter(name, ParameterKind.Int, initial);
    public MotionGraph Bool(string name, bool initial = false) => Parameter(name, ParameterKind.Bool, initial ? 1 : 0);
    public MotionGraph Trigger(string name) => Parameter(name, ParameterKind.Trigger, 0);

    MotionGraph Parameter(string name, ParameterKind kind, float initial)
    {
        if (FindParameter(name) is not null) throw new InvalidOperationException($"Parameter '{name}' is declared twice");
        Parameters.Add(new MotionParameter(name, kind, initial, Parameters.Count));
        return this;
    }

    /// <summary>A state playing one clip (or nothing). Speed is multiplied by the float <paramref name="speedParameter"/> when given.</summary>
    public MotionGraph State(string name, MotionClip? clip, float speed = 1, string? speedParameter = null, int layer = 0) =>
        AddState(new MotionState(name, clip is null ? [] : [(0f, clip)], null, speed, speedParameter), layer);

    /// <summary>A state that mixes clips by a float parameter, each clip placed at a value of it.</summary>
    public MotionGraph Blend(string name, string parameter, (float At, MotionClip Clip)[] clips, float speed = 1, string? speedParameter = null, int layer = 0) =>
        AddState(new MotionState(name, [.. clips.OrderBy(static c => c.At)], parameter, speed, speedParameter), layer);

    MotionGraph AddState(MotionState state, int layer)
    {
        while (Layers.Count <= layer) Layers.Add([]);
        if (Layers[layer].Any(s => s.Name == state.Name)) throw new InvalidOperationException($"State '{state.Name}' is declared twice");
        Layers[layer].Add(state);
        return this;
    }

    /// <summary>A way from one state to another; with no conditions and no exit time it is taken at once.</summary>
    public MotionGraph Transition(string from, string to, Action<MotionTransition>? setup = null, int layer = 0)
    {
        var t = new MotionTransition(to);
        setup?.Invoke(t);
        StateNamed(layer, from).Transitions.Add(t);
        return this;
    }

    /// <summary>A way to a state of the first layer from whichever state is playing there (never from the state itself).</summary>
    public MotionGraph FromAnyState(string to, Action<MotionTransition>? setup = null)
    {
        var t = new MotionTransition(to);
        setup?.Invoke(t);
        FromAny.Add(t);
        return this;
    }

    internal MotionParameter? FindParameter(string name) => Parameters.Find(p => p.Name == name);

    // A plain loop: states are looked up by name on every play, and a lambda here would be garbage each time.
    internal MotionState? FindState(int layer, string name)
    {
        if (layer < 0 || layer >= Layers.Count) return null;
        foreach (var s in Layers[layer])
            if (s.Name == name) return s;
        return null;
    }

    MotionState StateNamed(int layer, string name) =>
        FindState(layer, name) ?? throw new InvalidOperationException($"No state '{name}' on layer {layer}");

    /// <summary>Checks every name once, when the first animator starts playing the graph.</summary>
    internal void Seal()
    {
        if (_sealed) return;
        foreach (var layer in Layers)
            foreach (var s in layer)
            {
                s.Resolve(this);
                foreach (var t in s.Transitions) t.Resolve(this, Layers.IndexOf(layer));
            }
        foreach (var t in FromAny) t.Resolve(this, 0);
        _sealed = true;
    }
}
