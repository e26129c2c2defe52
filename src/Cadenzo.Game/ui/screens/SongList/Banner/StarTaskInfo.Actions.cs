using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// The banner's two ways on: to the next song still without stars, and out after a claimed reward.
public partial class StarTaskInfo
{
    void GoToNextSong()
    {
        ClickSound();
        if (GameCacheData.Instance is not { } data) return;
        var current = data.GetPlayMusicInfoItem()?.id ?? 0;
        var id = data.GetNextSongIdWithNoStar(current);
        if (!DataCfg.datatable_levels.TryGetValue(id, out var target)) return;
        var path = target.musicPath;
        if (data.GetMusicUnlock(path) == 1)
        {
            // No loading overlay on this way in.
            ChosenSong.Enter(path, loadingOverlay: false);
            UIManager.Instance.ClosePanel<PopRewardUIPanel>(false);
            return;
        }
        // A locked song is only pointed at: its music plays and the list scrolls to its row.
        AudioKit.PlayMusic(path, true, null, null, 1);
        UIManager.Instance.ClosePanel<PopRewardUIPanel>(false);
        SongList?.UpdateSelectMusicPos(path);
    }

    void SlideOut()
    {
        _animator?.Play("Out", 0, 0);
        TimerManager.Instance.Delay(this, SlideOutSeconds, () =>
        {
            if (Tasks.GetFirstStarTaskData() is { } next)
            {
                RefreshUI(next);
                _animator?.Play("In", 0, 0);
                return;
            }
            SongList?.UpdateListPosWhenStarStateChange(false, true);
            Object.SetActive(false);
        });
    }
}
