namespace Cadenzo.Zel;

/// <summary>The ad formats; the name is the text the reports carry.</summary>
public enum ADFromat
{
    None = 0,
    INTER = 1,
    REWARDED = 2,
    BANNER = 3,
    NATIVE = 4,
    APPOPEN = 5,
    AUDIO_ICON = 6,
}

/// <summary>The ad networks; the name is the text the reports carry.</summary>
public enum ADFrom
{
    None = 0,
    /// <summary>The phone's own ad service.</summary>
    MobileAds = 1,
    /// <summary>The mediation service, our native plug-in's units included.</summary>
    Mediation = 2,
    AudioIconAds = 3,
}
