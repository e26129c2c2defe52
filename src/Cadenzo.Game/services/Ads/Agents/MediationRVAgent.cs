/*
 * Wires the mediation rewarded unit to the base reports and to the callbacks of the current show.
 * RVBiddingProcessor picks it by Revenue and calls Show; display, failure, close and reward then
 * come back as separate events. Both a close and a failed display lead to the next load.
 */
using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The rewarded unit. Hide and reward are passed on in whatever order the service reports them.
/// A show forgets the load's revenue, so the unit reads 0 until its next ad has loaded.
/// </summary>
public sealed class MediationRVAgent : BaseADAgent
{
    public Action? OnRewardDisplay, OnRewardDisplayFail, OnRewardHide, OnRewardRewarded;
    public AdInfo? cacheInfo;

    public override string AdType => "ads_reward";
    public override double Revenue => cacheInfo?.Revenue ?? 0;

    public override void Init()
    {
        var events = AdServices.Mediation.Rewarded;
        events.Loaded += (_, info) =>
        {
            cacheInfo = info;
            OnADLoadSucc(info.NetworkName, info.RevenuePrecision, "usd", info.Revenue);
        };
        events.LoadFailed += (_, error) => OnADLoadFail(error);
        events.Displayed += (_, _) => OnRewardDisplay?.Invoke();
        events.DisplayFailed += (_, _, _) =>
        {
            // The mark is cleared first, then the caller hears of the failure, and the reload
            // comes last, so the callback runs before the next request.
            ADs.FullScreenADShowing = "";
            OnRewardDisplayFail?.Invoke();
            Load();
        };
        events.Hidden += (_, _) =>
        {
            ADs.FullScreenADShowing = "";
            OnRewardHide?.Invoke();
            Load();
        };
        // The only event that passes a reward on; Hidden carries no word of one, so a caller must
        // remember for itself whether this ran.
        events.RewardReceived += (_, _, _, _) => OnRewardRewarded?.Invoke();
        events.RevenuePaid += (_, info) => OnADPaid(info.NetworkName, info.RevenuePrecision, "usd", info.Revenue);
        Load();
    }

    public override bool CanShow() => AdServices.Mediation.IsRewardedReady(UnitId);

    public override void Load()
    {
        base.Load();
        AdServices.Mediation.LoadRewarded(UnitId);
        OnADStartLoad();
    }

    public void Show(Action? onDisplay, Action? onDisplayFilail, Action? onHide, Action? onRewarded)
    {
        ADs.FullScreenADShowing = nameof(MediationRVAgent);
        // Load does not clear this, so it has to happen here: a unit that won with 0.02 reads 0 at
        // once, and bidding skips it until Loaded fills it again.
        cacheInfo = null;
        OnRewardDisplay = onDisplay;
        OnRewardDisplayFail = onDisplayFilail;
        OnRewardHide = onHide;
        OnRewardRewarded = onRewarded;
        AdServices.Mediation.ShowRewarded(UnitId);
    }
}
