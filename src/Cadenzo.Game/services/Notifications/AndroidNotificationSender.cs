using System.Text.Json;
using Cadenzo.Engine;
using Cadenzo.Platform;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The three daily reminders. They are scheduled each time the game loses focus and all cancelled
/// each time it comes back, so they only ever reach a player who is away. The schedule is kept
/// here; <see cref="NotificationSender"/> brings the focus changes.
/// </summary>
public static partial class AndroidNotificationSender
{
    public const string ChannelId = "channel_id";

    public static string pushContentOne = "Let your fingers dance with the music\U0001F31F\U0001F31F";
    public static string pushContentTwo = "\U0001F4A5Let's feel the joy of rhythm $ beat together!\U0001F4A5";
    public static string pushContentThree = "\U0001F525Relax and have an audio-visual feast\U0001F525";

    static bool _isInitialized;
    static List<NotificationInfo>? _notificationInfos;
    static int _notificationId = 1;

    static ILocalNotifications Service => PlatformServices.Notifications;

    /// <summary>The reminders waiting to be sent; none before <see cref="Init"/>.</summary>
    public static IReadOnlyList<NotificationInfo>? Pending => _notificationInfos;

    /// <summary>The identifier of the reminder whose notification opened the game, if one did.</summary>
    public static int? OpenedBy => Service.GetOpeningNotification()?.Id;

    public static void Init()
    {
        if (_isInitialized) return;
        _notificationInfos = [];
        if (Service is LocalNotifications local) local.ShowOnDesktop = ShowOnDesktopSetting();
        var holder = new SceneObject("NotificationBehaviour");
        holder.AddBehaviour<NotificationSender>();
        SceneObject.KeepAcrossLoads(holder);
        _isInitialized = true;
    }

    /// <summary>"notifications"."showOnDesktop" of settings.json; on unless it says false.</summary>
    static bool ShowOnDesktopSetting() =>
        AnalyticsSettings.SettingsSection("notifications") is not { ValueKind: JsonValueKind.Object } section
        || !section.TryGetProperty("showOnDesktop", out var show)
        || show.ValueKind != JsonValueKind.False;

    /// <summary>A new game in the same process starts with no sender and an empty schedule.</summary>
    internal static void ForgetForTests()
    {
        _isInitialized = false;
        _notificationInfos = null;
        _notificationId = 1;
    }
}
