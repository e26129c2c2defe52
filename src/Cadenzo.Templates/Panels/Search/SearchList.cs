/*
 * Builds the scrolling list of the search from three cell prefabs: the lobby's song row, the same
 * row under a heading, and the message for an empty result. Build takes the list, its view and the
 * plain row from SongRowTemplate, puts the other two cells beside that row in the scrolled
 * content, and hands the view and its data manager to the panel. Special and NoResult draw their
 * cells and pass them through Cell, which makes them recyclable.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The search's list: the lobby's scrolling rows with two more kinds of cell, a row under the
/// popular-songs heading and the message that nothing was found.
/// </summary>
static class SearchList
{
    const float HeadingHeight = 92, NoResultHeight = 300;

    public static SceneObject Build(MusicListSearchPanel panel, float top)
    {
        var (list, view, row) = SongRowTemplate.List("SearchList", 40);
        list.Rect!.Fill(top: top, bottom: 24);
        // Each of the three cells is identified by one of the panel's own constants, so the names
        // have a single source.
        row.Get<UIRecyclableCell>()!.m_Identifier = MusicListSearchPanel.NormalCell;
        var content = row.Transform.Parent!;
        var special = Special();
        var nothing = NoResult();
        special.Transform.SetParent(content, keepWorld: false);
        nothing.Transform.SetParent(content, keepWorld: false);
        // Set while the list is being built, because it has to know all three kinds of cell when
        // it wakes.
        view.cellPrefabs = [row.Get<UIRecyclableCell>()!, special.Get<UIRecyclableCell>()!, nothing.Get<UIRecyclableCell>()!];
        panel.songListView = view;
        panel._dataManager = list.AddBehaviour<MusicListDataManager>();
        return list;
    }

    // A song row with the heading of the popular songs above it.
    static SceneObject Special()
    {
        // The heading's 92 is added to the row's own height; the row is anchored to the bottom and
        // the heading to the top, so the two do not overlap.
        var size = new Vector2(SongRowTemplate.Width, SongRowTemplate.Height + HeadingHeight);
        var heading = Localised.Label(SearchTexts.Popular, TextSize.Body, 700, lines: 1);
        heading.TextOf().Color = Palette.Amber;
        heading.TextOf().Alignment = TextAlign.Left;
        var cell = Node("SpecialCell", size,
            heading.At(new Vector2(0, 1), new Vector2(16, -14)),
            SongRowTemplate.Build().At(new Vector2(0.5f, 0)));
        return Cell(cell, MusicListSearchPanel.SpecialCell, size.Y);
    }

    static SceneObject NoResult()
    {
        var cell = Node("NoResultCell", new Vector2(SongRowTemplate.Width, NoResultHeight),
            Icon(Icons.Search, 110, Palette.Muted).At(new Vector2(0.5f, 1), new Vector2(0, -20)),
            Localised.Label(SearchTexts.Nothing, TextSize.Body, 860, lines: 1).At(new Vector2(0.5f, 1), new Vector2(0, -150)),
            Localised.Label(SearchTexts.TryAgain, TextSize.Caption, 860, lines: 1).At(new Vector2(0.5f, 1), new Vector2(0, -226)));
        foreach (var text in cell.GetAllInChildren<Text>(includeInactive: true)) text.RaycastTarget = false;
        // Last means the TryAgain line, because it is the last child given to Node above; a text
        // added after it would be muted in its place.
        cell.GetAllInChildren<Text>(includeInactive: true).Last().Color = Palette.Muted;
        return Cell(cell, MusicListSearchPanel.NoResultCell, NoResultHeight);
    }

    static SceneObject Cell(SceneObject o, string kind, float size)
    {
        var cell = o.AddBehaviour<UIRecyclableCell>();
        cell.m_Identifier = kind;
        // Must equal the height the node was built with, which is why both callers pass the same
        // value to each.
        cell.m_ItemSize = size;
        o.SetActive(false);
        return o;
    }
}
