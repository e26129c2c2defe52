using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The two rewarded ads of the screen: an extra heart for this attempt, and the event song.
public partial class InternalStartPlayUIPanel
{
    void BuyExtraHeart()
    {
        AdvertisingVideoController.PlayOffer("AdEnergy", 1, 0, RewardADScene.Add_Hp, ExtraHeart,
            () => TypeEventSystem.Global.Send(new Evt_ShowNoAd()), stopBg: true);
    }

    void ExtraHeart()
    {
        // Dead until the heart has flown to the HUD, so a second tap cannot buy a second one.
        if (playVideoButton is not null) playVideoButton.Interactable = false;
        if (GameControllerForRuntime.Instance is { } run)
        {
            run.hp++;
            Hud?.HPInit(run.hp, true);
        }
        if (Hud is { } hud) hud.isEnergy = true;
        isPlayVideoButton = true;
    }

    void UnlockEventSong()
    {
        AdvertisingVideoController.PlayOffer("AdUnlockChris", 1, 0, RewardADScene.Activites, EventSong, () =>
        {
            // Hidden and shown again, so that its nudge plays once more.
            Show(goActivitesTips, false);
            Show(goActivitesTips, true);
        }, stopBg: true, asking: () => AnalyticsUtility.Track_Home_Click("ChrisSong"));
    }

    void EventSong()
    {
        if (activitesMusic is not { } song) return;
        var data = Data;
        EventSongs.Unlocked(data, song.musicPath);
        data.ShowBanner("AdStart", song.musicPath);
        LoadingUIPanel.Instance?.Show(false);
        BaseGameController.theCtrl?.GoNextLevel();
    }
}
