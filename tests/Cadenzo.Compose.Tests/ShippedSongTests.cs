/*
 * Holds each shipped level against its MIDI score and the shared layout rules. The constructor
 * points the engine at the shipped content and registers the map loader; Load relies on both and
 * runs engine frames until the map is ready. The theories get one song name per level file, and
 * the same name picks the .mid in the scores folder, so the two must match. The last test starts
 * from the rows of the level table instead.
 */
using Cadenzo.Compose.Score;
using Cadenzo.Engine;
using Cadenzo.Engine.Tests;
using Cadenzo.Zel;

namespace Cadenzo.Compose.Tests;

/// <summary>The songs and levels the game ships, read as the game reads them.</summary>
public class ShippedSongTests : EngineTest
{
    static readonly string Content = ShippedContent.Folder;

    public ShippedSongTests()
    {
        Application.ContentPath = Content;
        MapDataLoader.Register();
    }

    public static TheoryData<string> Songs => ShippedContent.Levels();

    [Theory]
    [MemberData(nameof(Songs))]
    public void A_shipped_level_loads_with_its_song_and_keeps_every_layout_rule(string song)
    {
        var map = Load(song);
        var score = MidiScore.Read(Path.Combine(Content, "scores", song + ".mid"));

        Assert.Equal((44100, 1), (map.songTiming.SampleRate, map.songTiming.clip!.Channels));
        Assert.InRange((double)map.songTiming.SampleTime / map.songTiming.SampleRate, LevelChecks.ShortestSong, LevelChecks.LongestSong);
        Assert.Empty(LevelChecks.Check(map, [.. score.Melody.Select(n => n.Onset)], score.AllOnsets));
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void Every_landing_sounds_with_a_note_of_the_melody(string song)
    {
        var map = Load(song);
        var onsets = MidiScore.Read(Path.Combine(Content, "scores", song + ".mid")).Melody.Select(n => n.Onset).ToList();
        // Everything the ball meets after the start, by its own arithmetic: z over v, less the lead-in.
        var met = map.elements.Skip(1).Where(e => e.name != "MidShotItem").ToList();

        // An element at z 30 with speed 10 and a lead-in of 2 s is met at 30 / 10 - 2 = 1 s, and
        // some melody onset must lie within a millisecond of that.
        Assert.All(met, e => Assert.InRange(onsets.Min(o => Math.Abs(o - (e.pos.Z / map.forwardSpeed - map.delayTime))), 0, 0.001));
        // Nearness alone would also pass if melody notes had no element at all, so the counts must
        // agree too.
        Assert.Equal(onsets.Count, met.Count);
    }

    [Fact]
    public void The_parade_uses_every_kind_of_element_and_motion()
    {
        var map = Load("PawPrintParade");

        // The second argument of Range is a count, so the ids must be exactly 0 to 10.
        Assert.Equal(Enumerable.Range(0, 11), map.elements.Select(e => e.id).Distinct().Order());
        Assert.Superset(new HashSet<ElementUpdateType> { ElementUpdateType.Move, ElementUpdateType.MoveCycle, ElementUpdateType.JustMoveForward },
            map.elements.Select(e => e.UpdateType).ToHashSet());
        Assert.Contains(map.elements, e => e.id == 2 && e.HoldPoints().Count > 2);
    }

    [Fact]
    public void Every_song_row_has_the_loop_speeds_and_the_themes_its_level_needs()
    {
        var rows = ShippedContent.Rows(Content);
        var levels = Directory.GetFiles(Path.Combine(Content, "levels"), "*.json").Select(Path.GetFileNameWithoutExtension).ToHashSet();

        Assert.Contains(rows.Values, r => r.id == 9 && r.musicPath == "PawPrintParade");
        // A row whose song has no level file is still checked, with null in place of the map.
        Assert.All(rows.Values, row => Assert.Empty(LevelChecks.CheckRow(row, levels.Contains(row.musicPath) ? Load(row.musicPath) : null)));
    }

    static MapData Load(string song) => ShippedContent.Load(song, n => Frames(n));
}
