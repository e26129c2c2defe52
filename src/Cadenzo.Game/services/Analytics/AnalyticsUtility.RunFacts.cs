namespace Cadenzo.Zel;

// What a quit report reads of the run in play: how far along the track it is and the HUD's energy.
public static partial class AnalyticsUtility
{
    static float RunProgress() => BaseGameController.theCtrl?.currentGameData.Progress ?? 0f;

    // The HUD keeps no count of its hearts yet; one that has built none reads as it opens, with 1.
    static int RunEnergy() => 1;
}
