/*
 * Exercises the loading of the JSON tables into the static DataCfg and zr_const classes. The
 * constructor registers a resource loader that answers from an in-memory dictionary and a log sink
 * that collects error lines. A test puts table text into the dictionary, runs Init and then reads
 * the static results, so the text has to be in place before Init. Failures are checked through
 * hasInit, LoadError and the collected errors, not through exceptions.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

public class TableTests : GameDataTest
{
    /// <summary>
    /// Keyed by resource path without extension, such as "Json/theme_table"; a path with no entry
    /// makes the loader return null, which is how a missing table is played.
    /// </summary>
    readonly Dictionary<string, string> _files = [];
    readonly List<string> _errors = [];

    public TableTests()
    {
        // The lambda looks into the dictionary at load time, so entries set or removed after this
        // constructor still count.
        Resources.RegisterLoader(path => _files.TryGetValue(path, out var text) ? new TextAsset(path, text) : null);
        Log.AddSink((level, line) => { if (level == LogLevel.Error) _errors.Add(line); });
    }

    /// <summary>
    /// An empty object is a valid table, so a test spells out just the table it is about and the
    /// other three load without trouble.
    /// </summary>
    void Tables(string houses = "{}", string themes = "{}", string levels = "{}", string texts = "{}")
    {
        _files["Json/cat_house_building"] = houses;
        _files["Json/theme_table"] = themes;
        _files["Json/datatable_level"] = levels;
        _files["Json/language_table"] = texts;
    }

    [Fact]
    public void The_shipped_tables_load_and_agree_with_the_authored_tutorial_song()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(RepositoryRoot(), "content", "tables"), "*.json"))
            _files["Json/" + Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file);
        zr_const.Init();
        DataCfg.Init();

        Assert.Null(DataCfg.LoadError);
        Assert.True(zr_const.hasInit && DataCfg.hasInit);
        Assert.Equal(4, DataCfg.flags.Count);
        Assert.True(zr_const.IntHP > 0 && zr_const.SlideSpeed > 0);
        Assert.Contains(DataCfg.datatable_levels.Values, song => song.musicPath == Data.GuideMusicName);
        Assert.All(DataCfg.datatable_levels, pair => Assert.Equal(pair.Key, pair.Value.id));
        Assert.All(DataCfg.language_tables.Values, row => Assert.All(
            new[] { row.English, row.Russian, row.Vietnamese, row.Indonesian, row.Portuguese }, Assert.NotEmpty));
        Assert.Contains(154, DataCfg.language_tables.Keys);
    }

    [Fact]
    public void Records_keep_the_file_order_and_defaults_for_absent_members()
    {
        // Key 7 stands before key 2 so that sorting by key would show up as a failure.
        Tables(levels: """{"7": {"id": 7, "musicPath": "b", "unknown": 1}, "2": {"id": 2, "musicPath": "a", "speedAdd": [0.5]}}""",
            texts: """{"1": {"id": 1, "English": "Play"}}""");
        DataCfg.Init();

        Assert.Equal([7, 2], DataCfg.datatable_levels.Keys);
        Assert.Equal([0.5f], DataCfg.datatable_levels[2].speedAdd);
        Assert.Empty(DataCfg.datatable_levels[7].speedAdd);
        Assert.False(DataCfg.datatable_levels[7].disable);
        Assert.Equal("", DataCfg.language_tables[1].Russian);
    }

    /// <summary>
    /// The last number is the table's place in the load order, the broken one included: a fault in
    /// the first table leaves one flag, a fault in the third leaves three. Among the level rows,
    /// "1" and "01" both read as key 1 and so clash, and an id that differs from its key or a null
    /// musicPath is refused too.
    /// </summary>
    [Theory]
    [InlineData("cat_house_building", "{ not json", 1)]
    [InlineData("datatable_level", """{"x": {"id": 1}}""", 3)]
    [InlineData("datatable_level", """{"1": {"id": "one"}}""", 3)]
    [InlineData("datatable_level", """{"1": {"id": 1, "musicPath": "a"}, "01": {"id": 1, "musicPath": "b"}}""", 3)]
    [InlineData("datatable_level", """{"1": {"id": 2, "musicPath": "a"}}""", 3)]
    [InlineData("datatable_level", """{"1": {"id": 1, "musicPath": null}}""", 3)]
    [InlineData("language_table", null, 4)]
    public void A_broken_table_is_named_and_stops_the_tables_after_it(string table, string? text, int requested)
    {
        Tables();
        if (text is null) _files.Remove("Json/" + table);
        else _files["Json/" + table] = text;

        DataCfg.Init();

        Assert.False(DataCfg.hasInit);
        Assert.StartsWith(table + ":", DataCfg.LoadError);
        Assert.Equal(requested, DataCfg.flags.Count);
        Assert.Contains(_errors, line => line.Contains(table, StringComparison.Ordinal));
    }

    [Fact]
    public void Ready_before_any_table_is_asked_for()
    {
        Assert.True(DataCfg.hasInit);
        // One false flag is enough to turn hasInit off, so it is worked out from the flags when
        // read and not stored.
        DataCfg.flags["datatable_level"] = false;
        Assert.False(DataCfg.hasInit);
    }

    [Fact]
    public void Constants_are_filled_by_field_name_and_converted_to_the_field_type()
    {
        // 3.0 fits the integer field and 2 the float one. The number for TokenName cannot be
        // converted, so that field stays null and an error is logged, yet the fill still
        // completes. Neither the unknown name nor the "hasInit" entry has an effect, and the
        // absent ReviveHP stays 0.
        _files["Json/zr_const"] = """
            {"IntHP": 3.0, "SlideSpeed": 2, "NextPriority": [4, 5], "TokenName": 12, "GoldUINumber": 100,
             "Nonsense": true, "hasInit": false}
            """;
        zr_const.Init();

        Assert.True(zr_const.hasInit);
        Assert.Equal(3, zr_const.IntHP);
        Assert.Equal(2f, zr_const.SlideSpeed);
        Assert.Equal([4, 5], zr_const.NextPriority!);
        Assert.Equal(100, zr_const.GoldUINumber);
        Assert.Null(zr_const.TokenName);
        Assert.Equal(0, zr_const.ReviveHP);
        Assert.Contains("error: info:TokenName value: 12", _errors);
    }

    /// <summary>
    /// Unlike the logged TokenName mismatch, a word in a number field, or a document that is not an
    /// object, ends the fill; the reason lands in DataCfg.LoadError.
    /// </summary>
    [Theory]
    [InlineData("""{"IntHP": "three"}""")]
    [InlineData("[1, 2]")]
    public void Constants_that_cannot_be_read_leave_the_fill_unfinished_and_say_why(string text)
    {
        _files["Json/zr_const"] = text;
        zr_const.Init();

        Assert.False(zr_const.hasInit);
        Assert.StartsWith("zr_const:", DataCfg.LoadError);
    }

    internal static string RepositoryRoot()
    {
        // Climbs from the test binaries until a folder holds the solution file; Parent is null
        // above the root, which ends the loop and leads to the exception.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Cadenzo.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("Cadenzo.slnx not found above the test binaries");
    }
}
