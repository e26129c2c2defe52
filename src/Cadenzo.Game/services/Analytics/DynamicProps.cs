using Cadenzo.Platform;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The super properties that the analytics service adds to every event it sends, its own automatic
/// events included. It hands out the live map, so each event carries them as they stand then.
/// </summary>
public sealed class DynamicProps : IDynamicSuperProperties
{
    public readonly Dictionary<string, object?> props = new()
    {
        ["Name"] = "",
        ["Levelid"] = 0,
        ["IsNew"] = true,
        ["Scene"] = 0,
        ["levelwin"] = 0,
        ["levelin"] = 0,
        ["Mode"] = "",
        ["Ads_Status"] = "",
        ["Language"] = "",
        // Text until the first login sets the count.
        ["Stars"] = "",
    };

    public object? this[string key]
    {
        get => props[key];
        set => props[key] = value;
    }

    public IDictionary<string, object?> GetDynamicSuperProperties() => props;
}
