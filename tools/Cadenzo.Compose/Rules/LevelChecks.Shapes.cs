/*
 * Checks that each element's own fields suit its kind, and that runs, paths and trigger groups are
 * opened, continued and closed in order. CheckShapes makes one pass over the elements in map
 * order, mid-shot items included, and remembers whether a forward run or a follow path is open. It
 * passes holds to CheckHold and uses LastOfKind to find the previous forward tile. Faults are
 * added to the caller's list and the pass goes on.
 */
using System.Numerics;
using Cadenzo.Zel;

namespace Cadenzo.Compose;

public static partial class LevelChecks
{
    /// <summary>The records each kind of element reads: areas, holds, runs, paths and trigger groups.</summary>
    static void CheckShapes(MapData map, List<string> faults)
    {
        var e = map.elements;
        var openForward = false;
        var openFollow = false;
        var followStart = 0f;
        for (var i = 0; i < e.Count; i++)
        {
            var d = e[i];
            var at = $"element {i} (\"{d.name}\" at z {d.pos.Z})";
            // Null means no fixed area: a hold's depends on its length and is tested in CheckHold,
            // and a mid-shot item's is not tested here.
            var expected = d.name switch
            {
                "Start" => new Vector2(-StartHalfDepth, StartHalfDepth),
                "FollowEnd" or "FollowMids" => new Vector2(-ThinHalfDepth, ThinHalfDepth),
                "Hold" or "Hold_Yu" or "MidShotItem" => (Vector2?)null,
                _ => new Vector2(-PadHalfDepth, PadHalfDepth),
            };
            if (expected is { } se && d.se != se) faults.Add($"pad-area: {at} has se {d.se}, not {se}");
            if (d.id is 2 or 3) CheckHold(d, at, faults);
            if (d.name == "BigJump" && d.id != 0) faults.Add($"big-jump-id: {at} must use template 0 to show its effects");

            if (d.id == 7)
            {
                if (d.UpdateType != ElementUpdateType.JustMoveForward) faults.Add($"forward-runs: {at} does not move forward (updateType {d.updateType})");
                // Looks back by template rather than taking e[i - 1], because mid-shot items may
                // stand between the tiles of a run.
                var previous = LastOfKind(e, i, 7);
                if (openForward && previous is { } p && Math.Abs(p.pos.X - d.pos.X) > ForwardReach)
                    faults.Add($"forward-runs: {at} is more than {ForwardReach} beside the tile before it");
                // Any tile not marked last leaves the run open, so a run of one tile must carry
                // the mark too. While it is open, only tiles and mid-shot items may follow.
                openForward = !d.isLastForward;
            }
            else if (openForward && d.id != 10) faults.Add($"forward-runs: {at} breaks into a forward run that has not ended");

            // Tests the raw neighbour, so even a mid-shot item between a trigger and its pads is a
            // fault.
            if (d.id == 9 && (i == 0 || e[i - 1].id is not (8 or 9))) faults.Add($"trigger-pads: {at} does not follow its jump trigger directly");
            // Template 4 opens a path and 6 closes it. Only pickups, template 5, may come between;
            // unlike in a forward run, a mid-shot item there is a fault.
            if (d.id == 4)
            {
                openFollow = true;
                followStart = d.pos.Z;
            }
            else if (d.id == 6)
            {
                openFollow = false;
                // A wide tile carries the ball only so far from its centre; past that the ball is off every tile.
                if (d.pos.Z - followStart > FollowReach)
                    faults.Add($"follow-length: {at} ends its path {d.pos.Z - followStart:0.#} from its start, more than {FollowReach}");
            }
            else if (openFollow && d.id != 5) faults.Add($"follow-path: {at} lies inside a follow path");
            if (d.id == 5 && !openFollow) faults.Add($"follow-path: {at} is a pickup outside a follow path");
            if (d.UpdateType == ElementUpdateType.Move && !(d.begin > d.end)) faults.Add($"slide: {at} must begin to slide before it ends");
        }
        // A run or path still open after the last element has no later element to reveal it, so it
        // is caught here.
        if (openForward) faults.Add("forward-runs: the last forward run is never closed");
        if (openFollow) faults.Add("follow-path: the last follow path never ends");
    }

    static void CheckHold(ElementData d, string at, List<string> faults)
    {
        var points = d.HoldPoints();
        if (d.se.X != 0 || !(d.se.Y > 0)) faults.Add($"hold-shape: {at} has se {d.se}, not (0, length)");
        // The count is tested first, so that an empty list never reaches the indexing. A hold at z
        // 27 with se.Y 12 must have points running from 27 to 39.
        if (points.Count < 2 || Math.Abs(points[0] - d.pos.Z) > 0.001f || Math.Abs(points[^1] - (d.pos.Z + d.se.Y)) > 0.001f)
            faults.Add($"hold-shape: {at} has ext \"{d.ext}\", not the z of its start to the z of its end");
        // Points must strictly increase; two equal ones are a fault.
        for (var k = 1; k < points.Count; k++)
            if (!(points[k] > points[k - 1])) faults.Add($"hold-shape: {at} has hold points out of order in \"{d.ext}\"");
    }

    static ElementData? LastOfKind(List<ElementData> e, int before, int id)
    {
        // Walks back from the element just before the given index and returns null when none
        // matches, as for the first tile of a level.
        for (var k = before - 1; k >= 0; k--)
            if (e[k].id == id) return e[k];
        return null;
    }
}
