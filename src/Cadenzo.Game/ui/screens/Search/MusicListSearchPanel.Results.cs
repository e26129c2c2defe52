using System.Globalization;
using Cadenzo.Engine;
using UIFramework.UIComponent;

namespace Cadenzo.Zel;

// What the search lists and how its cells are laid out: the matches, then the popular songs with
// their heading on the first of them; a no-result cell stands above the popular songs when nothing
// matches. A catalogue with no popular song has no heading to show, so then every match gets a
// plain row and nothing else is added.
public partial class MusicListSearchPanel
{
    public const string NormalCell = "normal", SpecialCell = "special", NoResultCell = "NoResult";

    // Each row keeps the icon load of its latest binding only, so a rebound row lets the last one go.
    readonly Dictionary<MusicListItem, List<AssetOperation>> _rowHandles = [];
    bool _noResult;

    static GameCacheData Data => GameCacheData.Instance!;

    // Special songs show once bought; ordinary and event songs always.
    static IEnumerable<datatable_level> Eligible() =>
        Data.musicInfoDic.Values.SelectMany(group => group)
            .Where(song => !song.disable && (song.id is < 900 or > 9999 || Data.GetMusicUnlock(song.musicPath) != 0));

    MusicItemData Row(datatable_level song, string ctype) =>
        (_dataManager ??= Object.Get<MusicListDataManager>() ?? Object.AddBehaviour<MusicListDataManager>())
            .CreateData(song, ctype, InitMusicItemType.Home);

    void BuildPopular()
    {
        _popluerResult.Clear();
        foreach (var song in Eligible().Where(song => song.isPopuler)) _popluerResult.Add(Row(song, "SearchPop"));
    }

    /// <summary>Runs the search for the field's text: on every change, and when the panel opens.</summary>
    public void InputFieldClick(string text)
    {
        _searchResult.Clear();
        _allShow.Clear();
        songListView?.Clear(false);
        var typed = text.Length > 0;
        cleanButton?.Object.SetActive(typed);
        if (typed)
        {
            var needle = text.ToLower(CultureInfo.CurrentCulture);
            foreach (var song in Eligible().Where(song => Matches(song, needle)).OrderBy(song => song.id))
                _searchResult.Add(Row(song, "Search"));
        }
        _noResult = typed && _searchResult.Count == 0;
        if (_noResult) _allShow.Add(new MusicItemData());
        _allShow.AddRange(_searchResult);
        _allShow.AddRange(_popluerResult);
        foreach (var kind in CellKinds(_noResult, _searchResult.Count, _popluerResult.Count)) songListView?.AddOne(kind);
    }

    static bool Matches(datatable_level song, string needle) =>
        song.musicName.ToLower(CultureInfo.CurrentCulture).Contains(needle, StringComparison.Ordinal)
        || song.artName.ToLower(CultureInfo.CurrentCulture).Contains(needle, StringComparison.Ordinal);

    /// <summary>The kind of each cell, in order: no-result or matches, then the popular songs, the first under its heading.</summary>
    public static IEnumerable<string> CellKinds(bool noResult, int matches, int popular)
    {
        if (noResult) yield return NoResultCell;
        for (var i = 0; i < matches; i++) yield return NormalCell;
        for (var i = 0; i < popular; i++) yield return i == 0 ? SpecialCell : NormalCell;
    }

    void OnCellUpdate(IScrollView table, UIRecyclableCell cell, int categoryIndex, int dataIndex)
    {
        if (_noResult && dataIndex == 0) return;
        if (dataIndex >= _allShow.Count || cell.Object.GetInChildren<MusicListItem>() is not { } row) return;
        if (cell.Object.Get<CanvasGroup>() is { } group) group.Alpha = 1;
        if (!_rowHandles.TryGetValue(row, out var handles)) _rowHandles[row] = handles = [];
        foreach (var handle in handles) if (handle.IsValid) handle.Release();
        handles.Clear();
        row.SetData(_allShow[dataIndex], handles, null);
    }

    void ReleaseIcons()
    {
        foreach (var handle in _spriteLoadHandles.Concat(_rowHandles.Values.SelectMany(h => h)))
            if (handle.IsValid) handle.Release();
        _spriteLoadHandles.Clear();
        foreach (var handles in _rowHandles.Values) handles.Clear();
    }
}
