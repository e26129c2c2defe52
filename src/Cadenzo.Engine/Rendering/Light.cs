namespace Cadenzo.Engine;

public enum LightKind
{
    Directional,
    Point,
}

/// <summary>A light of the scene; the host uses the brightest directional one and up to eight point lights.</summary>
public sealed class Light : Behaviour
{
    static readonly List<Light> All = [];

    public LightKind Kind { get; set; } = LightKind.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;
    public int CullingMask { get; set; } = ~0;

    public static ReadOnlyItems<Light> Live => new(All);

    protected internal override void OnEnable() => All.Add(this);
    protected internal override void OnDisable() => All.Remove(this);
}
