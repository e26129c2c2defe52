namespace Cadenzo.Zel;

// Where a paid impression goes besides the event reports: the attribution side's revenue record,
// the measurement side's events and the social side's app event.
public static partial class AnalyticsUtility
{
    /// <summary>The social side is started with the login report, and not before.</summary>
    public static bool IsSocialInitialised => GameManager.Instance?.isStart == true;

    public static void AttributionAdRevenue(string monetizationNetwork, string mediationNetwork, string currency, double revenue,
        IReadOnlyDictionary<string, string> additional)
    {
        var props = Props(("monetizationNetwork", monetizationNetwork), ("mediationNetwork", mediationNetwork), ("currency", currency), ("revenue", revenue));
        foreach (var (key, value) in additional) props[key] = value;
        Send("attribution", "ad_revenue", props);
    }

    public static void AttributionEvent(string name) => Send("attribution", name);

    public static void MeasurementEvent(string name, params (string Key, object? Value)[] parameters) =>
        Send("measurement", name, Props(parameters));

    public static void SocialAppEvent(string name, float value, params (string Key, object? Value)[] parameters)
    {
        var props = Props(parameters);
        props["_valueToSum"] = value;
        Send("social", name, props);
    }
}
