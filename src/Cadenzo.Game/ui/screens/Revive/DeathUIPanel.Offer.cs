/*
 * Shows the revive offer and takes it to one of two ends. RefreshShow resets the state and puts up
 * either the countdown or the tutorial's free revive; OnUpdate counts down and, at zero, settles
 * the run through GameOver after a short delay. RewardCallback is the other end and gives the run
 * back to play. The countdown moves only while isStop is false, which the ad callbacks set and
 * clear, and IsSettling keeps a late reward from reviving a run that is being settled.
 */
using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// One offer, from its opening to the revive or the settlement.
public partial class DeathUIPanel
{
    const float SettleDelay = 0.3f;
    const float NoAdFreeze = 4;

    public void RefreshShow(BaseGameController.GameData gameData, int typeNumber)
    {
        this.typeNumber = typeNumber;
        this.gameData = gameData;
        IsSettling = false;
        // A wait left from an earlier offer would otherwise end or unfreeze this one.
        CancelWaits();
        if (continueButton is not null) continueButton.Interactable = true;
        var hud = Hud;
        if (hud is not null)
        {
            hud.isStay = false;
            hud.isStop = true;
        }
        // Holds the countdown until the interstitial's callback clears it; the tutorial branch
        // leaves it set, so OnUpdate does nothing there.
        isStop = true;
        var data = GameCacheData.Instance;
        if (audioSourceDeath is not null) audioSourceDeath.Volume = data?.SoundSwitch() == true ? 1 : 0;
        data?.ShowBanner("AdRevive", data.PlayerPlayMusicID);
        Show(goNoThanks, false);
        Object.SetActive(true);
        countdownTime = zr_const.ResurrectionTime;
        if (fillAmountImage is not null) fillAmountImage.FillAmount = 1;
        // Without GameCacheData the value is null, which is also "not 0", so the countdown branch
        // is taken.
        if (data?.ExternalGuide is not 0)
        {
            Show(goContinue, true);
            Show(goGuide, false);
            Show(goHurry, true);
            if (countdownText is not null) countdownText.Value = Seconds(MathF.Ceiling(countdownTime));
            // The countdown waits for the interstitial to be gone; with none to show it starts at once.
            if (AdvertisingVideoController.Instance is { } ads)
                ads.PlayInsetScreenAdvertising(InterstitialADScene.Death, "AdDeath", () => isStop = false);
            else isStop = false;
            AnalyticsUtility.Track_Ads_Show("AdRevive");
        }
        else
        {
            Show(goContinue, false);
            Show(goGuide, true);
            // Nothing counts down in the tutorial, so there is nothing to hurry.
            Show(goHurry, false);
        }
        hud?.StartShowHide(false);
        hud?.HpHide();
    }

    protected override void OnUpdate()
    {
        if (isStop) return;
        countdownTime -= Time.Delta;
        // Rounded up and kept from going below 0: 2.3 left shows 3, and the change to 2 comes at
        // exactly 2.0.
        var shown = MathF.Max(0, MathF.Ceiling(countdownTime));
        if (countdownText is not null) countdownText.Value = Seconds(shown);
        if (shown != aa)
        {
            Tick();
            aa = shown;
        }
        if (fillAmountImage is not null) fillAmountImage.FillAmount = countdownTime / zr_const.ResurrectionTime;
        // An active goNoThanks holds the offer open at zero, so the run is then not settled from
        // here.
        if (countdownTime > 0 || (goNoThanks?.Object.ActiveSelf ?? false)) return;
        Tick();
        countdownTime = 0;
        // Stops this branch from running again next frame, while IsSettling shuts the buttons for
        // the length of SettleDelay.
        isStop = true;
        IsSettling = true;
        // Forgotten once done: its pooled handle goes on to serve some other wait.
        endWait = ActionKit.Delay(SettleDelay, GameOver).Start(this, () => endWait = null);
    }

    static string Seconds(float whole) => ((int)whole).ToString(CultureInfo.InvariantCulture);

    void Tick()
    {
        if (audioSourceDeath is { } tick && tick.Clip is not null) tick.Play();
        Ticked?.Invoke();
    }

    /// <summary>Raised at every tick of the countdown, for the ring's pulse.</summary>
    public event Action? Ticked;

    public void RewardCallback()
    {
        if (IsSettling) return;
        if (Hud is { } hud) hud.isStop = false;
        HideOffer();
        // Prefers the running controller's song and falls back to the stored id; if neither gives
        // one, InitDeath is skipped but the run is still revived.
        var song = GameControllerForRuntime.Instance?.musicInfo ?? GameCacheData.Instance?.GetMusicInfo(GameCacheData.Instance.PlayerPlayMusicID);
        // The start screen must take the run back, so one that is not there yet is opened.
        if (!startPlayUIPanel.IsAlive()) startPlayUIPanel = UIManager.Instance.OpenPanel<InternalStartPlayUIPanel>();
        if (song is not null) startPlayUIPanel?.InitDeath(song, gameData, true);
        BaseGameController.theCtrl?.Revive();
        Hud?.ShutBG();
    }

    public void GameOver()
    {
        IsSettling = true;
        gameData.IsSuccess = false;
        HideOffer();
        // True means the challenge screen has settled the run, so the ordinary settlement must not
        // open as well.
        if (ChallengeLevelUIPanel.EndRun(gameData)) return;
        SettlementUIPanel.intentAdsType = "ADFail";
        UIManager.Instance.OpenPanel<SettlementUIPanel>()?.RefreshShow(gameData, 1);
    }

    public void FilailTap()
    {
        isStop = true;
        TypeEventSystem.Global.Send(new Evt_ShowNoAd());
        // A second failure starts the full freeze again; the older wait would otherwise end it
        // early.
        CancelNoAdWait();
        noAdWait = ActionKit.Delay(NoAdFreeze, () =>
        {
            noAdWait = null;
            if (!IsSettling) isStop = false;
        }).Start(this);
    }

    /// <summary>
    /// Lets the countdown go on after ReviveByAd stopped it for the ad.
    /// </summary>
    public void HideVideo() => isStop = false;

    public void DisplayFilailVideo() => isStop = false;

    public void DisplayVideo() { }

    /// <summary>
    /// Leaves endWait alone, because GameOver may be running from inside that very wait, whose
    /// finish callback clears the field.
    /// </summary>
    void HideOffer()
    {
        GameCacheData.Instance?.HideBanner();
        isStop = true;
        CancelNoAdWait();
        Show(goGuide, false);
        Object.SetActive(false);
        UIManager.Instance.ClosePanel<DeathUIPanel>(false);
    }

    void CancelNoAdWait()
    {
        noAdWait?.Deinit();
        noAdWait = null;
    }

    void CancelWaits()
    {
        CancelNoAdWait();
        endWait?.Deinit();
        endWait = null;
    }

    static void Show(SceneObject? o, bool show) => o?.SetActive(show);
    static void Show(Behaviour? b, bool show) => b?.Object.SetActive(show);
}
