namespace Cadenzo.Playtest.Play.Runs;

/// <summary>
/// What a level says about where its song should be: the rail's speed, the lead-in before the
/// song, the player's calibration, the length from "Start" to "FinishJump", and each endless
/// loop's speed-up.
/// </summary>
public sealed record LevelTiming(double Speed, double LeadIn, double Calibration, double TrackLength, IReadOnlyList<double> SpeedAdd, bool Endless)
{
    public int LoopCount => Endless ? 3 : 1;

    /// <summary>The speed-up of a loop; the last entry stands for any loop past the list's end.</summary>
    public double SpeedUp(int loop) => SpeedAdd.Count == 0 ? 0 : SpeedAdd[Math.Min(loop, SpeedAdd.Count - 1)];

    /// <summary>
    /// The song time that a point <paramref name="fromStart"/> units past its loop's "Start" stands
    /// for: a note at song time s lies at v (L + s). A positive calibration holds the song back on
    /// purpose, by that many seconds of the loop's pitch; a negative one moves "Start" back, which
    /// measuring from "Start" already takes off.
    /// </summary>
    public double SongTimeAt(double fromStart, int loop) =>
        fromStart / Speed - LeadIn - Math.Max(0, Calibration) * (1 + SpeedUp(loop));
}
