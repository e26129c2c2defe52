using System.Text;
using System.Text.Json;
using Cadenzo.Zel;

namespace Cadenzo.Compose;

/// <summary>
/// Writes a level in the form the game reads: every field of every element by its own name, one
/// element a line, so that a change to a score shows as a readable change to its level.
/// </summary>
public static class LevelWriter
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        // The record's typed view of its update type is the game's convenience, not a field of the file.
        IgnoreReadOnlyProperties = true,
        Converters = { new Vector3ArrayConverter(), new Vector2ArrayConverter() },
    };

    public static string Write(MapData map)
    {
        var text = new StringBuilder();
        text.Append("{\n");
        text.Append($"  \"forwardSpeed\": {JsonSerializer.Serialize(map.forwardSpeed)},\n");
        text.Append($"  \"delayTime\": {JsonSerializer.Serialize(map.delayTime)},\n");
        text.Append("  \"elements\": [\n");
        for (var i = 0; i < map.elements.Count; i++)
        {
            text.Append("    ").Append(JsonSerializer.Serialize(map.elements[i], Options));
            text.Append(i + 1 < map.elements.Count ? ",\n" : "\n");
        }
        text.Append("  ]\n}\n");
        return text.ToString();
    }
}
