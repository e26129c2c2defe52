/*
 * Tests that Composer turns a tune and a written plan into track elements at the right places, and
 * that plans or maps that break a rule are named by it. Compose joins Score and LayoutPlan.Parse
 * into one call, and tests either read the resulting map, expect a LayoutException, or pass the
 * map to LevelChecks. Each call composes a new map, so a test may change its own.
 */
using System.Numerics;
using Cadenzo.Compose.Layout;
using Cadenzo.Compose.Score;
using Cadenzo.Zel;

namespace Cadenzo.Compose.Tests;

/// <summary>A hand-made tune at 120 beats a minute, one note a beat, with a count-in bar.</summary>
public class LayoutTests
{
    /// <summary>
    /// Bars 3, 4 and 5 are planned twice, and the later single-bar lines win over the 2-5 range.
    /// </summary>
    const string Plan = """
        % level speed 12 delay 0.25
        % level 2-5 jump
        % level 3 hold
        % level 4 follow
        % level 5 theme
        """;

    // Bar 2: four beats; bar 3: a long note and a short one; bar 4: a follow path; bar 5: a theme point and the end.
    static readonly Note[] Tune =
    [
        new(2.0, 0.5, 60), new(2.5, 0.5, 64), new(3.0, 0.5, 67), new(3.5, 0.5, 64),
        new(4.0, 1.5, 62), new(5.5, 0.5, 60),
        new(6.0, 0.25, 60), new(6.25, 0.25, 62), new(6.5, 0.25, 64), new(7.0, 0.5, 65),
        new(8.0, 0.5, 67), new(8.5, 1.5, 60),
    ];

    /// <summary>
    /// With 0.5 s beats and four beats a bar, bar 2 starts at 2 s. AllOnsets steps by 0.25 s from 2
    /// s to 7.75 s.
    /// </summary>
    static MidiScore Score(params Note[] notes) => new()
    {
        Melody = notes,
        AllOnsets = [.. Enumerable.Range(0, 24).Select(i => i * 0.25 + 2)],
        BeatSeconds = 0.5,
        BeatsPerBar = 4,
        Length = 50,
    };

    /// <summary>
    /// Without notes the shared Tune is used, so an empty melody can't be tested through this
    /// helper.
    /// </summary>
    static MapData Compose(string plan = Plan, params Note[] notes) =>
        Composer.Compose(Score(notes.Length == 0 ? Tune : notes), LayoutPlan.Parse(plan));

    [Fact]
    public void Each_note_becomes_the_element_its_bar_asks_for_at_its_own_time()
    {
        var map = Compose();

        Assert.Equal(["Start", "BigJump", "Jump", "Jump", "Jump", "Hold", "Jump", "Follow", "FollowMids", "FollowMids", "FollowEnd", "Theme", "FinishJump"],
            map.elements.Select(e => e.name));
        // z = v (L + s): the first note at 2 s lies 27 units down the track.
        Assert.Equal([0f, 27, 33, 39, 45, 51, 69, 75, 78, 81, 87, 99, 105], map.elements.Select(e => e.pos.Z));
        // Each distance is the gap to the next element: 27 - 0 from the start, then 33 - 27 = 6,
        // one beat at speed 12.
        Assert.Equal([27f, 6, 6, 6, 6], map.elements.Take(5).Select(e => e.jumpDistance));
        // Nothing follows the last element, so its jump is a fixed length and not a gap.
        Assert.Equal(LevelChecks.FinishJumpDistance, map.elements[^1].jumpDistance);
        Assert.Empty(LevelChecks.Check(map, [.. Tune.Select(n => n.Onset)], Score().AllOnsets));
    }

    [Fact]
    public void A_hold_ends_half_a_beat_before_the_next_note_and_jumps_from_there()
    {
        var hold = Compose().elements.Single(e => e.name == "Hold");

        // Held from 4 s to 5.25 s: 15 units, hold points on the beats and where it lets go.
        Assert.Equal((new Vector2(0, 15), "51,57,63,66"), (hold.se, hold.ext));
        // The jump is measured from where the hold lets go at 66, not from its pad at 51, which
        // would give 18.
        Assert.Equal(69 - 66, hold.jumpDistance);
    }

    [Fact]
    public void The_follow_path_starts_on_the_centre_line_and_its_end_pad_jumps_on()
    {
        var map = Compose();
        var start = map.elements.Single(e => e.name == "Follow");
        var end = map.elements.Single(e => e.name == "FollowEnd");

        Assert.Equal(0, start.pos.X);
        // The path's start has no jump of its own; its end pad at 87 (7 s) jumps to the theme
        // point at 99 (8 s).
        Assert.Equal((0f, 99 - 87), (start.jumpDistance, end.jumpDistance));
        Assert.Equal(new Vector2(-LevelChecks.ThinHalfDepth, LevelChecks.ThinHalfDepth), end.se);
    }

    [Theory]
    [InlineData("% level speed 12 delay 0.25\n% level 2 jump", "planned-bars")]
    [InlineData("% level speed 12 delay 0.25\n% level 2-5 jump\n% level 4 follow\n% level 4 forward\n% level 5 follow", "follow-path")]
    [InlineData("% level speed 12 delay 0.25\n% level 2-4 jump\n% level 5 forward", "finish-on-a-jump")]
    [InlineData("% level speed 12 delay 0.25\n% level 2-5 jump\n% level 4 follow\n% level midshot 4 7", "midshot-place")]
    public void A_plan_the_tune_cannot_follow_names_its_rule(string plan, string rule)
    {
        // Rule is compared and not the message, so the wording may change freely. In the first
        // case bars 3 to 5 have notes but no plan; in the third the last note falls in a forward
        // bar.
        var e = Assert.Throws<LayoutException>(() => Compose(plan));
        Assert.Equal(rule, e.Rule);
    }

    [Fact]
    public void Notes_too_close_together_for_plain_jumps_break_the_clearance_rule()
    {
        // At speed 12 the first two notes, 0.1 s apart, land only 1.2 units from each other.
        // Composing still succeeds; the fault comes from the check.
        var map = Compose("% level speed 12 delay 0.25\n% level 2 jump", new Note(2, 0.1, 60), new Note(2.1, 0.1, 62), new Note(2.5, 0.5, 60));

        Assert.Contains(LevelChecks.Check(map), f => f.StartsWith("clearance:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(98, false)]
    [InlineData(99, true)]
    public void A_follow_path_may_end_no_farther_from_its_start_than_its_wide_tile_carries_the_ball(float length, bool broken)
    {
        var map = Compose();
        var start = map.elements.Single(e => e.name == "Follow");
        var end = map.elements.Single(e => e.name == "FollowEnd");
        // The path starts at 75, so 98 puts its end at 173, well past the theme point at 99. That
        // can upset other rules, so only follow-length faults are looked at.
        end.pos = end.pos with { Z = start.pos.Z + length };

        Assert.Equal(broken, LevelChecks.Check(map).Any(f => f.StartsWith("follow-length:", StringComparison.Ordinal)));
    }
}
