/*
 * Builds a named event for each step of an ad and passes it to Send, whose first argument picks
 * the channel: "analytics" for the reports, "user" for the interstitial number and "attribution"
 * for the milestones. The caller's values go into a dictionary through Props, while the song, the
 * banner details and the interstitial count are read from GameCacheData.Instance at the moment of
 * the call. Reports that read the cache still go out without an instance, with blanks and zero,
 * but the two milestone methods stop, since they have a counter to raise.
 */
using System.Globalization;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The ad events: offers, requests, loads, shows, rewards and paid revenue, with their names and
// property keys exactly as the reports have always carried them ("Ads_Requst", "curreny").
public static partial class AnalyticsUtility
{
    /// <summary>
    /// The fallback covers both a missing cache instance and a null ID, so a report carries an
    /// empty name and does not throw. The value is read again on each use, so an event names the
    /// song stored when it is sent, not when the ad was requested.
    /// </summary>
    static string CurrentSong => GameCacheData.Instance?.PlayerPlayMusicID ?? "";
    /// <summary>
    /// The counter that AttributionTrack_InsertionADs raises, so call order decides what a report
    /// shows: with 4 stored, a report made before that call sends Times 4 and one made after it
    /// sends 5.
    /// </summary>
    static int InterstitialsShown => GameCacheData.Instance?.InsertionADsNumber ?? 0;

    public static void Track_Ads_Show(string adsType) => Send("analytics", "Ads_Show", Props(("AdsType", adsType)));

    /// <summary>
    /// Both counts are the caller's and nothing here raises them. Ads_Click, Ads_Suc and Ads_Return
    /// carry them under the same keys, so they can be compared only if the callers count in the
    /// same way.
    /// </summary>
    public static void Track_Ads_Click(string adsType, int adsNumAll, int adsNumNow, string ad_progress, string ad_progress_detail) =>
        Send("analytics", "Ads_Click", Props(("AdsType", adsType), ("AdsNumAll", adsNumAll), ("AdsNumNow", adsNumNow),
            ("ad_progress", ad_progress), ("ad_progress_detail", ad_progress_detail)));

    public static void Track_Ads_Suc(string adsType, int adsNumAll, int adsNumNow, string Ad_format) =>
        Send("analytics", "Ads_Suc", Props(("AdsType", adsType), ("AdsNumAll", adsNumAll), ("AdsNumNow", adsNumNow), ("Ad_format", Ad_format)));

    public static void Track_Ads_Return(string adsType, int adsNumAll, int adsNumNow) =>
        Send("analytics", "Ads_Return", Props(("AdsType", adsType), ("AdsNumAll", adsNumAll), ("AdsNumNow", adsNumNow)));

    /// <summary>
    /// CD and CD_Status are constants, so only ad_progress and its detail tell one stage of the
    /// flow from another.
    /// </summary>
    public static void Track_Ads_Interstitial_Stage(string adsType, string ad_progress, string ad_progress_detail) =>
        Send("analytics", "Ads_Interstitial_Stage", Props(("AdsType", adsType), ("Name", CurrentSong), ("CD", 0), ("CD_Status", "CD_Enough"),
            ("ad_progress", ad_progress), ("ad_progress_detail", ad_progress_detail), ("Times", InterstitialsShown)));

    /// <summary>
    /// The amount goes out as an unrounded number beside the caller's currency and precision.
    /// Nothing is converted, so 0.0125 stays 0.0125 whatever the currency is.
    /// </summary>
    public static void Track_Ads_Interstitial_Pre(string adsType, string adFormat, string AdFrom, string ad_source, string precision,
        string curreny, double ad_revenue, string ad_unit_id) =>
        Send("analytics", "Ads_Interstitial_Pre", Props(("AdsType", adsType), ("AdFormat", adFormat), ("Times", InterstitialsShown),
            ("AdFrom", AdFrom), ("ad_source", ad_source), ("precision", precision), ("curreny", curreny), ("ad_revenue", ad_revenue),
            ("ad_unit_id", ad_unit_id), ("Name", CurrentSong)));

    public static void Track_Ads_Interstitial(string adsType, string AdFormat, string AdFrom, string ad_source, string precision,
        string curreny, double ad_revenue, string ad_unit_id) =>
        Send("analytics", "Ads_Interstitial", Props(("AdsType", adsType), ("Name", CurrentSong), ("AdFrom", AdFrom), ("ad_source", ad_source),
            ("precision", precision), ("curreny", curreny), ("ad_revenue", ad_revenue), ("ad_unit_id", ad_unit_id), ("Times", InterstitialsShown)));

    /// <summary>
    /// The name comes from the level stored for the banner, not from CurrentSong, so the report
    /// stays with that level even if the current song has changed since.
    /// </summary>
    public static void Track_Ads_Banner(int BannerID) =>
        Send("analytics", "Ads_Banner", Props(("AdsType", GameCacheData.Instance?.bannerAdsType ?? ""),
            ("Name", GameCacheData.Instance?.bannerAdsLevelName ?? ""), ("BannerID", BannerID)));

    public static void Track_Ads_Splash(string adsType, string adfrom, string format) =>
        Send("analytics", "Ads_Splash", Props(("AdsType", adsType), ("Name", CurrentSong), ("AdFrom", adfrom), ("Ad_format", format)));

    public static void Track_Ads_Splash_Stage(string ad_progress_detail, string full_screen_ad_showing) =>
        Send("analytics", "Ads_Splash_Stage", Props(("ad_progress_detail", ad_progress_detail), ("full_screen_ad_showing", full_screen_ad_showing)));

