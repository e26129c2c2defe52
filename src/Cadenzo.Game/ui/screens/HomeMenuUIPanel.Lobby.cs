using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// The two turns of the lobby that the game manager makes: coming back to it over the level, and
// leaving it for a run. Whatever tab was last open, a return shows the song list.
public partial class HomeMenuUIPanel
{
    /// <summary>How often the player has come back to the lobby this run.</summary>
    public int ComeBackCount { get; private set; }

    public void OnComeBack()
    {
        ComeBackCount++;
        GameControllerForRuntime.Instance?.ResetGameState();
        Object.SetActive(true);
        var layer = Transform.Parent;
        if (layer is not null) Transform.SetSiblingIndex(layer.ChildCount - 1);
        UIManager.Instance.GetPanel<TokensUIPanel>()?.ShowHide(false);
        if (GameCacheData.Instance is { } data) AudioKit.PlayBg(this, data.PlayerPlayMusicID, null);
        if (_musicListUIPanel2.IsAlive())
        {
            _musicListUIPanel2.Object.SetActive(true);
            if (layer is not null) _musicListUIPanel2.Transform.SetSiblingIndex(Math.Max(0, layer.ChildCount - 2));
            _musicListUIPanel2.Refresh();
        }
        HidePages();
        AutoUIPanelController.Instance.Init();
    }

    public void OnEnterGame()
    {
        Object.SetActive(false);
        UIManager.Instance.GetPanel<TokensUIPanel>()?.ShowHide(true);
        AudioKit.StopBg();
        if (_musicListUIPanel2.IsAlive()) _musicListUIPanel2.Object.SetActive(false);
        HidePages();
    }

    // Hidden by the lobby itself, so not taken for a page closed by its own button.
    void HidePages()
    {
        _pageSeenOpen = false;
        if (_setUIPanel.IsAlive()) _setUIPanel.Object.SetActive(false);
        if (_roleShopUIPanel.IsAlive()) _roleShopUIPanel.Object.SetActive(false);
    }
}
