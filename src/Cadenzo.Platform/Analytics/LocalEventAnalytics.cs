using Cadenzo.Engine;

namespace Cadenzo.Platform;

/// <summary>
/// The event-analytics service on this machine: every event goes to the journal with the super
/// properties of that moment, and the user properties are kept in the player's profile.
/// </summary>
public sealed partial class LocalEventAnalytics : IEventAnalytics
{
    static readonly Dictionary<string, object?> NoProps = [];

    UserProfile? _profile;
    IDynamicSuperProperties? _superProperties;

    public AnalyticsConfig? Config { get; private set; }
    public bool IsStarted => Config is not null;
    public bool SharesWithAttribution { get; private set; }
    /// <summary>How often the queue was asked to go out at once.</summary>
    public int Flushes { get; private set; }

    UserProfile Profile => _profile ??= UserProfile.Load(Application.DataPath);

    public void Init(AnalyticsConfig config)
    {
        // The app id and the address say where reports would go; neither belongs in the log.
        Config = config;
        Log.Info("Event analytics started on this machine; reports go to " + EventJournal.FileName);
    }

    public void EnableAttributionSharing() => SharesWithAttribution = true;

    public void SetDynamicSuperProperties(IDynamicSuperProperties handler) => _superProperties = handler;

    public void Track(string eventName, IDictionary<string, object?> properties) =>
        EventJournal.Write(Sinks.Analytics, eventName, properties, _superProperties?.GetDynamicSuperProperties() ?? NoProps);

    public void UserSet(IDictionary<string, object?> properties)
    {
        EventJournal.Write(Sinks.User, "user_set", properties);
        Profile.Set(properties);
    }

    public void UserSetOnce(IDictionary<string, object?> properties)
    {
        EventJournal.Write(Sinks.User, "user_set_once", properties);
        Profile.SetOnce(properties);
    }

    public void UserAdd(IDictionary<string, object?> properties)
    {
        EventJournal.Write(Sinks.User, "user_add", properties);
        Profile.Add(properties);
    }

    // Each line is on disk the moment it is reported; the count is what a caller can see of the ask.
    public void Flush() => Flushes++;

    public string GetDistinctId() => Profile.DistinctId;

    public IReadOnlyDictionary<string, object?> UserProperties => Profile.Properties;

    public PresetProperties GetPresetProperties() => new(Application.DeviceModel, Application.OperatingSystem);
}
