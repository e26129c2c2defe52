/*
 * Pays a coin task once, by the close button or by a finished ad, and leads on to a song without
 * stars. Both payments share the isRewards flag, which OnOpened clears: whichever comes first sets
 * it, marks the task as paid and adds the coins, and FlyThenClose shuts the pop-up after the coins
 * have flown. ClickPlayBtn stands apart and pays nothing.
 */
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The claims, and the way on to the next song without stars.
public partial class PopRewardUIPanel
{
    /// <summary>
    /// False as well when no task is loaded, since the pattern fails on null.
    /// </summary>
    bool IsCoins => curStarTaskData is { rewardType: RewardType.Coin };

    public void ClickCloseBtn()
    {
        if (isRewards) return;
        isRewards = true;
        ButtonClickAudio();
        // A cat or tile look was already given in OnOpened, so here the tap just closes.
        if (curStarTaskData is not { } task || !IsCoins || Data is not { } data)
        {
            Close();
            return;
        }
        starTaskSystem?.UpdateTaskRewardState(task.id);
        FlyThenClose();
        var balance = data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, task.rewardValue);
        AnalyticsUtility.Track_Coins_Get(balance, task.rewardValue, "StarTask", data.PlayerPlayMusicID, false);
    }

    public void ClickAdBtn()
    {
        ButtonClickAudio();
        // Paid already, by the close button or an earlier ad: no ad is played for nothing.
        if (isRewards || !IsCoins) return;
        AdvertisingVideoController.PlayOffer("AdStarTaskDouble", 1, 0, RewardADScene.StarTask, PlayVideoRewards, FilailTips, stopBg: true);
    }

    // The ad pays the task's coins once, the same amount as the free claim.
    public void PlayVideoRewards()
    {
        // Checked again although ClickAdBtn did so, because the flag may have been set between the
        // tap and the end of the ad.
        if (isRewards || curStarTaskData is not { } task || Data is not { } data) return;
        isRewards = true;
        starTaskSystem?.UpdateTaskRewardState(task.id);
        var balance = data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, task.rewardValue);
        AnalyticsUtility.Track_Coins_Get(balance, task.rewardValue, "StarReward", data.PlayerPlayMusicID, false);
        FlyThenClose();
    }

    public void FilailTips() => TypeEventSystem.Global.Send(new Evt_ShowNoAd());

    void FlyThenClose()
    {
        // OnOpened and OnClosed both raise the counter. If 3 is noted here, closing makes it 4 and
        // reopening 5, so the late callback leaves the new opening alone.
        var mine = opening;
        TokenBar.FlyCoins(startVec, () => ActionKit.Delay(0.1f, () =>
        {
            if (mine == opening) Close();
        }).StartGlobal());
    }

    public void ClickPlayBtn()
    {
        ButtonClickAudio();
        if (Data is not { } data || data.GetPlayMusicInfoItem() is not { } current) return;
        var nextId = data.GetNextSongIdWithNoStar(current.id);
        if (data.allMusicInfoItmes.Find(song => song.id == nextId) is not { } next) return;
        // An unlocked song starts a run at once; a locked one is previewed and the song list is
        // moved to it instead.
        if (data.GetMusicUnlock(next.musicPath) == 1)
        {
            TypeEventSystem.Global.Send(new Evt_ListMusicStart());
            AudioKit.StopBg();
            data.SpecialNextMusicID = current.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            data.SpecialNextMusicNone = "null";
            data.SetPlayMusic(next.musicPath);
            data.playLevelType = "StarTask";
            AnalyticsUtility.Track_Level_In(next.musicPath, false, "StarTask", "Normal");
            GameManager.Instance?.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
            BaseGameController.theCtrl?.GoNextLevel();
            data.selectedMusicItmeID = next.musicPath;
            Close();
            return;
        }
        if (UIManager.Instance.GetPanel<NewMusicListUIPanel2>() is { } list) AudioKit.PlayBg(list, next.musicPath, null);
        Close();
        UIManager.Instance.GetPanel<NewMusicListUIPanel2>()?.UpdateSelectMusicPos(next.musicPath);
    }
}
