using VelmoFramework;

namespace Cadenzo.Zel;

// What a quit report reads of the run in play: how far along the track it is and the HUD's energy.
public static partial class AnalyticsUtility
{
    static float RunProgress() => BaseGameController.theCtrl?.currentGameData.Progress ?? 0f;

    // A HUD not yet made counts as one that has built no hearts, with 1.
    static int RunEnergy() => UIManager.Existing?.GetPanel<InternalUIController>()?.energy ?? 1;
}
