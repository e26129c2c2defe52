namespace Cadenzo.Platform.Ads;

/// <summary>The kinds of ad the providers serve; each has its own switch and its own script.</summary>
public enum AdSlot { Rewarded, Interstitial, Banner, Native, AppOpen }

/// <summary>How the local provider answers the next loads and shows of a kind.</summary>
public enum AdFill
{
    /// <summary>Loads fill with a non-zero revenue and show.</summary>
    Fill,
    /// <summary>Every load fails with "No Fill".</summary>
    NoFill,
    /// <summary>Loads fill, but the show fails before anything is on screen.</summary>
    Fail,
    /// <summary>Loads fill with a revenue of 0.</summary>
    NoRevenue,
}

/// <summary>What a provider tells about a loaded or shown ad.</summary>
public sealed record AdInfo(string UnitId, string NetworkName, double Revenue, string RevenuePrecision);

/// <summary>An ad's paid value as the phone ad service reports it: micro-units of its currency.</summary>
public sealed record AdValue(long ValueMicros, AdValuePrecision Precision, string CurrencyCode);

public enum AdValuePrecision { Unknown, Estimated, PublisherProvided, Precise }

/// <summary>Where a banner sits on the screen.</summary>
public enum BannerPosition { BottomCenter, TopCenter }
