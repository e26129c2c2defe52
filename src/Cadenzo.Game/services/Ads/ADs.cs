namespace Cadenzo.Zel;

/// <summary>The ad facade. For now it holds the banner, which the saved state shows and hides for the panels.</summary>
public sealed class ADs : Singleton<ADs>
{
    public readonly MediationBannerAgent MediationBanner = new();

    /// <summary>Start-up has brought the ad layer up; it happens once, before the game's own start.</summary>
    public bool IsInitialised { get; private set; }

    public void Init() => IsInitialised = true;
}

/// <summary>The banner unit's agent.</summary>
public sealed class MediationBannerAgent
{
    public bool IsShowing { get; private set; }

    public void Show()
    {
        IsShowing = true;
        if (GameManager.Instance is { } manager) manager.IsBannerExist = true;
    }

    public void Hide()
    {
        IsShowing = false;
        if (GameManager.Instance is { } manager) manager.IsBannerExist = false;
    }
}
