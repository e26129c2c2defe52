using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One ad unit: its identity, the load reports and the back-off after a failed load. The kinds
/// below make the service calls; the choice among units and the facade use only what is here.
/// </summary>
public abstract partial class BaseADAgent
{
    /// <summary>Failed loads counted for the back-off; only a placement that finds nothing ready sets it back to 0.</summary>
    public int RetryAttempt;
    public ADFromat Format;
    public ADFrom From;
    public string UnitId = "";
    /// <summary>The first request since the last success; the zero date means none.</summary>
    public DateTime Time1;
    /// <summary>The latest request.</summary>
    public DateTime Time2;
    /// <summary>The pending retry's timer, -1 for none.</summary>
    public int retryTimerId = -1;

    public abstract string AdType { get; }
    public virtual string AdProgress => CanShow() ? "Load" : "LoadNone";
    /// <summary>Revenue in US dollars of the ad now held; the kinds that keep no load result report 0.</summary>
    public virtual double Revenue => 0;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0} - {1} - {2} - {3}", Format, From, UnitId, Revenue);

    public virtual void Init() { }
    public virtual bool CanShow() => false;

    /// <summary>Every kind's load starts here: no retry is pending any more.</summary>
    public virtual void Load() => retryTimerId = -1;

    /// <summary>Back to a fresh count; a unit waiting for its retry loads at once, any other is left alone.</summary>
    public virtual void RestRetryAttemptAndLoad()
    {
        RetryAttempt = 0;
        if (retryTimerId == -1) return;
        TimerManager.Instance.Stop(retryTimerId);
        Load();
    }

    protected string Names => $"{From} {Format}";

    public void OnADStartLoad()
    {
        LogManager.Log($"PelloAds {Names} Start Load");
        AnalyticsUtility.Track_Ads_Request(Format.ToString(), AdType, From.ToString(), AdProgress, UnitId);
        var now = Clock.Now;
        if (Time1 == default) Time1 = now;
        Time2 = now;
    }

    /// <summary>The duration spans the whole chain of failures and retries that led here.</summary>
    public void OnADLoadSucc(string? source, string? precision, string? curreny, double revenue)
    {
        LogManager.Log($"PelloAds {Names} Load Succ");
        var duration = WholeSeconds(Time1);
        Time1 = default;
        AnalyticsUtility.Track_Ads_Load(Format.ToString(), AdType, duration, From.ToString(), "Load", "", precision ?? "", curreny ?? "",
            revenue, UnitId, UnitId, source ?? "", "");
    }

    public void OnADLoadFail(string? error)
    {
        LogManager.Log($"PelloAds {Names} Load Fail : {error}");
        RetryAttempt += 1;
        var delay = MathF.Pow(2, Math.Min(6, RetryAttempt));
        retryTimerId = TimerManager.Instance.Delay(delay, Load);
        AnalyticsUtility.Track_Ads_Load(Format.ToString(), AdType, WholeSeconds(Time2), From.ToString(), "LoadFail", error ?? "", "", "",
            0, UnitId, UnitId, "", "");
    }

    static int WholeSeconds(DateTime since) => (int)(Clock.Now - since).TotalSeconds;
}
