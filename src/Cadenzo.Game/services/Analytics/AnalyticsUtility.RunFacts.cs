namespace Cadenzo.Zel;

// What a quit report reads of the run in play: how far along the track it is and the HUD's energy.
// The run record and the energy meter are not part of this build's runtime and HUD yet; until
// they are, a quit reads a run that has not left its start and an empty meter.
public static partial class AnalyticsUtility
{
    static float RunProgress() => 0f;

    static int RunEnergy() => 0;
}
