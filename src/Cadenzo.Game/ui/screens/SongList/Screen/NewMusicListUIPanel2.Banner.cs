using System.Numerics;
using Cadenzo.Engine;
using UIFramework.UIComponent;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Two lists of one song tab: one laid out under the star-task banner, one without it. The one
// not in use is parked far off to the left rather than hidden, so its cells stay bound.
public partial class NewMusicListUIPanel2
{
    public StarTaskInfo? StarTaskInfo;

    const float OnScreenLeft = 5, OnScreenRight = -5, OffScreenLeft = -20000, OffScreenRight = -19000;

    public void UpdateListPosWhenStarStateChange(bool haveStarTask, bool autoRefresh)
    {
        if (haveStarTask)
        {
            if (songListView.IsAlive()) Place(songListView, OnScreenLeft, OnScreenRight);
            if (songListViewNoStar is not null) Place(songListViewNoStar, OffScreenLeft, OffScreenRight);
            if (autoRefresh && songListView.IsAlive())
            {
                songListView.Refresh();
                if (songListViewNoStar is not null) songListView.scrollPosition = songListViewNoStar.scrollPosition;
            }
            return;
        }
        if (songListView.IsAlive()) Place(songListView, OffScreenLeft, OffScreenRight);
        if (songListViewNoStar is not null) Place(songListViewNoStar, OnScreenLeft, OnScreenRight);
        if (!autoRefresh) return;
        StarTaskInfo?.Object.SetActive(false);
        songListViewNoStar?.Refresh();
        if (songListView.IsAlive())
        {
            if (songListViewNoStar is not null) songListViewNoStar.scrollPosition = songListView.scrollPosition;
            SceneObject.Destroy(songListView.Object);
            songListView = null;
        }
    }

    static void Place(UIListView view, float left, float right)
    {
        if (view.Object.Rect is not { } r) return;
        r.OffsetMin = new Vector2(left, r.OffsetMin.Y);
        r.OffsetMax = new Vector2(right, r.OffsetMax.Y);
    }

    /// <summary>Scrolls the shown list to the row of that song; with the song listed twice, the later row.</summary>
    public void UpdateSelectMusicPos(string path)
    {
        var index = _curData.FindLastIndex(song => song.id == path);
        if (index >= 0) Shown?.ScrollTo(index, 0, 0, 0, null);
    }
}
