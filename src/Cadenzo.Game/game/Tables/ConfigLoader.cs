using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>Reads a shipped table by name; the tables live under "Json/" as text assets.</summary>
public static class ConfigLoader
{
    /// <summary>Hands the text asset to <paramref name="onFinis"/> at once, or null when it is not shipped.</summary>
    public static void Load(string name, Action<TextAsset?> onFinis) => onFinis(Resources.Load<TextAsset>("Json/" + name));
}
