namespace Cadenzo.Zel;

// What the settlement reads of the HUD and tells it. The HUD of this build keeps no play clock or
// energy meter of its own yet: the hearts still lit stand for the energy, and the run's time is
// not counted.
public partial class SettlementUIPanel
{
    static (int Energy, bool IsEnergy, int Duration) HudFigures() =>
        Ui.GetPanel<InternalUIController>() is { } hud ? (hud.LitHearts, false, 0) : (1, false, 0);

    static void StopHudClock() { }

    static void ResetHudProgress() { }
}
