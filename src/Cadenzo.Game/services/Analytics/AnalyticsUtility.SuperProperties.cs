namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The super properties: each change is written into the live map and the map handed to the
// service again, so every later event carries it.
public static partial class AnalyticsUtility
{
    /// <summary>Hands the super properties to the service again.</summary>
    public static void SetDynamicSuperProperties() => Sdk.SetDynamicSuperProperties(dynamicPops);

    /// <summary>"Normal", "Endless" or "Challenge".</summary>
    public static void GameMode(string mode)
    {
        dynamicPops["Mode"] = mode;
        SetDynamicSuperProperties();
    }

    /// <summary>The song whose level has just loaded becomes the one every event names.</summary>
    public static void UpdateLevel_In()
    {
        var song = CurrentSong;
        dynamicPops["Levelid"] = CatalogueId(song);
        dynamicPops["Name"] = song;
        SetDynamicSuperProperties();
    }

    public static void UpdateStars()
    {
        dynamicPops["Stars"] = Data.GetStarNumber;
        SetDynamicSuperProperties();
    }

    public static void SetLanguage(string language)
    {
        dynamicPops["Language"] = language;
        SetDynamicSuperProperties();
    }
}
