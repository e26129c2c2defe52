using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>
/// What the meta game's pop-ups do with the coin bar: show it while they are open when nobody
/// else did, and fly paid coins into it from one of their own controls.
/// </summary>
public static class TokenBar
{
    static TokensUIPanel? Bar => UIManager.Instance.GetPanel<TokensUIPanel>();

    /// <summary>Shows the bar when it is hidden; true when this call showed it, so the caller hides it again.</summary>
    public static bool ShowIfHidden()
    {
        if (Bar is not { } bar || bar.IsShown) return false;
        bar.ShowHide(true);
        return true;
    }

    /// <summary>Hides the bar again, when the caller was the one who showed it.</summary>
    public static void HideIfShown(bool shownByCaller)
    {
        if (shownByCaller) Bar?.ShowHide(false);
    }

    /// <summary>
    /// Ten coins from the middle of <paramref name="from"/> into the bar. The bar takes its points
    /// in its own space, so the control's place on the canvas is converted first. When there is no
    /// bar to fly to, <paramref name="then"/> runs at once, so that nothing waits for coins that never land.
    /// </summary>
    public static void FlyCoins(RectTransform? from, Action? then)
    {
        if (Bar is not { goMoveGold: not null, tokenParent: not null } bar)
        {
            then?.Invoke();
            return;
        }
        var start = from is null ? default : bar.ToBarSpace(from.CanvasBounds.Center);
        bar.GoldAnimator(start, then);
    }
}
