using System.Text.Json;
using Cadenzo.Engine;

namespace Cadenzo.Platform;

/// <summary>
/// The attribution service on this machine. Events and ad revenue go to the journal. A local
/// install has no campaign behind it, so once started the service reports it as organic to the
/// listener, in a later step on the main thread, as the real service would from its callback.
/// </summary>
public sealed class LocalAttribution : IAttribution
{
    /// <summary>What the local service answers every install with.</summary>
    public const string OrganicInstall = """{"af_status":"Organic"}""";

    IConversionListener? _listener;
    bool _debug;

    public string CustomerUserId { get; private set; } = "";
    /// <summary>Only whether a key was given: the key itself stays with the service.</summary>
    public bool HasDevKey { get; private set; }
    public string AppId { get; private set; } = "";
    public bool IsStarted { get; private set; }

    public void SetCustomerUserId(string id) => CustomerUserId = id;
    public void SetDebugLogging(bool debug) => _debug = debug;

    public void Init(string devKey, string appId, IConversionListener? listener)
    {
        HasDevKey = devKey.Length > 0;
        AppId = appId;
        _listener = listener;
    }

    public void Start()
    {
        if (IsStarted) return;
        IsStarted = true;
        if (_listener is { } listener) GameLoop.Later(() => listener.onConversionDataSuccess(OrganicInstall));
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? values = null) =>
        EventJournal.Write(Sinks.Attribution, eventName, values?.ToDictionary(p => p.Key, p => (object?)p.Value));

    public void ReportAdRevenue(AdRevenueRecord record)
    {
        var props = new Dictionary<string, object?>
        {
            ["monetizationNetwork"] = record.MonetizationNetwork,
            ["mediationNetwork"] = record.MediationNetwork,
            ["currency"] = record.Currency,
            ["revenue"] = record.Revenue,
        };
        foreach (var (key, value) in record.Extra) props[key] = value;
        EventJournal.Write(Sinks.Attribution, "ad_revenue", props);
    }

    public void WriteLog(string method, string message)
    {
        if (_debug) Log.Info($"Attribution {method}: {message}");
    }

    public Dictionary<string, object?> ParseCallback(string text)
    {
        var map = new Dictionary<string, object?>();
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return map;
            foreach (var p in doc.RootElement.EnumerateObject())
                map[p.Name] = p.Value.ValueKind switch
                {
                    JsonValueKind.String => p.Value.GetString(),
                    JsonValueKind.True => true,
                    JsonValueKind.False => false,
                    JsonValueKind.Null => null,
                    _ => p.Value.GetRawText(),
                };
        }
        // Conversion text that is not JSON says nothing about the install.
        catch (JsonException) { }
        return map;
    }
}
