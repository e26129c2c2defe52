using System.Globalization;

namespace Cadenzo.Zel;

/// <summary>What the track builder needs of a level before it lays a single element.</summary>
static class LevelRules
{
    /// <summary>Template ids run from the first jump (0) to the mid-shot item (10).</summary>
    const int LastTemplateId = 10;

    /// <summary>The first rule the level breaks, in words for the log; null for a sound level.</summary>
    public static string? FaultOf(MapData map)
    {
        // Song time is distance over speed: without a speed the rail never moves.
        if (!(map.forwardSpeed > 0) || float.IsInfinity(map.forwardSpeed))
            return $"forwardSpeed is {map.forwardSpeed.ToString(CultureInfo.InvariantCulture)}, not a positive speed";
        var starts = map.elements.Count(e => e.name == "Start");
        if (starts != 1) return $"it has {starts} elements named \"Start\", not one";
        var finishes = map.elements.Count(e => e.name == "FinishJump");
        if (finishes != 1) return $"it has {finishes} elements named \"FinishJump\", not one";
        var openFollow = false;
        for (var i = 0; i < map.elements.Count; i++)
        {
            var e = map.elements[i];
            // A text written as null in the file reads as null, and the track builder reads both.
            if (e.name is null) return $"element {i} has a null name";
            if (e.ext is null) return $"element {i} (\"{e.name}\") has a null ext";
            if (e.id is < 0 or > LastTemplateId) return $"element {i} (\"{e.name}\") has template id {e.id}, outside 0 to {LastTemplateId}";
            if (e.name.StartsWith("FollowEnd", StringComparison.Ordinal))
            {
                if (!openFollow) return $"element {i} ends a follow path that never started";
                openFollow = false;
            }
            else if (e.name.StartsWith("Follow", StringComparison.Ordinal) && !e.name.StartsWith("FollowMids", StringComparison.Ordinal))
                openFollow = true;
        }
        return null;
    }
}
