using Cadenzo.Platform;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The start of the analytics service, and the attribution service inside it.
public static partial class AnalyticsUtility
{
    public static void StartManually()
    {
        var settings = AnalyticsSettings.Load();
        Sdk.Init(new AnalyticsConfig(settings.AppId, settings.ServerUrl)
        {
            Mode = AnalyticsMode.Normal,
            TimeZone = Cadenzo.Engine.Clock.LocalZone,
        });
        // Registered before the service's own first events, which should carry them as every later one does.
        SetDynamicSuperProperties();
        Sdk.EnableAutomaticEvents(AutomaticEvents.All);
        Sdk.EnableAttributionSharing();
        AttributionUtility.Instance?.Init();
        // Asked again once the attribution service is up, so that it sees the identity for certain.
        Sdk.EnableAttributionSharing();
    }
}
