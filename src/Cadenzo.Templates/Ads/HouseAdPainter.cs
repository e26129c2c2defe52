/*
 * Holds at most one card, one banner and one debugger view. Their roots are kept across scene
 * loads, so a scene change does not remove them and this class must destroy the old one before it
 * replaces it. OpenCard links the card's buttons to the show, and UpdateCard then refreshes its
 * countdown until CloseCard.
 */
using Cadenzo.Engine;
using Cadenzo.Platform.Ads;

namespace Cadenzo.Templates;

/// <summary>Draws the local provider's ads with the screen kit.</summary>
sealed class HouseAdPainter : IAdPainter
{
    HouseAdCard? _card;
    SceneObject? _banner, _debugger;
    string? _bannerUnit;

    public void OpenCard(LocalAdShow show)
    {
        CloseCard();
        _card = HouseAdCard.Build(show.Slot, HouseAds.Next());
        SceneObject.KeepAcrossLoads(_card.Object);
        show.CloseControl = _card.close.Object;
        show.ClickControl = _card.offer.Object;
        _card.close.OnClick += show.Close;
        _card.offer.OnClick += show.Click;
        _card.Follow(show);
    }

    public void UpdateCard(LocalAdShow show) => _card?.Follow(show);

    public void CloseCard()
    {
        // IsAlive guards against a card whose object is already destroyed while the field still
        // refers to it.
        if (_card.IsAlive()) SceneObject.Destroy(_card!.Object);
        _card = null;
    }

    // The same strip stays while its unit only refreshes; another ad brings another card.
    public void SetBanner(AdInfo? banner)
    {
        // Rebuilding on a refresh would also call HouseAds.Next and swap the advert.
        if (banner is not null && _banner.IsAlive() && _bannerUnit == banner.UnitId) return;
        if (_banner.IsAlive()) SceneObject.Destroy(_banner!);
        _banner = banner is null ? null : Kept(HouseAdBanner.Build(HouseAds.Next()));
        _bannerUnit = banner?.UnitId;
    }

    public void OpenDebugger(IReadOnlyList<string> lines)
    {
        if (_debugger.IsAlive()) SceneObject.Destroy(_debugger!);
        _debugger = Kept(MediationDebuggerView.Build(lines, () => SceneObject.Destroy(_debugger!)));
    }

    static SceneObject Kept(SceneObject root)
    {
        SceneObject.KeepAcrossLoads(root);
        return root;
    }
}
