using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The ad layer: every unit's agent, the four placements, the consent request and the start of
/// both ad services. Start-up brings it up once; the screens reach it through their ad flows.
/// </summary>
public sealed partial class ADs : Singleton<ADs>
{
    /// <summary>Empty, or the agent class whose full-screen ad is on screen.</summary>
    public static string FullScreenADShowing = "";

    public AppOpenBiddingProcessor? AppOpenBidding;
    public InterBiddingProcessor? InterBidding;
    public RVBiddingProcessor? RVBidding;
    public NativeBiddingProcessor? NativeBidding;
    public MobileAdsAppOpenAgent? MobileAdsAppOpen;
    public MediationAppOpenAgent? MediationAppOpen;
    public MediationNativeAgent? MediationAppOpenNative;
    /// <summary>Made with the facade, so the saved state can show and hide it before the services are up.</summary>
    public MediationBannerAgent MediationBanner = Unit(new MediationBannerAgent(), ADFromat.BANNER, AdServices.Settings.Units.Banner);
    public MediationInterAgent? MediationInter;
    public MediationRVAgent? MediationRv;
    public readonly List<MediationNativeAgent> MediationNatives = [];
    /// <summary>Never made: the game shows no audio-icon ads.</summary>
    public AudioIconAgent? AudioIcon;

    public bool IsInitialised { get; private set; }

    /// <summary>Once per run: a second call would double every unit, handler and revenue report.</summary>
    public void Init()
    {
        if (IsInitialised) return;
        IsInitialised = true;
        var units = AdServices.Settings.Units;
        MobileAdsAppOpen = Unit(new MobileAdsAppOpenAgent(), ADFromat.APPOPEN, units.PhoneAppOpen, ADFrom.MobileAds);
        MediationAppOpen = Unit(new MediationAppOpenAgent(), ADFromat.APPOPEN, units.AppOpen);
        MediationAppOpenNative = Unit(new MediationNativeAgent(), ADFromat.NATIVE, units.AppOpenNative);
        MediationInter = Unit(new MediationInterAgent(), ADFromat.INTER, units.Interstitial);
        MediationRv = Unit(new MediationRVAgent(), ADFromat.REWARDED, units.Rewarded);
        foreach (var id in units.Natives) MediationNatives.Add(Unit(new MediationNativeAgent(), ADFromat.NATIVE, id));
        CreateProcessors();
        RequestConsent();
        StartMediation();
    }

    static T Unit<T>(T agent, ADFromat format, string unitId, ADFrom from = ADFrom.Mediation) where T : BaseADAgent
    {
        agent.Format = format;
        agent.From = from;
        agent.UnitId = unitId;
        return agent;
    }

    void CreateProcessors()
    {
        AppOpenBidding = new AppOpenBiddingProcessor();
        InterBidding = new InterBiddingProcessor();
        RVBidding = new RVBiddingProcessor();
        NativeBidding = new NativeBiddingProcessor();
        AppOpenBidding.AddAgent(MobileAdsAppOpen!);
        AppOpenBidding.AddAgent(MediationAppOpen!);
        AppOpenBidding.AddAgent(MediationAppOpenNative!);
        InterBidding.AddAgent(MediationInter!);
        RVBidding.AddAgent(MediationRv!);
        foreach (var native in MediationNatives)
        {
            InterBidding.AddAgent(native);
            RVBidding.AddAgent(native);
            NativeBidding.AddAgent(native);
        }
    }

    void StartMediation()
    {
        var sdk = AdServices.Mediation;
        sdk.Initialised += OnMediationInitialised;
        sdk.Initialise(AdServices.Settings.SdkKey);
        sdk.VerboseLogging = false;
    }

    void OnMediationInitialised()
    {
        MediationAppOpen!.Init();
        MediationAppOpenNative!.Init();
        MediationBanner.Init();
        MediationInter!.Init();
        MediationRv!.Init();
        foreach (var native in MediationNatives) native.Init();
    }
}
