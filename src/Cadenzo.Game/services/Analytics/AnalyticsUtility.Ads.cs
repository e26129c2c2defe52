/*
 * Reports what happens to ads by handing Track an event name and a list of key and value pairs.
 * The caller supplies the ad's own details; the current song, the interstitial count and the
 * banner's placement are read from stored state when the event is made, so that state must be up
 * to date before the call. Native shows and clicks go through one helper to keep their keys equal.
 * Ads_Suc also flushes the SDK, while the other reports here end with Track.
 */
namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The ad reports: offers that screens show, the rewarded and interstitial flows, the other
// formats, and each unit's requests, loads and paid revenue.
public static partial class AnalyticsUtility
{
    /// <summary>
    /// Carries the placement alone, with no song and no counts, so it can be sent for an offer
    /// before any ad flow has begun.
    /// </summary>
    public static void Track_Ads_Show(string adsType) => Track("Ads_Show", ("AdsType", adsType));

    /// <summary>
    /// Ads_Click, Ads_Suc and Ads_Return carry AdsType and the two counts under the same keys. The
    /// counts are passed in and never raised here, so the caller decides whether the current ad is
    /// already included and should do so alike for all three.
    /// </summary>
    public static void Track_Ads_Click(string adsType, int adsNumAll, int adsNumNow, string ad_progress, string ad_progress_detail) =>
        Track("Ads_Click", ("AdsType", adsType), ("AdsNumAll", adsNumAll), ("AdsNumNow", adsNumNow),
            ("ad_progress", ad_progress), ("ad_progress_detail", ad_progress_detail));

    /// <summary>The one event sent at once rather than with the next batch: a rewarded ad about to play may be the last thing the player does.</summary>
    public static void Track_Ads_Suc(string adsType, int adsNumAll, int adsNumNow, string Ad_format)
    {
        // Queued before the flush below; in the other order this event would miss the flush and
        // wait for a later one.
        Track("Ads_Suc", ("AdsType", adsType), ("AdsNumAll", adsNumAll), ("AdsNumNow", adsNumNow), ("Ad_format", Ad_format));
        // Flushing is not limited to this event: whatever the SDK still holds in its queue is
        // pushed out along with it.
        Sdk.Flush();
    }

    /// <summary>
    /// Nothing ties this to an earlier Ads_Suc, so the caller must pass the same placement for the
    /// two to be matched.
    /// </summary>
    public static void Track_Ads_Return(string adsType, int adsNumAll, int adsNumNow) =>
        Track("Ads_Return", ("AdsType", adsType), ("AdsNumAll", adsNumAll), ("AdsNumNow", adsNumNow));

    /// <summary>No cool-down is measured between interstitials, so it is always reported as enough.</summary>
    public static void Track_Ads_Interstitial_Stage(string adsType, string ad_progress, string ad_progress_detail) =>
        Track("Ads_Interstitial_Stage", ("AdsType", adsType), ("Name", CurrentSong), ("CD", 0), ("CD_Status", "CD_Enough"),
            ("ad_progress", ad_progress), ("ad_progress_detail", ad_progress_detail), ("Times", Data.InsertionADsNumber));

    /// <summary>
    /// Times is the stored interstitial count at this moment. AttributionTrack_InsertionADs raises
    /// it, so with 7 stored a report made before that call sends 7 and one made after it sends 8.
    /// </summary>
    public static void Track_Ads_Interstitial_Pre(string adsType, string adFormat, string AdFrom, string ad_source, string precision,
        string curreny, double ad_revenue, string ad_unit_id) =>
        Track("Ads_Interstitial_Pre", ("AdsType", adsType), ("AdFormat", adFormat), ("Times", Data.InsertionADsNumber), ("AdFrom", AdFrom),
            ("ad_source", ad_source), ("precision", precision), ("curreny", curreny), ("ad_revenue", ad_revenue),
            ("ad_unit_id", ad_unit_id), ("Name", CurrentSong));

    /// <summary>
    /// Reads Times from the same counter as the Pre event; the two show the same number only if the
    /// counter is not raised between them. The revenue is passed on as a number, unrounded and in
    /// the caller's currency.
    /// </summary>
    public static void Track_Ads_Interstitial(string adsType, string AdFormat, string AdFrom, string ad_source, string precision,
        string curreny, double ad_revenue, string ad_unit_id) =>
        Track("Ads_Interstitial", ("AdsType", adsType), ("Name", CurrentSong), ("AdFrom", AdFrom), ("ad_source", ad_source),
            ("precision", precision), ("curreny", curreny), ("ad_revenue", ad_revenue), ("ad_unit_id", ad_unit_id),
            ("Times", Data.InsertionADsNumber));

    /// <summary>The placement and song are those the banner request stored before it showed the banner.</summary>
    public static void Track_Ads_Banner(int BannerID) =>
        Track("Ads_Banner", ("AdsType", Data.bannerAdsType ?? ""), ("Name", Data.bannerAdsLevelName ?? ""), ("BannerID", BannerID));

