namespace Cadenzo.Engine;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Behaviour
{
    static readonly List<MeshRenderer> All = [];

    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }
    /// <summary>Casts the soft round shadow that the ground receives.</summary>
    public bool CastsShadow { get; set; }

    public static ReadOnlyItems<MeshRenderer> Live => new(All);

    protected internal override void OnEnable() => All.Add(this);
    protected internal override void OnDisable() => All.Remove(this);
}
