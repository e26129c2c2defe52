/*
 * Works out when and where the ball meets each element of a finished level, then tests the jumps,
 * the sideways moves and the match with the notes. Touched turns the map's elements into a list in
 * map order, and Check hands that one list to CheckJumps, CheckSideways and, when it has melody
 * onsets, CheckTiming. Each check compares neighbours or notes and adds its findings to the shared
 * fault list, so one broken rule does not hide the next.
 */
using Cadenzo.Zel;

namespace Cadenzo.Compose;

/// <summary>An element the ball meets, as the level's records place it.</summary>
public readonly record struct Touch(int Index, ElementData Data, double Time, float X, double? LaunchZ);

public static partial class LevelChecks
{
    /// <summary>The elements the ball meets, in order, with when it meets them and where it must be sideways.</summary>
    public static List<Touch> Touched(MapData map)
    {
        var touched = new List<Touch>();
        for (var i = 0; i < map.elements.Count; i++)
        {
            var d = map.elements[i];
            // Mid-shot items are not landings, so they are left out; Index still counts them, so
            // faults name the element's place in the map.
            if (d.id == 10) continue;
            var x = d.UpdateType switch
            {
                // Over the pad, a sway has the phase its start x gives it.
                ElementUpdateType.MoveCycle => (float)(1.5 * Math.Sin(2 * Math.PI * d.pos.X / 5)),
                // A sliding pad is back at its start point when the ball reaches it.
                ElementUpdateType.Move => d.pos.X + d.mstartPos.X,
                _ => d.pos.X,
            };
            // Null means that the ball rolls on without a jump. A hold launches from its far end:
            // at z 27 with se.Y 12 it launches from 39.
            double? launch = d.id switch
            {
                0 or 1 or 6 or 8 or 9 => d.pos.Z,
                2 or 3 => d.pos.Z + d.se.Y,
                7 when d.isLastForward => d.pos.Z,
                _ => null,
            };
            // Inverts z = v(L + s): at speed 12 and delay 0.25, z 27 is met at 2 s. The start, at
            // z 0, is met at -L.
            touched.Add(new Touch(i, d, d.pos.Z / map.forwardSpeed - map.delayTime, x, launch));
        }
        return touched;
    }

    static void CheckJumps(MapData map, List<Touch> touched, List<string> faults)
    {
        // Adding the delay back counts from the run's start, not from the song's. At speed 12 the
        // first landing needs a z of about 24.
        if (touched.Count > 1 && touched[1].Time + map.delayTime < LeadIn - OnTime)
            faults.Add($"lead-in: the first landing comes {touched[1].Time + map.delayTime:0.###} s after the start, not {LeadIn} s or more");
        for (var k = 0; k < touched.Count; k++)
        {
            var t = touched[k];
            var at = $"element {t.Index} (\"{t.Data.name}\" at z {t.Data.pos.Z})";
            if (t.Data.name == "FinishJump")
            {
                if (t.Data.jumpDistance != FinishJumpDistance) faults.Add($"jump-length: {at} jumps {t.Data.jumpDistance}, not {FinishJumpDistance}");
                if (k != touched.Count - 1) faults.Add($"finish-last: {at} is not the last element met");
                // The final jump has a fixed length and no landing after it, so the checks below
                // must not run for it.
                continue;
            }
            if (t.LaunchZ is not { } from) continue;
            if (k + 1 >= touched.Count)
            {
                faults.Add($"jump-length: {at} jumps to nothing");
                continue;
            }
            var next = touched[k + 1];
            var distance = next.Data.pos.Z - from;
            if (Math.Abs(t.Data.jumpDistance - distance) > 0.001)
                faults.Add($"jump-length: {at} jumps {t.Data.jumpDistance}, but the next landing is {distance:0.####} away");
            // Two ordinary pads need more than 0.5 + 0.5 + 2 * 0.25 = 1.5; from the start pad it
            // is 3 + 0.5 + 0.5 = 4. An exact fit still fails.
            var clearance = LaunchHalfDepth(t.Data) + FrontHalfDepth(next.Data) + 2 * BallRadius;
            if (!(t.Data.jumpDistance > clearance))
                faults.Add($"clearance: {at} jumps {t.Data.jumpDistance}, which does not clear the {clearance} of the two pads and the ball");
            // Covers the unbroken run of template 9 pads after the trigger. All their slides are
            // timed from the moment the trigger is met, so a later pad has longer to arrive.
            if (t.Data.id == 8)
                for (var j = k + 1; j < touched.Count && touched[j].Data.id == 9; j++)
                    if (touched[j].Time - t.Time < touched[j].Data.moveTime + 0.05)
                        faults.Add($"trigger-pads: element {touched[j].Index} is met before it has slid into place");
        }
    }

    static void CheckSideways(MapData map, List<Touch> touched, List<string> faults)
    {
        for (var k = 1; k < touched.Count; k++)
        {
            var (a, b) = (touched[k - 1], touched[k]);
            var at = $"element {b.Index} (\"{b.Data.name}\" at z {b.Data.pos.Z})";
            // A hold is left at its far end: the time to move begins there.
            var dt = b.Time - (a.LaunchZ is { } from && a.Data.id is 2 or 3 ? from / map.forwardSpeed - map.delayTime : a.Time);
            if (Math.Abs(b.X - a.X) > MaxSideways * dt + 1e-4)
                faults.Add($"sideways-speed: {at} asks for {Math.Abs(b.X - a.X):0.##} sideways in {dt:0.###} s");
            // Stricter than the step check when both pads lie on one side: from 1.0 to 1.2 in 0.1
            // s is a small step, but 1.2 from the centre exceeds the 0.6 reachable.
            if (Math.Abs(b.X) > MaxSideways * dt + 1e-4)
                faults.Add($"reachable: {at} cannot be reached from the centre line in {dt:0.###} s");
        }
    }

    static void CheckTiming(MapData map, List<Touch> touched, IReadOnlyList<double> melody, IReadOnlyList<double> all, List<string> faults)
    {
        // Skips the start, which is met before the song begins. Elements must fall on melody
        // notes, while the inner and end points of a hold may fall on any note of the score.
        foreach (var t in touched.Skip(1))
        {
            if (Nearest(melody, t.Time) > OnTime)
                faults.Add($"on-the-beat: element {t.Index} (\"{t.Data.name}\") is met at {t.Time:0.####} s, on no note of the melody");
            if (t.Data.id is 2 or 3)
                foreach (var point in t.Data.HoldPoints().Skip(1))
                    if (Nearest(all, point / map.forwardSpeed - map.delayTime) > OnTime)
                        faults.Add($"on-the-beat: a hold point of element {t.Index} at z {point} is on no note of the score");
        }
    }

    /// <summary>
    /// With no onsets the distance is the largest double, so every time tested counts as off the
    /// beat.
    /// </summary>
    static double Nearest(IReadOnlyList<double> onsets, double time) => onsets.Count == 0 ? double.MaxValue : onsets.Min(o => Math.Abs(o - time));

    /// <summary>
    /// A hold's se.Y is its whole length, so the depth of an ordinary pad stands in for its
    /// launching end.
    /// </summary>
    static float LaunchHalfDepth(ElementData d) => d.id is 2 or 3 ? PadHalfDepth : Math.Abs(d.se.Y - d.se.X) / 2;

    static float FrontHalfDepth(ElementData d) => d.id switch
    {
        2 or 3 => HoldFrontMargin,
        4 or 5 => PadHalfDepth,
        _ => Math.Abs(d.se.Y - d.se.X) / 2,
    };
}
