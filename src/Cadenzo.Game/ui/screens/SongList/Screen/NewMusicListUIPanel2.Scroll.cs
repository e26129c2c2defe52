using System.Numerics;
using Cadenzo.Engine;
using UIFramework.UIComponent;

namespace Cadenzo.Zel;

// The header above the list slides up with the first rows, by up to its full 632 units; the two
// lists start at different depths, hence a pair of constants each.
public partial class NewMusicListUIPanel2
{
    const float HeaderTravel = 632;

    void Listen(UIListView view, float start, float travel)
    {
        view.onCellUpdate += OnCellUpdate;
        view.onScrollPositionChanged += (_, _) => MoveHeader(view, start, travel);
    }

    void MoveHeader(UIListView view, float start, float travel)
    {
        if (view.GetFirstVisibleCell() is not { } cell) return;
        index0Cell = cell;
        var a = Math.Clamp((-start - CellY(view, cell)) / travel, 0, 1);
        isBottom = a >= 0.95f;
        btnGoTop?.Object.SetActive(!isBottom);
        var y = a >= 1 ? 0 : a <= 0 ? HeaderTravel : (1 - a) * HeaderTravel;
        if (moveContent is not null) moveContent.AnchoredPosition = new Vector2(moveContent.AnchoredPosition.X, y);
    }

    // The cell's centre, measured from the top of the list's viewport, y up.
    static float CellY(UIListView view, UIRecyclableCell cell)
    {
        var viewport = view.scrollRect?.Viewport ?? view.Object.Rect;
        if (viewport is null || cell.Object.Rect is not { } rect) return 0;
        return rect.CanvasBounds.Center.Y - viewport.CanvasBounds.Max.Y;
    }

    void GoTop()
    {
        var view = songListView.IsAlive() && (songListView.Object.ActiveSelf || songListView.scrollPosition > 0)
            ? songListView
            : songListViewNoStar;
        if (!view.IsAlive()) return;
        Tweens.To(() => view.scrollPosition, v => view.scrollPosition = v, 0f, 0.2f).SetTarget(view);
    }
}
