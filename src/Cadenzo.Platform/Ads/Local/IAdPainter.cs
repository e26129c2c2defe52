namespace Cadenzo.Platform.Ads;

/// <summary>
/// Draws the local provider's house cards above everything and its banner strip at the bottom.
/// The interface implements it with the game's own screen kit.
/// </summary>
public interface IAdPainter
{
    void OpenCard(LocalAdShow show);
    /// <summary>Once a step while the card is up: the countdown and the close control follow the show.</summary>
    void UpdateCard(LocalAdShow show);
    void CloseCard();
    /// <summary>Shows the banner strip for that unit, or takes it away with null.</summary>
    void SetBanner(AdInfo? banner);
    /// <summary>The mediation service's own view for developers: a line per kind of ad.</summary>
    void OpenDebugger(IReadOnlyList<string> lines);
}
