namespace Cadenzo.Platform.Ads;

/// <summary>The ad services the game talks to; on a desktop they are all the local provider's.</summary>
public static class AdServices
{
    public static IMediationAds Mediation => LocalAds.Current.Mediation;
    public static IPhoneAds Phone => LocalAds.Current.Phone;
    public static INativeAds Native => LocalAds.Current.Native;
    public static IAudioIconAds AudioIcon => LocalAds.Current.AudioIcon;
    public static AdSettings Settings => LocalAds.Current.Settings;
}
