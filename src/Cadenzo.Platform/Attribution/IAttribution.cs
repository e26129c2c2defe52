#pragma warning disable IDE1006

namespace Cadenzo.Platform;

/// <summary>What the attribution service tells the game about where its player came from.</summary>
public interface IConversionListener
{
    /// <summary>The install's attribution, as a JSON object in text.</summary>
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}

/// <summary>One paid ad impression, as the attribution service takes it.</summary>
public sealed record AdRevenueRecord(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue)
{
    public IReadOnlyDictionary<string, string> Extra { get; init; } = new Dictionary<string, string>();
}

/// <summary>
/// The attribution service: milestones by name, paid ad revenue, and the install's conversion data.
/// The developer key is a secret of the account: it is taken at start-up and never shown again.
/// </summary>
public interface IAttribution
{
    void SetCustomerUserId(string id);
    void SetDebugLogging(bool debug);
    void Init(string devKey, string appId, IConversionListener? listener);
    void Start();
    bool IsStarted { get; }
    void SendEvent(string eventName, IReadOnlyDictionary<string, string>? values = null);
    void ReportAdRevenue(AdRevenueRecord record);
    /// <summary>The service's own log: a line only while debug logging is on.</summary>
    void WriteLog(string method, string message);
    /// <summary>The conversion callbacks' text as a map.</summary>
    Dictionary<string, object?> ParseCallback(string text);
}
