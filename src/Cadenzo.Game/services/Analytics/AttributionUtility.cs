using Cadenzo.Engine;
using Cadenzo.Platform;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// Starts the attribution service, ties its customer identity to the analytics service's, and
/// turns the install's conversion data into the "Latest_Source" user property. The developer key
/// comes from settings.json as the component is made; it goes to the service and nowhere else.
/// </summary>
public sealed class AttributionUtility : Behaviour, IConversionListener
{
    public static AttributionUtility? Instance;

    /// <summary>The attribution service's own debug logging.</summary>
    public bool isDebug;
    /// <summary>Whether this component hears the conversion data.</summary>
    public bool getConversionData = true;

    string key = "";
    string appid = "";

    static IAttribution Sdk => PlatformServices.Attribution;

    protected override void OnWake()
    {
        if (!Instance.IsAlive()) Instance = this;
        var settings = AnalyticsSettings.Load();
        key = settings.AttributionDevKey;
        appid = settings.AttributionAppId;
    }

    protected override void OnDestruction()
    {
        if (Instance == this) Instance = null;
    }

    public void Init()
    {
        Sdk.SetCustomerUserId(PlatformServices.Analytics.GetDistinctId());
        Sdk.SetDebugLogging(isDebug);
        Sdk.Init(key, appid, getConversionData ? this : null);
        Sdk.Start();
    }

    public void onConversionDataSuccess(string conversionData)
    {
        Sdk.WriteLog("didReceiveConversionData", conversionData);
        var data = Sdk.ParseCallback(conversionData);
        if (data.TryGetValue("af_status", out var status)) AnalyticsUtility.UserSet_Latest_Source(status?.ToString() ?? "");
    }

    public void onConversionDataFail(string error) => Sdk.WriteLog("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData)
    {
        Sdk.WriteLog("onAppOpenAttribution", attributionData);
        Sdk.ParseCallback(attributionData);
    }

    public void onAppOpenAttributionFailure(string error) => Sdk.WriteLog("onAppOpenAttributionFailure", error);
}
