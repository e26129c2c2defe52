namespace Cadenzo.Zel;

/// <summary>The ad facade. For now it holds the banner, which the saved state shows and hides for the panels.</summary>
public sealed class ADs : Singleton<ADs>
{
    public readonly MediationBannerAgent MediationBanner = new();
}

/// <summary>The banner unit's agent.</summary>
public sealed class MediationBannerAgent
{
    public bool IsShowing { get; private set; }

    public void Show() => IsShowing = true;

    public void Hide() => IsShowing = false;
}
