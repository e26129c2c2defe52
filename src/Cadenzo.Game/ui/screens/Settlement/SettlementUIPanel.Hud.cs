namespace Cadenzo.Zel;

// What the settlement reads of the HUD and tells it: the run's energy, whether a heart was bought
// and its play time for the reports; the play clock stopped and the bar cleared for the next run.
public partial class SettlementUIPanel
{
    static InternalUIController? Hud => Ui.GetPanel<InternalUIController>();

    // A game that never made its HUD reads as a HUD that has just been made.
    static (int Energy, bool IsEnergy, int Duration) HudFigures() =>
        Hud is { } hud ? (hud.energy, hud.isEnergy, hud.duration) : (1, false, 0);

    static void StopHudClock()
    {
        if (Hud is { } hud) hud.isStop = true;
    }

    static void ResetHudProgress() => Hud?.progressScoreUIPanel?.InitHide();
}
