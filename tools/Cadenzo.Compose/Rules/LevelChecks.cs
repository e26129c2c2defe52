using Cadenzo.Zel;

namespace Cadenzo.Compose;

/// <summary>
/// The rules a composed level keeps, beyond those the game itself refuses a level for. Each fault
/// is "rule: what is wrong", so that a broken layout names the rule it broke.
/// </summary>
public static partial class LevelChecks
{
    public const float MinSpeed = 10, MaxSpeed = 14;
    public const float MinDelay = 0.2f, MaxDelay = 0.3f;
    /// <summary>Seconds from the run's start to the first landing, for the player to get ready.</summary>
    public const double LeadIn = 2;
    public const float Edge = 1.5f;
    /// <summary>Units a second sideways that a player can follow.</summary>
    public const double MaxSideways = 6;
    public const float FinishJumpDistance = 5;
    public const float BallRadius = 0.25f;
    public const float PadHalfDepth = 0.5f;
    public const float StartHalfDepth = 3;
    /// <summary>Boxes met while rolling are thin, so that they are met on time.</summary>
    public const float ThinHalfDepth = 0.05f;
    /// <summary>A hold's box begins this far before the hold.</summary>
    public const float HoldFrontMargin = 0.6f;
    /// <summary>A forward tile carries the ball onto the next while they are this close sideways.</summary>
    public const float ForwardReach = 0.85f;
    /// <summary>
    /// The farthest that a follow path's end may lie from its start tile: the wide start tile keeps the
    /// ball up to 100 units from its centre, less a margin for the ball's own step.
    /// </summary>
    public const float FollowReach = 98;
    /// <summary>How close to a note of the score an element must lie in time.</summary>
    public const double OnTime = 0.001;

    static readonly Dictionary<string, int> Templates = new()
    {
        ["Start"] = 0,
        ["Jump"] = 0,
        ["BigJump"] = 0,
        ["Theme"] = 1,
        ["FinishJump"] = 1,
        ["Hold"] = 2,
        ["Hold_Yu"] = 3,
        ["Follow"] = 4,
        ["FollowMids"] = 5,
        ["FollowEnd"] = 6,
        ["MoveForward"] = 7,
        ["JumpTrigger"] = 8,
        ["JumpTriggerMove"] = 9,
        ["MidShotItem"] = 10,
    };

    /// <summary>Every fault of the level; with the melody's and the score's onsets, its timing too.</summary>
    public static List<string> Check(MapData map, IReadOnlyList<double>? melodyOnsets = null, IReadOnlyList<double>? allOnsets = null)
    {
        var faults = new List<string>();
        if (LevelRules.FaultOf(map) is { } fault) faults.Add($"game-rules: {fault}");
        var v = map.forwardSpeed;
        if (v is < MinSpeed or > MaxSpeed) faults.Add($"speed: forwardSpeed {v} is outside {MinSpeed} to {MaxSpeed}");
        if (map.delayTime is < MinDelay or > MaxDelay) faults.Add($"delay: delayTime {map.delayTime} is outside {MinDelay} to {MaxDelay}");
        var e = map.elements;
        if (e.Count == 0 || e[0].name != "Start" || e[0].pos != default) faults.Add("start-first: the first element is not \"Start\" at the origin");
        for (var i = 0; i < e.Count; i++)
        {
            var at = $"element {i} (\"{e[i].name}\" at z {e[i].pos.Z})";
            if (i > 0 && e[i].pos.Z < e[i - 1].pos.Z) faults.Add($"sorted: {at} lies before the element ahead of it");
            if (e[i].pos.Y != 0) faults.Add($"flat: {at} is not at y 0");
            if (Math.Abs(e[i].pos.X) > Edge) faults.Add($"width: {at} is further than {Edge} to the side");
            if (!Templates.TryGetValue(e[i].name, out var id)) faults.Add($"names: {at} has a name the layout never gives");
            else if (id != e[i].id) faults.Add($"names: {at} uses template {e[i].id}, not {id}");
            if (e[i].id == 10 && e[i].pos.X != 0) faults.Add($"midshot-centre: {at} is not on the centre line");
        }
        CheckShapes(map, faults);
        var touched = Touched(map);
        CheckJumps(map, touched, faults);
        CheckSideways(map, touched, faults);
        if (melodyOnsets is not null) CheckTiming(map, touched, melodyOnsets, allOnsets ?? melodyOnsets, faults);
        return faults;
    }
}
