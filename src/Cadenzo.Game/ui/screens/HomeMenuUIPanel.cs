using Cadenzo.Engine;
using UIFramework.UIComponent;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The lobby's frame: a bar of three tabs over the page it opened. The pages are panels of their
// own; the home menu only keeps them, so that coming back and leaving can show and hide them.
public partial class HomeMenuUIPanel
{
    public UIToggle? _musicToggle, _settingToggle, _shopToggle;
    public NewMusicListUIPanel2? _musicListUIPanel2;
    public SetUIPanel? _setUIPanel;
    public NewRoleShopUIPanel? _roleShopUIPanel;
    /// <summary>The tab last opened; empty until the first tap, so the first songs tap opens the list again.</summary>
    public UIToggle? curSelect;

    public override void OnCreated()
    {
        base.OnCreated();
        Subscribe(_musicToggle, on => OnTab(_musicToggle, on, Open<NewMusicListUIPanel2>(p => _musicListUIPanel2 = p), _musicListUIPanel2, false));
        Subscribe(_settingToggle, on => OnTab(_settingToggle, on, Open<SetUIPanel>(p => _setUIPanel = p), _setUIPanel, false));
        Subscribe(_shopToggle, on => OnTab(_shopToggle, on, Open<NewRoleShopUIPanel>(p => _roleShopUIPanel = p), _roleShopUIPanel, true));
        _musicListUIPanel2 = UIManager.Instance.OpenPanel<NewMusicListUIPanel2>();
    }

    static void Subscribe(UIToggle? tab, Action<bool> handler)
    {
        if (tab?.Toggle is { } toggle) toggle.OnValueChanged += handler;
    }

    static Action Open<T>(Action<T?> keep) where T : BaseUIPanel => () => keep(UIManager.Instance.OpenPanel<T>());

    void OnTab(UIToggle? tab, bool on, Action open, BaseUIPanel? page, bool showCoins)
    {
        if (!on)
        {
            if (page.IsAlive()) page.Object.SetActive(false);
            return;
        }
        if (curSelect == tab) return;
        ButtonClickAudio();
        curSelect = tab;
        open();
        UIManager.Instance.GetPanel<TokensUIPanel>()?.ShowHide(showCoins);
        AdvertisingVideoController.Instance?.PlayNativeAd("AdTabBottom");
    }

    // A page closed by its own back button leaves the lobby bare; the songs tab takes over. Only a
    // page seen open and then gone counts: one that the lobby hid itself, on coming back or on
    // leaving for a run, keeps its tab lit, and the song list is shown under it.
    bool _pageSeenOpen;

    protected override void OnUpdate()
    {
        if (curSelect is null || curSelect == _musicToggle)
        {
            _pageSeenOpen = false;
            return;
        }
        var page = curSelect == _settingToggle ? (BaseUIPanel?)_setUIPanel : _roleShopUIPanel;
        if (page.IsAlive() && page.Object.ActiveSelf)
        {
            _pageSeenOpen = true;
            return;
        }
        if (!_pageSeenOpen) return;
        _pageSeenOpen = false;
        if (_musicToggle?.Toggle is { } songs) songs.IsOn = true;
    }
}