    /// <summary>
    /// The format travels as "Ad_format" here but as "ad_format" in the request and load events.
    /// The keys are separate literals, so a change to one does not reach the others.
    /// </summary>
    public static void Track_Ads_Splash(string adsType, string adfrom, string format) =>
        Track("Ads_Splash", ("AdsType", adsType), ("Name", CurrentSong), ("AdFrom", adfrom), ("Ad_format", format));

    /// <summary>
    /// Carries neither placement nor song, so a splash stage can be told apart only by its detail
    /// text and the showing flag, which is text and not a boolean.
    /// </summary>
    public static void Track_Ads_Splash_Stage(string ad_progress_detail, string full_screen_ad_showing) =>
        Track("Ads_Splash_Stage", ("ad_progress_detail", ad_progress_detail), ("full_screen_ad_showing", full_screen_ad_showing));

    /// <summary>
    /// Differs from the click report only in the event name. Unlike the interstitial stage, its CD
    /// is the caller's value and not a fixed 0.
    /// </summary>
    public static void Track_Ads_Native(string adsType, string adFormat, string adSource, string precision, string currency,
        double adRevenue, string adUnitName, int cd, string adFrom) =>
        NativeEvent("Ads_Native", adsType, adFormat, adSource, precision, currency, adRevenue, adUnitName, cd, adFrom);

    /// <summary>
    /// Takes the revenue again although a click earns nothing in this code; adding up ad_revenue
    /// over both native events would count an impression twice when the caller passes the same
    /// amount to each.
    /// </summary>
    public static void Track_Ads_Native_Click(string adsType, string adFormat, string adSource, string precision, string currency,
        double adRevenue, string adUnitName, int cd, string adFrom) =>
        NativeEvent("Ads_Native_Click", adsType, adFormat, adSource, precision, currency, adRevenue, adUnitName, cd, adFrom);

    /// <summary>
    /// The one place that sets the keys of both native events, so an edit here changes both. Its
    /// signature opens with six strings in a row; two swapped arguments would still compile and
    /// send values under the wrong keys.
    /// </summary>
    static void NativeEvent(string name, string adsType, string adFormat, string adSource, string precision, string currency,
        double adRevenue, string adUnitName, int cd, string adFrom) =>
        Track(name, ("AdsType", adsType), ("AdFormat", adFormat), ("ad_source", adSource), ("precision", precision),
            ("curreny", currency), ("ad_revenue", adRevenue), ("ad_unit_name", adUnitName), ("CD", cd), ("AdFrom", adFrom),
            ("Name", CurrentSong));

    /// <summary>
    /// Shares ad_format, AdsType, ad_from, ad_progress and ad_unit_name with Ads_Load, which lets a
    /// request be compared with its load. Keep those keys the same in both.
    /// </summary>
    public static void Track_Ads_Request(string ad_format, string adsType, string ad_from, string ad_progress, string ad_unit_name) =>
        Track("Ads_Requst", ("Name", CurrentSong), ("ad_format", ad_format), ("AdsType", adsType), ("ad_from", ad_from),
            ("ad_progress", ad_progress), ("ad_unit_name", ad_unit_name));

    /// <summary>
    /// One event serves every load outcome the caller reports: ad_progress names the step and
    /// errormessage goes out as Error_Info. Ads_Duration is sent as given, with its unit left to
    /// the caller.
    /// </summary>
    public static void Track_Ads_Load(string ad_format, string AdsType, int Ads_Duration, string ad_from, string ad_progress,
        string errormessage, string precision, string curreny, double ad_revenue, string ad_unit_name, string ad_unit_id,
        string ad_source, string max_ad_unit_test) =>
        Track("Ads_Load", ("Name", CurrentSong), ("ad_format", ad_format), ("AdsType", AdsType), ("Ads_Duration", Ads_Duration),
            ("ad_from", ad_from), ("ad_progress", ad_progress), ("Error_Info", errormessage), ("precision", precision),
            ("curreny", curreny), ("ad_revenue", ad_revenue), ("ad_unit_name", ad_unit_name), ("ad_unit_id", ad_unit_id),
            ("ad_source", ad_source), ("max_ad_unit_test", max_ad_unit_test));

    /// <summary>
    /// The two revenue arguments go out crossed over, as the receiving side has always read them:
    /// the number under "ad_revenue" and its text under "revenue". The unit's id is sent as its name too.
    /// </summary>
    public static void Track_Ad_Revenue_Postback(string Ad_format, string ad_source, string adsType, string adFrom, string ad_unit_name,
        string ad_unit_id, string precision, string currency, double revenue, string ad_revenue) =>
        Track("Ad_Revenue_Postback", ("Name", CurrentSong), ("Ad_format", Ad_format), ("ad_source", ad_source), ("AdsType", adsType),
            ("AdFrom", adFrom), ("ad_unit_name", ad_unit_id), ("ad_unit_id", ad_unit_id), ("precision", precision), ("curreny", currency),
            ("revenue", ad_revenue), ("ad_revenue", revenue), ("IsNew", GameManager.isDayNew));
}
