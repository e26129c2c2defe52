/*
 * Feeds the level loader damaged level files and checks that it calls the failure callback once
 * and logs the reason. Faults pairs each JSON text with a fragment of the expected log line, and
 * the theory writes that text into the content folder the base class made. The last test is the
 * counterpart: an unusual but valid level that must load.
 */
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game.Systems;

public class BrokenLevelTests : LevelLoadingTest
{
    /// <summary>
    /// Supplies a valid forwardSpeed, so the fault lies in the elements; the cases that break the
    /// speed or the whole text are written out in full instead.
    /// </summary>
    static string Elements(params string[] elements) =>
        $$"""{ "forwardSpeed": 8, "elements": [ {{string.Join(", ", elements)}} ] }""";

    const string Start = """{ "id": 0, "name": "Start" }""";
    const string Finish = """{ "id": 1, "name": "FinishJump" }""";

    /// <summary>
    /// Element numbers in the messages count from 0: Start is element 0, so the broken one placed
    /// after it is element 1.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { Elements(Finish), "0 elements named \"Start\"" },
        { Elements(Start, Finish, Finish), "2 elements named \"FinishJump\"" },
        { Elements(Start, """{ "id": 6, "name": "FollowEnd" }""", Finish), "element 1 ends a follow path that never started" },
        { Elements(Start, """{ "id": 11, "name": "Jump" }""", Finish), "template id 11" },
        { Elements(Start, """{ "id": 0, "name": null }""", Finish), "element 1 has a null name" },
        { Elements(Start, """{ "id": 2, "name": "Hold", "ext": null }""", Finish), "element 1 (\"Hold\") has a null ext" },
        { """{ "forwardSpeed": 0, "elements": [ { "id": 0, "name": "Start" }, { "id": 1, "name": "FinishJump" } ] }""", "forwardSpeed is 0" },
        { """{ "forwardSpeed": 8, "elements": [ { "id": 0, "name": "Start", "pos": [1, 2] } ] }""", "a vector is an array of 3 numbers" },
        { "not a level at all", "it is not a level" },
        { "null", "the level is null" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_level_fails_to_load_and_the_log_says_why(string json, string fault)
    {
        Write("levels/bad.json", json);
        // The level gets a sound song, so a missing one cannot be the reason it fails.
        File.Copy(Path.Combine(Content, "songs", "abc.ogg"), Path.Combine(Content, "songs", "bad.ogg"));
        var (succeeded, failed) = (0, 0);
        Loader.LoadMap(Context, Row("bad"), _ => succeeded++, () => failed++);
        Frames(10);

        Assert.Equal((0, 1), (succeeded, failed));
        // Both fragments must be in the same line, which ties the reason to this level's address.
        Assert.Contains(LogLines, line => line.Contains("Level Assets/_Resources/Level/Data/bad.asset failed to load") && line.Contains(fault));
    }

    [Fact]
    public void A_level_without_its_song_fails_to_load()
    {
        // The level file itself stays valid, so the song is the only thing missing.
        File.Delete(Path.Combine(Content, "songs", "abc.ogg"));
        var failed = 0;
        Loader.LoadMap(Context, Row("abc"), null, () => failed++);
        Frames(10);

        Assert.Equal(1, failed);
        Assert.Contains(LogLines, line => line.Contains("songs/abc.ogg could not be loaded"));
    }

    [Fact]
    public void Follow_paths_may_repeat_and_carry_mid_points()
    {
        // Two paths, the first with a mid point, between Start and FinishJump: 1 + 3 + 2 + 1 = 7
        // elements, and none may be dropped.
        Write("levels/abc.json", Elements(Start, """{ "id": 4, "name": "Follow" }""", """{ "id": 5, "name": "FollowMids" }""",
            """{ "id": 6, "name": "FollowEnd" }""", """{ "id": 4, "name": "Follow" }""", """{ "id": 6, "name": "FollowEnd" }""", Finish));
        MapData? loaded = null;
        Loader.LoadMap(Context, Row("abc"), map => loaded = map, null);
        Frames(10);

        Assert.Equal(7, loaded?.elements.Count);
    }
}
