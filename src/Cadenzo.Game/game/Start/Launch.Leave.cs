using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// The leave report: how long the player stayed, on which page they left, and the quit of a level
// that was open in the lobby.
public sealed partial class Launch
{
    public void LeaveEvent()
    {
        var duration = (int)(Clock.Now - dtIn).TotalSeconds;
        var page = LeavePage();
        AnalyticsUtility.UserSet_NewLastPage(page);

        var data = GameCacheData.Instance;
        var name = data?.PlayerPlayMusicID ?? "";
        var quitType = data?.levelQuitvalue ?? 0;
        var inLevel = false;
        if (string.IsNullOrEmpty(name))
        {
            name = "none";
            quitType = 4;
        }
        else if (GameManager.Instance is { isStart: true } && page == "level")
        {
            AnalyticsUtility.Track_Level_Quit(name, 4);
            inLevel = true;
        }

        var firstLeave = data is not null && data.GetIsFirstLeave() != 1;
        AnalyticsUtility.Track_Leave_Game(inLevel, duration, name, quitType, page, GameManager.isDayNew, firstLeave);
        AnalyticsUtility.UserAdd_NewUserPlayTime(duration);
        data?.SetIsFirstLeave();
    }

    /// <summary>The first page that holds, top to bottom; the panel manager is asked only if it is already up.</summary>
    static string LeavePage()
    {
        if (LoadingUIPanel.Instance is { } overlay && overlay.Object.ActiveSelf && GameManager.Instance is { isStart: false })
            return "Loginloading";
        if (BaseGameController.theCtrl is { IsLoadingSong: true }) return "Loading";
        var runtime = GameControllerForRuntime.Instance.IsAlive();
        var ui = UIManager.Existing;
        var hud = ui?.GetPanel<InternalUIController>();
        var hudAlive = hud.IsAlive();
        if (runtime && hudAlive && ui!.GetPanel<InternalStartPlayUIPanel>() is { } start && start.IsAlive() && start.Object.ActiveSelf)
            return "Start";
        if (runtime && hudAlive && hud!.isStay) return "Stay";
        if (runtime && BaseGameController.theCtrl.IsAlive() && hudAlive && hud!.isInsertScreen) return "inter";
        if (runtime && Shown<SettlementUIPanel>(ui)) return "settle";
        if (runtime && Shown<DeathUIPanel>(ui)) return "Revive";
        return "level";
    }

    static bool Shown<T>(UIManager? ui) where T : BaseUIPanel => ui?.GetPanel<T>() is { } panel && panel.IsAlive() && panel.Object.ActiveSelf;
}
