using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Swaps the materials of one element for those of a theme.</summary>
public sealed class ThemeChangeMaterial : Behaviour
{
    public List<ThemeChangeMaterialData> goRoot = [];
    public List<NewThemeChangeMaterialData> goRootList = [];

    public void ChangeMaterial(int index, bool isSlider) => throw new NotImplementedException();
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
