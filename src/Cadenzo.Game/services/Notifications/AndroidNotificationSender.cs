using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// The daily reminders. Once per run it makes the persistent object that will schedule them as the
/// game loses focus and cancel them as it comes back; which reminders, and when, come with the
/// reminder service.
/// </summary>
public sealed class AndroidNotificationSender : Behaviour
{
    public static AndroidNotificationSender? Instance { get; private set; }

    /// <summary>The reminder that opened the game this time, if one did: its id.</summary>
    public static int? OpenedBy =>
        int.TryParse(LaunchSwitches.Current.FromReminder, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : null;

    public static void Init()
    {
        if (Instance.IsAlive()) return;
        var holder = new SceneObject("[Notifications]");
        SceneObject.KeepAcrossLoads(holder);
        Instance = holder.AddBehaviour<AndroidNotificationSender>();
    }

    protected override void OnDestruction()
    {
        if (Instance == this) Instance = null;
    }
}
