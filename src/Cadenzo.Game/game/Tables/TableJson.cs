using System.Globalization;
using System.Text.Json;

namespace Cadenzo.Zel;

/// <summary>
/// How the designer's JSON maps onto the table records: members match fields by their exact
/// names, unknown members are ignored and absent ones leave the field's default.
/// </summary>
public static class TableJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// A table is one object of records keyed by their ids in decimal. The dictionary keeps the
    /// file's order, which the catalogue relies on when two songs share a path.
    /// </summary>
    public static Dictionary<int, T> ParseRecords<T>(string text) where T : class
    {
        var raw = JsonSerializer.Deserialize<Dictionary<string, T?>>(text, Options)
            ?? throw new JsonException("the table is null, not an object of records");
        var table = new Dictionary<int, T>(raw.Count);
        foreach (var (key, record) in raw)
        {
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                throw new JsonException($"record key '{key}' is not a decimal id");
            if (!table.TryAdd(id, record ?? throw new JsonException($"record {key} is null")))
                throw new JsonException($"record key '{key}' repeats the id {id}");
        }
        return table;
    }
}
