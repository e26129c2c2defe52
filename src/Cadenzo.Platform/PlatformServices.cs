using Cadenzo.Engine;

namespace Cadenzo.Platform;

/// <summary>
/// The phone's services as this build has them: each one made on first use, over the player's
/// folder that the host has set by then. Tests put their own in place, or reset to fresh ones.
/// </summary>
public static class PlatformServices
{
    static IEventAnalytics? _analytics;
    static IAttribution? _attribution;
    static IMeasurement? _measurement;
    static ISocial? _social;
    static ILocalNotifications? _notifications;
    static IInAppReview? _review;

    public static IEventAnalytics Analytics
    {
        get => _analytics ??= new LocalEventAnalytics();
        set => _analytics = value;
    }

    public static IAttribution Attribution
    {
        get => _attribution ??= new LocalAttribution();
        set => _attribution = value;
    }

    public static IMeasurement Measurement
    {
        get => _measurement ??= new LocalMeasurement();
        set => _measurement = value;
    }

    public static ISocial Social
    {
        get => _social ??= new LocalSocial();
        set => _social = value;
    }

    public static ILocalNotifications Notifications
    {
        get => _notifications ??= new LocalNotifications(Application.DataPath, LaunchSwitches.Current.FromReminder, new DesktopNotifier());
        set => _notifications = value;
    }

    public static IInAppReview Review
    {
        get => _review ??= new NoStoreReview();
        set => _review = value;
    }

    /// <summary>Forgets every service and the journal's file; the next use makes fresh ones.</summary>
    public static void Reset()
    {
        (_analytics as LocalEventAnalytics)?.Detach();
        (_notifications as LocalNotifications)?.Detach();
        _analytics = null;
        _attribution = null;
        _measurement = null;
        _social = null;
        _notifications = null;
        _review = null;
        EventJournal.Reset();
    }
}
