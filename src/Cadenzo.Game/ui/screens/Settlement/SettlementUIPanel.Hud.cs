using Cadenzo.Engine;

namespace Cadenzo.Zel;

// What the settlement reads of the HUD and tells it: the HUD is closed by then but keeps its
// figures of the run (energy, a bought heart, play time), and its clock and progress bar must not
// carry over into the next one.
public partial class SettlementUIPanel
{
    static InternalUIController? Hud => Ui.GetPanel<InternalUIController>() is { } hud && hud.IsAlive() ? hud : null;

    // A game that never made its HUD reads as a HUD that has just been made.
    static (int Energy, bool IsEnergy, int Duration) HudFigures() =>
        Hud is { } hud ? (hud.energy, hud.isEnergy, hud.duration) : (1, false, 0);

    static void StopHudClock()
    {
        if (Hud is { } hud) hud.isStop = true;
    }

    static void ResetHudProgress() => Hud?.progressScoreUIPanel?.InitHide();
}
