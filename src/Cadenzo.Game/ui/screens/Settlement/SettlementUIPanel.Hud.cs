using Cadenzo.Engine;

namespace Cadenzo.Zel;

// What the settlement reads of the HUD and tells it: the HUD's own count of energy, the bought
// heart and the run's play time go into the result's report, and its clock stops with the run.
public partial class SettlementUIPanel
{
    static InternalUIController? Hud => Ui.GetPanel<InternalUIController>() is { } hud && hud.IsAlive() ? hud : null;

    static (int Energy, bool IsEnergy, int Duration) HudFigures() =>
        Hud is { } hud ? (hud.energy, hud.isEnergy, hud.duration) : (1, false, 0);

    static void StopHudClock()
    {
        if (Hud is { } hud) hud.isStop = true;
    }

    static void ResetHudProgress() => Hud?.progressScoreUIPanel?.InitHide();
}
