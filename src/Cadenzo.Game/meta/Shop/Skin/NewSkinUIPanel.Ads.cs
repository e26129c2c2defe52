using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The two ads of the screen, the fill after each, and the way out to the next song.
public partial class NewSkinUIPanel
{
    const float FillSeconds = 0.5f;

    public void AdButtonClick()
    {
        ButtonClickAudio();
        if (_adPending) return;
        AdvertisingVideoController.PlayOffer("AdSkinRate", 1, 0, RewardADScene.Settle_Skin, AdRewards, AdFilailTap, null, AdOver, AdOver,
            stopBg: true, asking: () => _adPending = true);
    }

    void AdOver() => _adPending = false;

    /// <summary>One fifth for the ad; the button is gone until the next settlement, which offers it again.</summary>
    public void AdRewards()
    {
        _adPending = false;
        if (roleAssets is not { } cat) return;
        adButton?.Object.SetActive(false);
        Data.SetRoleProgress(cat.Name);
        ProgressAnimator(Data.GetRoleProgress(cat.Name));
    }

    public void AdFilailTap()
    {
        _adPending = false;
        Replay(goTapAd);
    }

    static void Replay(SceneObject? hint)
    {
        hint?.SetActive(false);
        hint?.SetActive(true);
    }

    /// <summary>Fills the picture from the last fifth to this one, then, when whole, offers the unlock.</summary>
    public void ProgressAnimator(int value)
    {
        Tweens.Virtual((value - 1) * 0.2f, value * 0.2f, FillSeconds, lerp =>
        {
            SetLerp(lerp);
            ShowPercent(value);
        }).SetUnscaled().OnComplete(() =>
        {
            if (!this.IsAlive() || value <= 4) return;
            HideButton();
            Show(unLock, noThanks);
        });
    }

    public void UnLockButtonClick()
    {
        ButtonClickAudio();
        if (_adPending) return;
        AdvertisingVideoController.PlayOffer("AdSkinReward", 1, 0, RewardADScene.Settle_Skin, UnLockRewards, UnLockFilailTap, null, AdOver, AdOver,
            stopBg: true, asking: () => _adPending = true);
    }

    public void UnLockRewards()
    {
        _adPending = false;
        if (roleAssets is not { } cat) return;
        Data.HideBanner();
        AnalyticsUtility.Track_Skin_Get(cat, "Level");
        Data.SetRoleUnlock(cat.Name, 1);
        // A cat on loan stays on the ball until its trial ends.
        var onTrial = Data.GetSelectedRole() == Data.onTrialName && Data.NewRoleOnTrialData == 1;
        if (!onTrial)
        {
            Data.SetSelectedRole(cat.Name);
            AnalyticsUtility.Track_Skin_Use(cat, "Level", "Normal");
        }
        NoThanksClick();
    }

    public void UnLockFilailTap()
    {
        _adPending = false;
        Replay(goTapUnLock);
    }

    /// <summary>
    /// Goes on to the settlement's next song when it is unlocked; otherwise back to the settlement,
    /// whose own buttons offer the song again or unlock the next.
    /// </summary>
    public void NoThanksClick()
    {
        if (_leaving) return;
        _leaving = true;
        var settlement = UIManager.Instance.GetPanel<SettlementUIPanel>();
        var next = settlement is null ? null : Data.allMusicInfoItmes.Find(song => song.id == settlement.nextSongId);
        if (settlement is null || next is null || Data.GetMusicUnlock(next.musicPath) != 1)
        {
            UIManager.Instance.ClosePanel<NewSkinUIPanel>(false);
            return;
        }
        LoadingUIPanel.Instance?.Show(false);
        ActionKit.Delay(0, () =>
        {
            UIManager.Instance.ClosePanel<NewSkinUIPanel>(false);
            settlement.NextButtonCilck(next.musicPath, "");
        }).StartGlobal();
    }
}