    public static void Track_Ads_Native(string adsType, string adFormat, string adSource, string precision, string currency,
        double adRevenue, string adUnitName, int cd, string adFrom) =>
        Send("analytics", "Ads_Native", NativeProps(adsType, adFormat, adSource, precision, currency, adRevenue, adUnitName, cd, adFrom));

    public static void Track_Ads_Native_Click(string adsType, string adFormat, string adSource, string precision, string currency,
        double adRevenue, string adUnitName, int cd, string adFrom) =>
        Send("analytics", "Ads_Native_Click", NativeProps(adsType, adFormat, adSource, precision, currency, adRevenue, adUnitName, cd, adFrom));

    /// <summary>
    /// Shared by the native show and click events so that both carry the same keys; a key added or
    /// renamed here changes both. The parameters begin with five strings in a row, so two swapped
    /// arguments still compile and go out under each other's keys.
    /// </summary>
    static Dictionary<string, object?> NativeProps(string adsType, string adFormat, string adSource, string precision, string currency,
        double adRevenue, string adUnitName, int cd, string adFrom) =>
        Props(("AdsType", adsType), ("AdFormat", adFormat), ("ad_source", adSource), ("precision", precision), ("curreny", currency),
            ("ad_revenue", adRevenue), ("ad_unit_name", adUnitName), ("CD", cd), ("AdFrom", adFrom), ("Name", CurrentSong));

    /// <summary>
    /// Keys are plain literals and their case differs between events: this one and Ads_Load use
    /// "ad_format" and "ad_from", while Ads_Splash uses "Ad_format" and "AdFrom". Making them
    /// uniform would split a property in two for whoever reads the reports.
    /// </summary>
    public static void Track_Ads_Request(string ad_format, string adsType, string ad_from, string ad_progress, string ad_unit_name) =>
        Send("analytics", "Ads_Requst", Props(("Name", CurrentSong), ("ad_format", ad_format), ("AdsType", adsType), ("ad_from", ad_from),
            ("ad_progress", ad_progress), ("ad_unit_name", ad_unit_name)));

    public static void Track_Ads_Load(string ad_format, string AdsType, int Ads_Duration, string ad_from, string ad_progress,
        string errormessage, string precision, string curreny, double ad_revenue, string ad_unit_name, string ad_unit_id,
        string ad_source, string max_ad_unit_test) =>
        Send("analytics", "Ads_Load", Props(("Name", CurrentSong), ("ad_format", ad_format), ("AdsType", AdsType), ("Ads_Duration", Ads_Duration),
            ("ad_from", ad_from), ("ad_progress", ad_progress), ("Error_Info", errormessage), ("precision", precision), ("curreny", curreny),
            ("ad_revenue", ad_revenue), ("ad_unit_name", ad_unit_name), ("ad_unit_id", ad_unit_id), ("ad_source", ad_source),
            ("max_ad_unit_test", max_ad_unit_test)));

    /// <summary>The number goes out under "ad_revenue" and the text under "revenue", as the receivers have always read them.</summary>
    public static void Track_Ad_Revenue_Postback(string Ad_format, string ad_source, string adsType, string adFrom, string ad_unit_name,
        string ad_unit_id, string precision, string currency, double revenue, string ad_revenue) =>
        Send("analytics", "Ad_Revenue_Postback", Props(("Name", CurrentSong), ("Ad_format", Ad_format), ("ad_source", ad_source),
            ("AdsType", adsType), ("AdFrom", adFrom), ("ad_unit_name", ad_unit_id), ("ad_unit_id", ad_unit_id), ("precision", precision),
            ("curreny", currency), ("revenue", ad_revenue), ("ad_revenue", revenue), ("IsNew", GameManager.isDayNew)));

    /// <summary>
    /// Sends a bare 1 and leaves InsertionADsNumber alone, so calling this does not move Times or
    /// the interstitial milestones.
    /// </summary>
    public static void UserAdd_InterAdsNum() => Send("user", "InterAdsNum", 1);

    public static void AttributionTrack_AdRewardAD()
    {
        // Without a cache instance there is no count to raise, so neither the plain event nor a
        // numbered one is sent.
        if (GameCacheData.Instance is not { } data) return;
        // Raised before it is read below, so the first rewarded ad is number 1 and not 0.
        data.AdRewardADNumber += 1;
        Send("attribution", "af_AdRewardAD");
        var n = data.AdRewardADNumber;
        // Each of the first 20 ads has a numbered event, then only the listed counts do: 20 sends
        // af_AdRewardAD_20, 21 sends just the plain event, 25 sends both. The invariant culture
        // keeps the player's locale out of the event name.
        if (n <= 20 || n is 25 or 40 or 80) Send("attribution", string.Create(CultureInfo.InvariantCulture, $"af_AdRewardAD_{n}"));
    }

    public static void AttributionTrack_InsertionADs()
    {
        if (GameCacheData.Instance is not { } data) return;
        // This also moves the Times value of the interstitial reports, which read the same
        // counter.
        data.InsertionADsNumber += 1;
        Send("attribution", "af_InsertionADs");
        var n = data.InsertionADsNumber;
        // The same rule as for rewarded ads with a longer list: 30 sends af_InsertionADs_30 after
        // the plain event, while 31 sends the plain event alone.
        if (n <= 20 || n is 25 or 30 or 35 or 40 or 50 or 80 or 100 or 150)
            Send("attribution", string.Create(CultureInfo.InvariantCulture, $"af_InsertionADs_{n}"));
    }
}
