using Cadenzo.Engine;
using UIFramework.UIComponent;

namespace Cadenzo.Zel;

// Tabs and the cells they fill. A short tab is padded with invisible filler cells so that the
// list still reaches past the header; those take no tap, or a tap would start a song not shown.
public partial class NewMusicListUIPanel2
{
    const float CellGap = 8;

    // Each row keeps the icon loads of its own bindings, so a rebinding lets the last one go.
    readonly Dictionary<MusicListItem, List<AssetOperation>> _rowHandles = [];

    void OnTabChange(int index)
    {
        if (index == uIToggleIndex) return;
        UIToggleRootDataUpdate(index);
        ButtonClickAudio();
        AdvertisingVideoController.Instance?.PlayNativeAd("AdTabTop");
    }

    public void UIToggleRootDataUpdate(int index)
    {
        uIToggleIndex = index;
        _curData = listDataManager?.GetDataByIndex(index) ?? [];
        goEmptyCollection?.SetActive(index == 2 && _curData.Count == 0);
        foreach (var view in Views())
        {
            view.Clear(false);
            view.AddRange(_curData.Count);
            var h = view.cellPrefabs.Count > 0 ? view.cellPrefabs[0].itemSize : view.defaultItemSize;
            var viewHeight = view.Object.Rect?.Size.Y ?? 0;
            var n = (int)MathF.Floor(viewHeight / (h + CellGap)) - _curData.Count + 1;
            if (n > 0)
            {
                curListAddCount = n;
                view.AddRange(n);
            }
            if (!isBottom) view.JumpTo(0);
        }
    }

    IEnumerable<UIListView> Views()
    {
        if (songListView.IsAlive() && songListView.Object.ActiveSelf) yield return songListView;
        if (songListViewNoStar.IsAlive()) yield return songListViewNoStar;
    }

    void OnCellUpdate(IScrollView table, UIRecyclableCell cell, int categoryIndex, int dataIndex)
    {
        var group = cell.Object.Get<CanvasGroup>() ?? cell.Object.AddBehaviour<CanvasGroup>();
        var filler = dataIndex >= _curData.Count;
        group.Alpha = filler ? 0 : 1;
        group.BlocksRaycasts = !filler;
        group.Interactable = !filler;
        if (filler || cell.Object.Get<MusicListItem>() is not { } row) return;
        if (!_rowHandles.TryGetValue(row, out var handles)) _rowHandles[row] = handles = [];
        foreach (var handle in handles) if (handle.IsValid) handle.Release();
        handles.Clear();
        row.SetData(_curData[dataIndex], handles, null);
    }

    void ReleaseIcons()
    {
        foreach (var handle in _spriteLoadHandles.Concat(_rowHandles.Values.SelectMany(h => h)))
            if (handle.IsValid) handle.Release();
        _spriteLoadHandles.Clear();
        foreach (var handles in _rowHandles.Values) handles.Clear();
    }
}
