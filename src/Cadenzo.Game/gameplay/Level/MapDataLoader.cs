using System.Text.Json;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// Reads levels for asset delivery. A level is JSON with the fields of <see cref="MapData"/> and
/// <see cref="ElementData"/> by their exact names, vectors as arrays of numbers; its song is the
/// catalogue's companion file. A level that cannot be read or breaks the track's rules fails to
/// load, and the log says why.
/// </summary>
public static class MapDataLoader
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new Vector3ArrayConverter(), new Vector2ArrayConverter() },
    };

    public static void Register() => AssetSystem.RegisterLoader(Load);

    static MapData Load(AssetFile file)
    {
        try
        {
            var map = Parse(File.ReadAllText(file.Path));
            map.name = Path.GetFileNameWithoutExtension(file.Path);
            if (LevelRules.FaultOf(map) is { } fault) throw new InvalidDataException(fault);
            var song = file.With.Count > 0 ? file.With[0] : null;
            map.songTiming.clip = (song is null ? null : AudioClip.Load(song))
                ?? throw new InvalidDataException($"its song {song ?? "(none in the catalogue)"} could not be loaded");
            return map;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            // Straight to the engine's log, past the game's switch: a broken level must name its
            // fault in every build, or a player's report of a song that never loads tells nothing.
            Log.Error($"Level {file.Address} failed to load: {e.Message}");
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>The level in a JSON text; a text that is no level throws <see cref="InvalidDataException"/>.</summary>
    public static MapData Parse(string json)
    {
        try
        {
            var map = JsonSerializer.Deserialize<MapData>(json, Options) ?? throw new InvalidDataException("the level is null");
            // An explicit null in the file is no element list, not a crash later in the track builder.
            map.elements ??= [];
            if (map.elements.Contains(null!)) throw new InvalidDataException("an element is null");
            // The song is the catalogue's companion file; whatever the text says of it is ignored.
            map.songTiming = new();
            return map;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"it is not a level: {e.Message}", e);
        }
    }
}
