/*
 * Splits each impression's revenue into a set of independent sums, every one with its own
 * threshold. Add raises each sum through Sum, calls Send for those that are full, and stores the
 * result in Prefs, from which the constructor restores it at the next run. The shared instance is
 * made on first use.
 */
using Cadenzo.Engine;
using Cadenzo.Platform;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// Thirteen running sums of impression revenue, kept across runs; each one that reaches its
/// threshold tells the measurement and attribution sides and starts again from zero. The table
/// is the one the receivers were set up with, repeated thresholds and all, in single precision.
/// </summary>
public sealed class AdRevenueStageEvent
{
    public static AdRevenueStageEvent? _instance;
    public static AdRevenueStageEvent I => _instance ??= new AdRevenueStageEvent();

    public float ad_revenue_0001, ad_revenue_0003, ad_revenue_0005, ad_revenue_0006, ad_revenue_0008, ad_revenue_001, ad_revenue_002,
        ad_revenue_003, ad_revenue_004, ad_revenue_005, ad_revenue_006, ad_revenue_008, ad_revenue_01;

    /// <summary>
    /// Name serves as both the Prefs key and the event name, so changing it abandons the stored
    /// sum. Multiplier scales only the reported value, never the sum or the threshold test.
    /// </summary>
    readonly record struct Stage(string Name, float Threshold, float Multiplier);

    /// <summary>
    /// The order must match the cases in Sum, which pairs each row with its field by index.
    /// </summary>
    static readonly Stage[] Stages =
    [
        new("ad_revenue_0001", 0.001f, 1), new("ad_revenue_0003", 0.003f, 1), new("ad_revenue_0005", 0.005f, 1),
        new("ad_revenue_0006", 0.006f, 3), new("ad_revenue_0008", 0.008f, 3), new("ad_revenue_001", 0.01f, 1),
        new("ad_revenue_002", 0.02f, 1), new("ad_revenue_003", 0.03f, 1), new("ad_revenue_004", 0.03f, 1),
        new("ad_revenue_005", 0.05f, 1), new("ad_revenue_006", 0.01f, 3), new("ad_revenue_008", 0.02f, 3),
        new("ad_revenue_01", 0.1f, 1),
    ];

    AdRevenueStageEvent()
    {
        for (var i = 0; i < Stages.Length; i++) Sum(i) = Prefs.GetFloat(Stages[i].Name, 0);
    }

    /// <summary>
    /// Returns the field itself by reference, so assignments in the constructor and in Add change
    /// the stored sum. Any index above 11 lands on the last field.
    /// </summary>
    ref float Sum(int i)
    {
        switch (i)
        {
            case 0: return ref ad_revenue_0001;
            case 1: return ref ad_revenue_0003;
            case 2: return ref ad_revenue_0005;
            case 3: return ref ad_revenue_0006;
            case 4: return ref ad_revenue_0008;
            case 5: return ref ad_revenue_001;
            case 6: return ref ad_revenue_002;
            case 7: return ref ad_revenue_003;
            case 8: return ref ad_revenue_004;
            case 9: return ref ad_revenue_005;
            case 10: return ref ad_revenue_006;
            case 11: return ref ad_revenue_008;
            default: return ref ad_revenue_01;
        }
    }

    /// <summary>
    /// From empty sums, a revenue of 0.007 makes ad_revenue_0005 send 0.007 and ad_revenue_0006
    /// send 0.021, while ad_revenue_0008 keeps 0.007 for the next impression.
    /// </summary>
    public void Add(double revenue, string from, string network, string unitid, string format)
    {
        Log.Info(FormattableString.Invariant($"aaaa revenue:{revenue}  from:{from}   network:{network}  unitid:{unitid}  format:{format}"));
        for (var i = 0; i < Stages.Length; i++)
        {
            ref var sum = ref Sum(i);
            var stage = Stages[i];
            sum += (float)revenue;
            if (sum >= stage.Threshold)
            {
                Send(stage, sum * stage.Multiplier, from, network, unitid, format);
                // The excess over the threshold is already in the value sent, so nothing is
                // carried over, and one impression fires a stage at most once, however large it
                // is.
                sum = 0;
            }
            // Saved after every impression, reset or not, so a restored sum does not count
            // reported revenue again.
            Prefs.SetFloat(stage.Name, sum);
        }
    }

    /// <summary>
    /// Measurement receives the value and the ad's details; attribution receives only the event
    /// name.
    /// </summary>
    static void Send(Stage stage, float value, string from, string network, string unitid, string format)
    {
        PlatformServices.Measurement.LogEvent(stage.Name, ("ad_platform", from), ("ad_source", network), ("ad_unit_name", unitid),
            ("ad_format", format), ("value", (double)value), ("currency", "USD"));
        PlatformServices.Attribution.SendEvent(stage.Name);
        Log.Info("上报：" + stage.Name);
        Log.Info("Fire Event " + stage.Name);
    }
}
