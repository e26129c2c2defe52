/*
 * Fans one paid impression out to the revenue postback, the load report, attribution, measurement,
 * the stage sums and the social service, in that order. The agents call it from their service's
 * paid event, which arrives apart from the load events, so the load times and the retry state are
 * left untouched.
 */
using System.Globalization;
using Cadenzo.Platform;
using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

// A paid impression goes to every side that counts revenue, and to the threshold sums.
public abstract partial class BaseADAgent
{
    /// <summary>The attribution service's name for our mediation service.</summary>
    public const string MediationNetworkName = "mediation";

    public void OnADPaid(string? source, string? precision, string? curreny, double revenue)
    {
        // Nulls become empty text once here, so every report below gets the same strings.
        source ??= "";
        precision ??= "";
        curreny ??= "";
        var format = Format.ToString();
        var from = From.ToString();
        LogManager.Log($"PelloAds {Names} Paid ");
        AnalyticsUtility.Track_Ad_Revenue_Postback(format, source, "", from, "", UnitId, precision, curreny, revenue,
            revenue.ToString(CultureInfo.InvariantCulture));
        // Reported as a load stage with duration 0, because no request is being timed at this
        // point.
        AnalyticsUtility.Track_Ads_Load(format, AdType, 0, from, "RevenuePaid", "", precision, curreny, revenue, UnitId, UnitId, source, "");
        // A MobileAds unit skips this block and still reaches all the other reports.
        if (From == ADFrom.Mediation)
        {
            PlatformServices.Attribution.ReportAdRevenue(new AdRevenueRecord("monetizationNetworkEx", MediationNetworkName, curreny, revenue)
            {
                Extra = new Dictionary<string, string>
                {
                    ["country"] = AdServices.Mediation.CountryCode,
                    ["ad_unit"] = UnitId,
                    ["ad_type"] = format,
                },
            });
            LogManager.Log($"PelloAds {Names} attribution revenue sent");
        }
        // One impression is logged under both names with the same value, so adding the two events
        // together would count its revenue twice.
        foreach (var name in (string[])["ad_impression", "ad_impression_revenue"])
            PlatformServices.Measurement.LogEvent(name, ("ad_platform", from), ("ad_source", source), ("ad_unit_name", UnitId),
                ("ad_format", format), ("value", revenue), ("currency", curreny));
        AdRevenueStageEvent.I.Add(revenue, from, source, UnitId, format);
        if (PlatformServices.Social.IsInitialized)
            PlatformServices.Social.ReportAppEvent("AdImpression", (float)revenue, new Dictionary<string, object?> { ["fb_currency"] = curreny });
    }
}
