using System.Text.Json;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The four record tables, loaded once at start-up and read-only afterwards.</summary>
public static class DataCfg
{
    public static Dictionary<string, bool> flags = [];
    public static Dictionary<int, cat_house_building> cat_house_buildings = [];
    public static Dictionary<int, theme_table> theme_tables = [];
    public static Dictionary<int, datatable_level> datatable_levels = [];
    public static Dictionary<int, language_table> language_tables = [];

    /// <summary>
    /// Which table could not be read and why, or null. The loading screen polls <see cref="hasInit"/>;
    /// without this a broken file would keep it up for ever with nothing to say.
    /// </summary>
    public static string? LoadError { get; internal set; }

    public static bool hasInit => flags.Values.All(loaded => loaded);

    public static void Init()
    {
        if (!Load("cat_house_building", text => cat_house_buildings = TableJson.ParseRecords<cat_house_building>(text))) return;
        if (!Load("theme_table", text => theme_tables = TableJson.ParseRecords<theme_table>(text))) return;
        if (!Load("datatable_level", text => datatable_levels = Checked(TableJson.ParseRecords<datatable_level>(text)))) return;
        Load("language_table", text => language_tables = TableJson.ParseRecords<language_table>(text));
    }

    // Code looks songs up both by key and by their own id, and keys every stored value by the path.
    static Dictionary<int, datatable_level> Checked(Dictionary<int, datatable_level> songs)
    {
        foreach (var (key, song) in songs)
        {
            if (song.id != key) throw new JsonException($"song {key} says its id is {song.id}");
            if (string.IsNullOrEmpty(song.musicPath)) throw new JsonException($"song {key} has no musicPath");
        }
        return songs;
    }

    // The tables after a broken one are not asked for: start-up stops there and shows the reason.
    static bool Load(string name, Action<string> fill)
    {
        flags[name] = false;
        var loaded = false;
        ConfigLoader.Load(name, asset =>
        {
            if (asset is null)
            {
                Fail(name, "the table is not shipped");
                return;
            }
            try
            {
                fill(asset.Text);
                flags[name] = true;
                loaded = true;
            }
            catch (JsonException e)
            {
                Fail(name, e.Message);
            }
        });
        return loaded;
    }

    internal static void Fail(string table, string reason)
    {
        LoadError ??= $"{table}: {reason}";
        Log.Error($"Table {table} could not be loaded: {reason}");
    }

    internal static void Reset()
    {
        flags = [];
        cat_house_buildings = [];
        theme_tables = [];
        datatable_levels = [];
        language_tables = [];
        LoadError = null;
    }
}
