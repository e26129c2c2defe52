using System.Text.Json;
using System.Text.Json.Serialization;
using Cadenzo.Engine;

namespace Cadenzo.Platform.Ads;

/// <summary>
/// The "ads" part of content/settings.json: the unit ids, the app id and key (placeholders on a
/// desktop), which formats the local provider serves, and how it behaves. Without the file every
/// format is on, as the tests want it.
/// </summary>
public sealed class AdSettings
{
    public string SdkKey { get; set; } = "";
    public string AppId { get; set; } = "";
    public AdUnits Units { get; set; } = new();
    public Dictionary<string, bool> Formats { get; set; } = [];
    public Dictionary<string, double> Revenue { get; set; } = [];
    public double LoadSeconds { get; set; } = 0.5;
    public double BannerRefreshSeconds { get; set; } = 30;
    public double RewardedSeconds { get; set; } = 3;
    public bool ConsentRefused { get; set; }
    public string Country { get; set; } = "US";

    public const string FileName = "settings.json";

    public bool IsOn(AdSlot slot) => !Formats.TryGetValue(Key(slot), out var on) || on;

    /// <summary>The revenue a filled ad of the kind reports; rewarded and interstitial pay the most.</summary>
    public double RevenueOf(AdSlot slot) => Revenue.TryGetValue(Key(slot), out var r) ? r : slot switch
    {
        AdSlot.Rewarded => 0.012,
        AdSlot.Interstitial => 0.008,
        AdSlot.AppOpen => 0.004,
        AdSlot.Native => 0.002,
        _ => 0.0005,
    };

    public static string Key(AdSlot slot) => slot switch
    {
        AdSlot.Rewarded => "rewarded",
        AdSlot.Interstitial => "interstitial",
        AdSlot.Banner => "banner",
        AdSlot.Native => "native",
        _ => "appOpen",
    };

    static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>Reads the shipped settings; a missing or broken file is said in the log, never its content.</summary>
    public static AdSettings Load(string contentDir)
    {
        var path = Path.Combine(contentDir, FileName);
        if (!File.Exists(path)) return new AdSettings();
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            return doc.RootElement.TryGetProperty("ads", out var ads) ? ads.Deserialize<AdSettings>(Json) ?? new AdSettings() : new AdSettings();
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning($"The ad settings in {FileName} could not be read ({e.GetType().Name}); every ad format is on");
            return new AdSettings();
        }
    }
}

/// <summary>The unit ids; each mediation id is 16 hexadecimal digits.</summary>
public sealed class AdUnits
{
    public string PhoneAppOpen { get; set; } = "pub-0000000000000000/0000000000";
    public string AppOpen { get; set; } = "0000000000000a01";
    public string AppOpenNative { get; set; } = "0000000000000a02";
    public string Banner { get; set; } = "0000000000000b01";
    public string Interstitial { get; set; } = "0000000000000c01";
    public string Rewarded { get; set; } = "0000000000000d01";
    [JsonPropertyName("natives")]
    public string[] Natives { get; set; } = [.. Enumerable.Range(1, 10).Select(i => $"00000000000e{i:x4}")];
}
