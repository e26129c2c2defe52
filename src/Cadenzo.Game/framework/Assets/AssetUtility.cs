/// <summary>The addresses of delivered assets, built in one place so that every loader asks for the same one.</summary>
public static class AssetUtility
{
    /// <summary>A song's level asset: its track and its song clip.</summary>
    public static string GetLevelMapPath(string assetName) => "Assets/_Resources/Level/Data/" + assetName + ".asset";

    /// <summary>A song's preview asset.</summary>
    public static string GetLevelMusicPath(string assetName) => "Assets/_Resources/Level/Music/" + assetName + ".asset";

    /// <summary>A song's icon, by its icon name.</summary>
    public static string GetMusicIconPath(string assetName) => "Assets/_Resources/Icon/" + assetName + ".png";
}
