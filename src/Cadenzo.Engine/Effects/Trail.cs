using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// A ribbon behind a moving object: its world path, a point every <see cref="MinVertexDistance"/>,
/// each fading out after <see cref="Lifetime"/>. Drawn through <see cref="WorldSprites"/> while enabled.
/// </summary>
public sealed class Trail : Behaviour, IRibbonSource
{
    List<(Vector3 Point, float Born)> _path = [];
    (Vector3 Point, float Width, Color Color)[] _points = [];
    float _clock;

    /// <summary>Seconds that a point stays.</summary>
    public float Lifetime { get; set; } = 0.5f;
    public float MinVertexDistance { get; set; } = 0.1f;
    public float Width { get; set; } = 0.5f;
    /// <summary>Multiplies <see cref="Width"/> along the trail, from the object (0) to the oldest end (1).</summary>
    public Curve WidthOverLength { get; set; } = Curve.Linear(1, 0);
    /// <summary>Colour along the trail, from the object (0) to the oldest end (1).</summary>
    public Gradient ColorOverLength { get; set; } = Gradient.FadeOut(Color.White);
    /// <summary>A jump longer than this in one step is a teleport: the old path is dropped rather than joined.</summary>
    public float TeleportDistance { get; set; } = 5f;
    /// <summary>While false the path ages out and no new points are added.</summary>
    public bool Emitting { get; set; } = true;
    public bool UseUnscaledTime { get; set; }

    Material? _material;

    /// <summary>Never empty: falls back to <see cref="EffectMaterials.DefaultTrail"/>.</summary>
    public Material? Material
    {
        get => _material ?? EffectMaterials.DefaultTrail;
        set => _material = value;
    }
    public int Layer => Object.Layer;
    /// <summary>Recorded points, not counting the live head at the object.</summary>
    public int PointCount => _path.Count;

    protected internal override void OnEnable()
    {
        // Re-shown after a while hidden: start fresh instead of drawing a line from where it vanished.
        Clear();
        WorldSprites.Add(this);
    }

    protected internal override void OnDisable() => WorldSprites.Remove(this);
    protected internal override void OnDestruction() => WorldSprites.Remove(this);

    // After updates, so the path records where the object ended up this step.
    protected internal override void OnLateUpdate() => Record(UseUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    public void Clear() => _path.Clear();

    void Record(float dt)
    {
        _clock += dt;
        var cutoff = _clock - Lifetime;
        var aged = 0;
        while (aged < _path.Count && _path[aged].Born <= cutoff) aged++;
        if (aged > 0) _path.RemoveRange(0, aged);
        if (!Emitting) return;

        var here = Transform.Position;
        if (_path.Count == 0)
        {
            _path.Add((here, _clock));
            return;
        }
        var gap = Vector3.Distance(_path[^1].Point, here);
        if (gap > TeleportDistance) _path.Clear();
        if (_path.Count == 0 || gap >= MinVertexDistance) _path.Add((here, _clock));
    }

    /// <summary>Oldest to newest, ending at the object itself while emitting.</summary>
    public ReadOnlySpan<(Vector3 Point, float Width, Color Color)> Points
    {
        get
        {
            var head = Emitting && _path.Count > 0 && _path[^1].Point != Transform.Position;
            var n = _path.Count + (head ? 1 : 0);
            if (n < 2) return [];
            if (_points.Length < n) _points = new (Vector3, float, Color)[n * 2];
            for (var i = 0; i < _path.Count; i++) _points[i] = Shade(_path[i].Point, _clock - _path[i].Born);
            if (head) _points[n - 1] = Shade(Transform.Position, 0);
            return _points.AsSpan(0, n);
        }
    }

    // Along the trail by age rather than distance, so a trail that slows down keeps its taper.
    (Vector3, float, Color) Shade(Vector3 point, float age)
    {
        var t = Lifetime > 0 ? Math.Clamp(age / Lifetime, 0, 1) : 1;
        return (point, Width * WidthOverLength.Evaluate(t), ColorOverLength.Evaluate(t));
    }

    protected internal override void OnCopied(Behaviour original)
    {
        _path = [];
        _points = [];
    }
}
