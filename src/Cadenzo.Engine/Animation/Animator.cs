namespace Cadenzo.Engine;

/// <summary>What an animator's layer is playing.</summary>
public readonly record struct MotionStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;
}

/// <summary>
/// Plays a <see cref="MotionGraph"/> on its object and children. Time advances after the updates of
/// each step, so parameters set in an update are seen in the same step. An animator on an object that
/// is hidden stops, and starts over from its default states and parameters when shown again.
/// </summary>
public sealed partial class Animator : Behaviour
{
    MotionGraph? _graph;
    float[] _values = [];
    LayerRun[] _layers = [];

    float _speed = 1;
    bool _unscaledTime;

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            Wake();
            _speed = value;
        }
    }

    /// <summary>Runs on real time, so that a paused game (time scale 0) still animates its menus.</summary>
    public bool UnscaledTime
    {
        get => _unscaledTime;
        set
        {
            Wake();
            _unscaledTime = value;
        }
    }

    public MotionGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            ForgetBindings();
            if (IsActiveAndEnabled) Restart();
        }
    }

    public bool HasState(string name, int layer = 0) => _graph?.FindState(layer, name) is not null;

    /// <summary>
    /// Switches a layer to a state without blending. By default it starts from the beginning, unless
    /// that state is already playing, which then carries on; pass 0 to always start over. An animator
    /// that is not active ignores it, because showing it again starts over from the default state anyway.
    /// </summary>
    public void Play(string state, int layer = 0, float normalizedTime = float.NegativeInfinity)
    {
        if (!IsActiveAndEnabled || Target(state, layer) is not { } s) return;
        var run = _layers[layer];
        if (float.IsNegativeInfinity(normalizedTime) && run.State == s) return;
        Wake();
        run.Enter(s, float.IsNegativeInfinity(normalizedTime) ? 0 : normalizedTime, this);
        run.From = null;
    }

    MotionState? Target(string state, int layer)
    {
        var s = layer < _layers.Length ? _graph?.FindState(layer, state) : null;
        if (s is null) Log.Warning($"Animator on '{Name}' has no state '{state}' on layer {layer}");
        return s;
    }

    public MotionStateInfo GetState(int layer = 0)
    {
        if (layer >= _layers.Length || _layers[layer].State is not { } s) return new MotionStateInfo("", 0, 0, false);
        CatchUpResting();
        var run = _layers[layer];
        var length = run.Length(s, this);
        return new MotionStateInfo(s.Name, run.Time / length, length, s.Loop);
    }

    public string StateName => GetState().Name;
    public float NormalizedTime => GetState().NormalizedTime;
    public bool IsName(string name, int layer = 0) => GetState(layer).IsName(name);

    protected internal override void OnEnable()
    {
        Restart();
        Animators.Add(this);
    }

    protected internal override void OnDisable()
    {
        StopResting();
        Animators.Remove(this);
    }

    protected internal override void OnDestruction()
    {
        StopResting();
        Animators.Remove(this);
    }

    void Restart()
    {
        if (_graph is null)
        {
            _layers = [];
            _values = [];
            return;
        }
        _graph.Seal();
        // Pooled effects are shown again and again: their arrays are kept when the sizes still fit.
        var parameters = _graph.Parameters;
        if (_values.Length != parameters.Count) _values = new float[parameters.Count];
        for (var i = 0; i < _values.Length; i++) _values[i] = parameters[i].Initial;
        if (_layers.Length != _graph.Layers.Count) _layers = new LayerRun[_graph.Layers.Count];
        for (var i = 0; i < _layers.Length; i++)
        {
            if (_layers[i] is { } kept) kept.Clear();
            else _layers[i] = new LayerRun(i);
            if (_graph.Layers[i].Count > 0) _layers[i].Enter(_graph.Layers[i][0], 0, this);
        }
    }

    protected internal override void OnCopied(Behaviour original)
    {
        // The copy drives its own children: nothing bound or playing is shared with the original.
        _layers = [];
        _values = [.. _values];
        (_resting, Listed, Seq) = (false, false, 0);
        ResetRuntime();
    }

    /// <summary>
    /// Binds every clip of the graph to its objects now rather than at each clip's first play: pooled
    /// effects are copied while a level loads, and their first showing in the run then costs nothing.
    /// </summary>
    public void Prepare()
    {
        if (_graph is null) return;
        _graph.Seal();
        foreach (var layer in _graph.Layers)
            foreach (var state in layer)
                foreach (var entry in state.Clips)
                    if (!_bindings.ContainsKey(entry.Clip) && BindAll(entry.Clip) is { } slots)
                        _bindings[entry.Clip] = slots;
        _touched.EnsureCapacity(_slots.Count);
    }

    /// <summary>Prepares every animator in a tree, shown or hidden.</summary>
    public static void PrepareAll(SceneObject root)
    {
        foreach (var animator in root.GetAllInChildren<Animator>(includeInactive: true)) animator.Prepare();
    }

    internal void Tick()
    {
        var dt = (UnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        foreach (var run in _layers)
        {
            if (run.State is null) continue;
            if (run.AdvanceAtRest(MathF.Max(0, dt), this))
            {
                if (run.Time >= run.RestLength) Replay(run.Rest);
                else Sample(run);
                if (run.RestTransits) run.Transit(this);
                continue;
            }
            run.Advance(MathF.Max(0, dt), this);
            Sample(run);
            run.Transit(this);
        }
        RestIfStill();
    }
}
