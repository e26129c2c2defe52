/*
 * Builds the picker's four song lists from the catalogue and serves one of them to the scroller.
 * InternalUIInitShow sets this object as the scroller's delegate, rebuilds the lists and reloads;
 * UpdateItemData only switches which list is shown. On a reload the scroller asks for the count
 * and a size, and later calls GetCellView for each cell it fills. The lists reflect unlocks as
 * they stood at the last InternalUIInitShow.
 */
using Cadenzo.Engine;
using UIFramework.UIComponent;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The older song list's data source: the four tab lists and the scroller's cells. Disabled songs
/// are left out of every tab, or the picker would sell songs that no longer play.
/// </summary>
public partial class MultipleCellTypes : Behaviour, ISongScrollerSource
{
    /// <summary>
    /// These split song ids into three ranges: below 900, 900 to 9999, and 10000 upwards.
    /// BuildLists and Labelled pick and order songs by them.
    /// </summary>
    const int FirstSpecialId = 900, FirstEventId = 10000;

    /// <summary>
    /// Refers to one of the four lists below rather than to a copy, so refilling that list also
    /// changes what is shown.
    /// </summary>
    public List<Data> _data = [];
    public readonly List<Data> _dataNewRecommend = [], _dataActivites = [], _dataHot = [], _dataNew = [];
    public SongScroller? scroller;
    public RectTransform? container;
    public CellViewRow? cellViewRowPrefab;
    public float headerHeight = 448, rowHeight = 230, starHeight = 186, roleHeight = 323;
    public float speed = 1.0f;
    /// <summary>Set by a template that wants the container taken again at its first showing.</summary>
    public bool isStart;

    static GameCacheData Cache => GameCacheData.Instance!;

    protected override void OnWake() => container = scroller?.Container;

    public void InternalUIInitShow(bool isShop)
    {
        if (isStart)
        {
            container = scroller?.Container;
            isStart = false;
        }
        // Set before ReloadData, which returns without doing anything while the scroller has no
        // delegate.
        if (scroller is not null) scroller.Delegate = this;
        BuildLists();
        if (!isShop) _data = _dataNewRecommend;
        scroller?.ReloadData();
    }

    /// <summary>0 recommended, 1 event, 2 hot, 3 new; anything else keeps the shown list.</summary>
    public void UpdateItemData(int tab)
    {
        switch (tab)
        {
            case 0: _data = _dataNewRecommend; break;
            case 1:
                _data = _dataActivites;
                // The event tab's showing is tracked only when the cache has an event song to
                // offer.
                if (Cache.GetIntermalStartActivitesMusicInfo() is not null) AnalyticsUtility.Track_Ads_Show("AdUnlockChris");
                break;
            case 2: _data = _dataHot; break;
            case 3: _data = _dataNew; break;
        }
        scroller?.ReloadData();
    }

    public int GetNumberOfCells(SongScroller scroller) => _data.Count;

    /// <summary>
    /// An index past the end gets the row height instead of throwing. SongScroller asks only for
    /// item 0 and uses the answer as the default size for the whole list.
    /// </summary>
    public float GetCellViewSize(SongScroller scroller, int dataIndex) => dataIndex < _data.Count ? _data[dataIndex] switch
    {
        HeaderData => headerHeight,
        RowData => rowHeight,
        RoleData => roleHeight,
        _ => starHeight,
    } : rowHeight;

    public CellView? GetCellView(SongScroller scroller, int dataIndex, int cellIndex)
    {
        if (dataIndex >= _data.Count || _data[dataIndex] is not RowData row || cellViewRowPrefab is null) return null;
        // The scroller hands back the cell it is filling at this moment, so this works only during
        // its fill callback; outside one it returns null.
        if (scroller.GetCellView(cellViewRowPrefab) is not CellViewRow cell) return null;
        cell.Object.Name = "[Row] ";
        cell.SetData(row, dataIndex);
        return cell;
    }

    static IEnumerable<datatable_level> Catalogue =>
        Cache.musicInfoDic.Values.SelectMany(group => group).Where(song => !song.disable);

    /// <summary>
    /// Any nonzero state counts as unlocked here, while the row's own actions test for exactly 1.
    /// </summary>
    static bool Unlocked(datatable_level song) => Cache.GetMusicUnlock(song.musicPath) != 0;

    void BuildLists()
    {
        // Taken once as a list, so all four tabs are filtered from the same songs without walking
        // the catalogue again.
        var songs = Catalogue.ToList();
        // Unlocked songs with ids 900 to 9999 come first, then those below 900, locked or not. A
        // locked 950 is left out, an unlocked one precedes song 1, and 10000 never appears.
        Fill(_dataNewRecommend,
            songs.Where(s => s.id is >= FirstSpecialId and < FirstEventId && Unlocked(s)).OrderBy(s => s.id)
                .Concat(songs.Where(s => s.id < FirstSpecialId).OrderBy(s => s.id))
                .Select(s => RowData.Settlement(s, "All")));
        // Locked songs stay in this tab. A song qualifies by a nonzero gold value, whatever its
        // id, or by having no label and an id from 10000.
        Fill(_dataActivites,
            songs.Where(s => s.gold != 0 || (s.labelType == 0 && s.id >= FirstEventId)).OrderBy(s => s.newSortId)
                .Select(s => RowData.Home(s, "Event")));
        Labelled(_dataHot, songs, LabelType.Hot, "Hot");
        Labelled(_dataNew, songs, LabelType.New, "New");
    }

    /// <summary>
    /// Unlike the recommended tab, the unlocked group has no upper id limit, so an unlocked,
    /// labelled 10000 is listed ahead of the songs below 900.
    /// </summary>
    static void Labelled(List<Data> list, List<datatable_level> songs, LabelType label, string ctype)
    {
        var labelled = songs.Where(s => s.labelType == (int)label).ToList();
        Fill(list,
            labelled.Where(s => s.id >= FirstSpecialId && Unlocked(s)).OrderBy(s => s.newSortId).Select(s => RowData.Settlement(s, ctype))
                .Concat(labelled.Where(s => s.id < FirstSpecialId).OrderBy(s => s.newSortId).Select(s => RowData.Home(s, ctype))));
    }

    /// <summary>
    /// Refills in place to keep _data's reference valid. The rows are evaluated lazily after the
    /// clear, so they must not be drawn from the list being filled.
    /// </summary>
    static void Fill(List<Data> list, IEnumerable<RowData> rows)
    {
        list.Clear();
        list.AddRange(rows);
    }
}
