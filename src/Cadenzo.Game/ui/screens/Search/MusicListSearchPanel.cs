using Cadenzo.Engine;
using UIFramework.UIComponent;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The pop-up search over the catalogue: the songs whose name or artist holds the typed text,
// then the popular songs under their heading. Its rows are the lobby's own song rows, so a song
// can be previewed, bought and started from here; starting one closes the search.
public partial class MusicListSearchPanel
{
    /// <summary>Decoration of the template that the search itself never touches.</summary>
    public SceneObject? items1, items2, items3;
    public UIListView? songListView;
    public TextField? inputField;
    public Button? closeButton, cleanButton;
    public MusicListDataManager? _dataManager;
    public readonly List<MusicItemData> _searchResult = [];
    public readonly List<MusicItemData> _popluerResult = [];
    /// <summary>What each cell shows, by cell index.</summary>
    public readonly List<MusicItemData> _allShow = [];
    public readonly List<AssetOperation> _spriteLoadHandles = [];

    public override void OnCreated()
    {
        base.OnCreated();
        if (cleanButton is not null) cleanButton.OnClick += () =>
        {
            ButtonClickAudio();
            if (inputField is not null) inputField.Value = "";
        };
        if (closeButton is not null) closeButton.OnClick += () =>
        {
            ButtonClickAudio();
            UIManager.Instance.ClosePanel<MusicListSearchPanel>(false);
        };
        if (inputField is not null) inputField.OnValueChanged += InputFieldClick;
        if (songListView is not null) songListView.onCellUpdate += OnCellUpdate;
        TypeEventSystem.Global.Register<Evt_ListMusicStart>(_ =>
        {
            if (IsActive) UIManager.Instance.ClosePanel<MusicListSearchPanel>(false);
        }).UnRegisterWhenSceneObjectDestroyed(this);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        UIManager.Existing?.GetPanel<TokensUIPanel>()?.ShowHide(true);
        BuildPopular();
        // Setting an empty field fires no change when it is empty already, so the search runs by hand.
        if (inputField is not null) inputField.Value = "";
        InputFieldClick("");
    }

    public override void OnClosed()
    {
        base.OnClosed();
        UIManager.Existing?.GetPanel<TokensUIPanel>()?.ShowHide(false);
        // The keyboard goes back to the game, not to a field that is no longer shown.
        if (inputField is not null && ReferenceEquals(PointerDispatch.Focused, inputField)) PointerDispatch.Focus(null);
        ReleaseIcons();
    }
}
