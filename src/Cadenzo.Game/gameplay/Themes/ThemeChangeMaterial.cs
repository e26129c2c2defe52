using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Swaps the materials of one element for those of a theme.</summary>
public sealed class ThemeChangeMaterial : Behaviour
{
    public List<ThemeChangeMaterialData> goRoot = [];
    public List<NewThemeChangeMaterialData> goRootList = [];

    public void ChangeMaterial(int index, bool isSlider)
    {
        foreach (var data in goRoot)
            if (data.goRoot is { } root && index >= 0 && index < data.allMaterial.Count) Apply(root, KindOf(root), data.allMaterial[index]);
        foreach (var data in goRootList)
        {
            if (data.goNewRoot.Count == 0 || index < 0 || index >= data.allNewMaterial.Count) continue;
            // The first object decides which kind of renderer the whole group changes.
            var kind = KindOf(data.goNewRoot[0]);
            foreach (var o in data.goNewRoot) Apply(o, kind, data.allNewMaterial[index]);
        }
        if (isSlider && Object.Get<Tile>() is { } tile)
            foreach (var point in tile.holdPointItems) point.Object.Get<ThemeChangeMaterial>()?.ChangeMaterial(index, false);
    }

    // Each copy of an element gets entries of its own, pointing at its own renderers.
    protected override void OnCopied(Behaviour original)
    {
        goRoot = [.. goRoot.Select(d => new ThemeChangeMaterialData
        {
            goRoot = CopiedTree.Counterpart(d.goRoot, original, this),
            allMaterial = [.. d.allMaterial],
        })];
        goRootList = [.. goRootList.Select(d => new NewThemeChangeMaterialData
        {
            goNewRoot = [.. d.goNewRoot.Select(o => CopiedTree.Counterpart(o, original, this)!)],
            allNewMaterial = [.. d.allNewMaterial],
        })];
    }

    enum RendererKind { None, Particles, Mesh }

    static RendererKind KindOf(SceneObject o) =>
        o.Get<ParticleSystem>() is not null ? RendererKind.Particles
        : o.Get<MeshRenderer>() is not null ? RendererKind.Mesh
        : RendererKind.None;

    static void Apply(SceneObject o, RendererKind kind, Material material)
    {
        switch (kind)
        {
            case RendererKind.Particles when o.Get<ParticleSystem>() is { } particles:
                particles.Material = material;
                break;
            case RendererKind.Mesh when o.Get<MeshRenderer>() is { } mesh:
                mesh.Material = material;
                break;
        }
    }
}

/// <summary>One object and its material per theme.</summary>
public sealed class ThemeChangeMaterialData
{
    public SceneObject? goRoot;
    /// <summary>Indexed by theme.</summary>
    public List<Material> allMaterial = [];
}

/// <summary>Several objects sharing a material per theme.</summary>
public sealed class NewThemeChangeMaterialData
{
    public List<SceneObject> goNewRoot = [];
    /// <summary>Indexed by theme.</summary>
    public List<Material> allNewMaterial = [];
}
