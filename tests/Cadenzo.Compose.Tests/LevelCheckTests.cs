/*
 * Tests LevelChecks by taking a level that passes, damaging it and looking for the name of the
 * broken rule. Level composes a new map on each call, so the changes made in place by one case
 * can't reach another. Faults are texts that start with the rule's name and a colon, and the tests
 * match on that prefix. CheckRow is tested the same way, with a song row set against the map.
 */
using System.Numerics;
using Cadenzo.Compose.Layout;
using Cadenzo.Compose.Score;
using Cadenzo.Zel;

namespace Cadenzo.Compose.Tests;

/// <summary>A sound little level, broken one way at a time; each break is named by its rule.</summary>
public class LevelCheckTests
{
    static readonly double[] Onsets = [2.0, 2.5, 3.0, 3.5, 4.0, 4.25, 4.5];

    /// <summary>
    /// Elements 1 to 4 are the trigger pads of bar 2, at Z 27, 33, 39 and 45; elements 5 to 7 are
    /// the jumps of bar 3, at 51, 54 and 57. Element 0 is the start. The breaks below rely on these
    /// indices.
    /// </summary>
    static MapData Level()
    {
        var score = new MidiScore
        {
            Melody = [new(2.0, 0.5, 60), new(2.5, 0.5, 64), new(3.0, 0.5, 67), new(3.5, 0.5, 64), new(4.0, 0.25, 62), new(4.25, 0.25, 64), new(4.5, 1, 60)],
            AllOnsets = Onsets,
            BeatSeconds = 0.5,
            BeatsPerBar = 4,
            Length = 50,
        };
        const string plan = "% level speed 12 delay 0.25\n% level 2 trigger\n% level 3 jump";
        return Composer.Compose(score, LayoutPlan.Parse(plan));
    }

    /// <summary>
    /// Some breaks change two fields together to keep a neighbouring rule satisfied: lead-in moves
    /// the first landing to 12 and shortens the start's jump to match, and trigger-pads changes id
    /// and name as a pair.
    /// </summary>
    public static TheoryData<string, Action<MapData>> Breaks => new()
    {
        { "game-rules", m => m.elements.RemoveAt(m.elements.Count - 1) },
        { "speed", m => m.forwardSpeed = 20 },
        { "start-first", m => m.elements[0].pos.X = 1 },
        { "sorted", m => m.elements[3].pos.Z = 1 },
        { "flat", m => m.elements[2].pos.Y = 0.5f },
        { "width", m => m.elements[2].pos.X = 1.6f },
        { "names", m => m.elements[1].id = 0 },
        { "big-jump-id", m => (m.elements[5].name, m.elements[5].id) = ("BigJump", 1) },
        { "pad-area", m => m.elements[2].se = new Vector2(0, 1) },
        { "jump-length", m => m.elements[2].jumpDistance += 1 },
        { "jump-length", m => m.elements[^1].jumpDistance = 6 },
        { "lead-in", m => (m.elements[1].pos.Z, m.elements[0].jumpDistance) = (12, 12) },
        { "trigger-pads", m => (m.elements[2].id, m.elements[2].name) = (0, "Jump") },
        { "sideways-speed", m => (m.elements[5].pos.X, m.elements[6].pos.X) = (-1.5f, 1.5f) },
        // Right beside the last landing, but too soon after it for a ball put back on the centre line.
        { "reachable", m => (m.elements[5].pos.X, m.elements[6].pos.X, m.elements[6].pos.Z) = (1.5f, 1.5f, m.elements[6].pos.Z - 0.6f) },
        { "midshot-centre", m => m.elements.Insert(1, new ElementData { id = 10, name = "MidShotItem", pos = new Vector3(1, 0, m.elements[1].pos.Z) }) },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void Each_broken_rule_is_named(string rule, Action<MapData> breakIt)
    {
        var map = Level();
        // The level must pass first, or a fault found later might not come from the break.
        Assert.Empty(LevelChecks.Check(map));

        breakIt(map);

        // One break may trip several rules, so it is enough that the expected one is among them.
        // The colon keeps "speed" from matching "speed-add".
        Assert.Contains(LevelChecks.Check(map), f => f.StartsWith(rule + ":", StringComparison.Ordinal));
    }

    [Fact]
    public void A_landing_two_milliseconds_off_its_note_is_off_the_beat()
    {
        var map = Level();
        Assert.Empty(LevelChecks.Check(map, Onsets));

        // At speed 12, 0.024 units is 0.002 s.
        map.elements[3].pos.Z += 0.024f;

        Assert.Contains(LevelChecks.Check(map, Onsets), f => f.StartsWith("on-the-beat: element 3 ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new[] { 0f, 0.1f, 0.2f, 0.2f, 0.2f }, new[] { 0, 1, 2 }, null)]
    [InlineData(new[] { 0.5f, 1f, 1.5f }, new[] { 0, 1, 2 }, "speed-add")]
    [InlineData(new[] { 0f, 0.1f, 0.3f, 0.2f, 0.2f }, new[] { 0, 1, 2 }, "speed-add")]
    [InlineData(new[] { 0f, 0.1f, 0.2f, 0.2f, 0.2f }, new[] { 0, 2 }, "change-theme")]
    [InlineData(new[] { 0f, 0.1f, 0.2f, 0.2f, 0.2f }, new[] { 0, 2, 2 }, "change-theme")]
    [InlineData(new[] { 0f, 0.1f, 0.2f, 0.2f, 0.2f }, new[] { 1, 0, 2 }, "change-theme")]
    public void A_song_row_keeps_its_loop_speeds_and_one_look_per_stretch(float[] speedAdd, int[] changeTheme, string? rule)
    {
        var map = Level();
        // Two theme points, here and at element 5, cut the song into three stretches, so three
        // looks are needed. The row with 0, 1, 2 passes; those with two entries, a repeated look
        // or a first look of 1 are refused.
        map.elements[3].name = "Theme";
        map.elements[3].id = 1;
        var row = new datatable_level { id = 9, musicPath = "x", speedAdd = speedAdd, changeTheme = changeTheme };
        map.elements[5].isTheme = true;

        var faults = LevelChecks.CheckRow(row, map);

        // The whole list is compared, so a second fault fails the case too.
        Assert.Equal(rule is null ? [] : [rule], faults.Select(f => f[..f.IndexOf(':', StringComparison.Ordinal)]));
    }
}
