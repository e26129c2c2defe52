using System.Text.Json;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The record our native plug-in sends with its loaded, revenue and clicked callbacks.</summary>
public sealed class MediationNativeAdData
{
    public string? network { get; set; }
    public double revenue { get; set; }
    public string? precision { get; set; }

    static readonly JsonSerializerOptions Options = new() { IncludeFields = false };

    /// <summary>Missing members stay unset and others are ignored; text that is not such a record gives null.</summary>
    public static MediationNativeAdData? Parse(string? json)
    {
        if (string.IsNullOrEmpty(json)) return null;
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            return doc.RootElement.Deserialize<MediationNativeAdData>(Options);
        }
        catch (JsonException) { return null; }
    }
}
