namespace Cadenzo.Platform;

/// <summary>How the event-analytics service is started: whose data it is, where it would go, and how.</summary>
public sealed record AnalyticsConfig(string AppId, string ServerUrl)
{
    public AnalyticsMode Mode { get; init; } = AnalyticsMode.Normal;
    /// <summary>The zone that date-time values are read in; the device's when not given.</summary>
    public TimeZoneInfo? TimeZone { get; init; }
}

public enum AnalyticsMode { Normal, Debug }

/// <summary>The events that the service can report by itself once asked to.</summary>
[Flags]
public enum AutomaticEvents
{
    None = 0,
    AppStart = 1,
    AppEnd = 2,
    AppCrash = 4,
    AppInstall = 8,
    SceneLoad = 16,
    SceneUnload = 32,
    All = AppStart | AppEnd | AppCrash | AppInstall | SceneLoad | SceneUnload,
}

/// <summary>Properties that the service asks for afresh at every event it sends, its own events included.</summary>
public interface IDynamicSuperProperties
{
    IDictionary<string, object?> GetDynamicSuperProperties();
}

/// <summary>What the service knows of the device by itself.</summary>
public sealed record PresetProperties(string DeviceModel, string OSVersion);

/// <summary>
/// The event-analytics service: events with properties, super properties added to each, and the
/// player's user properties. Every map is copied at the call; the caller may reuse it at once.
/// </summary>
public interface IEventAnalytics
{
    void Init(AnalyticsConfig config);
    bool IsStarted { get; }
    void EnableAutomaticEvents(AutomaticEvents events);
    /// <summary>Lets the attribution service see this service's identity.</summary>
    void EnableAttributionSharing();
    void SetDynamicSuperProperties(IDynamicSuperProperties handler);
    void Track(string eventName, IDictionary<string, object?> properties);
    void UserSet(IDictionary<string, object?> properties);
    /// <summary>Sets each property only where the player has none yet; earlier runs count.</summary>
    void UserSetOnce(IDictionary<string, object?> properties);
    /// <summary>Adds each number to the player's running total.</summary>
    void UserAdd(IDictionary<string, object?> properties);
    /// <summary>Sends what is queued now rather than with the next batch.</summary>
    void Flush();
    string GetDistinctId();
    PresetProperties GetPresetProperties();
}
