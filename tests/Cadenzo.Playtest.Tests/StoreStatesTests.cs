/*
 * Checks StoreStates on small stores held in memory and one log file on disk. A store is a
 * dictionary of keys and values, and a log is a list of steps, each a list of changes made
 * together. The tests place a stored state among the steps that led to it, look for steps that
 * take coins or goods wrongly, and read a log whose last line is broken off.
 */
using Cadenzo.Playtest.Damage;

namespace Cadenzo.Playtest.Tests;

public sealed class StoreStatesTests
{
    static Dictionary<string, object> State(params (string Key, object Value)[] values) =>
        values.ToDictionary(v => v.Key, v => v.Value, StringComparer.Ordinal);

    /// <summary>
    /// The kind letter comes from the runtime type, so whole numbers need the L suffix: a plain int
    /// would fall through to "s". A null value stands for a deleted key.
    /// </summary>
    static List<(string, string, object?)> Step(params (string Key, object? Value)[] changes) =>
        [.. changes.Select(c => (c.Key, c.Value switch { null => "delete", long => "i", double => "r", _ => "s" }, c.Value))];

    [Fact]
    public void A_stored_state_is_placed_after_the_steps_that_made_it_and_a_torn_step_after_none()
    {
        var start = State(("PlayerGold", 500L));
        List<List<(string, string, object?)>> log =
        [
            Step(("PlayerGold", 100L), ("RoleUnlock_2", 1L)),
            Step(("name", "Tom"), ("PlayerGold", null)),
            // Written again as it stood: the game that saved it saved every step.
            Step(("name", "Tom")),
        ];

        Assert.Equal(0, StoreStates.StepsBehind(start, log, State(("PlayerGold", 500L))));
        Assert.Equal(1, StoreStates.StepsBehind(start, log, State(("PlayerGold", 100L), ("RoleUnlock_2", 1L))));
        // Steps 2 and 3 leave the same store, and the later one is expected: 3, not 2.
        Assert.Equal(3, StoreStates.StepsBehind(start, log, State(("RoleUnlock_2", 1L), ("name", "Tom"))));
        // Half of the first step: the coins without the cat.
        Assert.Equal(-1, StoreStates.StepsBehind(start, log, State(("PlayerGold", 100L))));
        // The same number stored as another kind is another state.
        Assert.Equal(-1, StoreStates.StepsBehind(start, log, State(("PlayerGold", 500.0))));
    }

    [Fact]
    public void Coins_go_only_with_goods_and_goods_never_go()
    {
        var before = State(("PlayerGold", 1000L), ("RoleUnlock_2", 1L));
        (List<(string, string, object?)> Step, string? Fault)[] cases =
        [
            (Step(("PlayerGold", 600L), ("MusicUnlock_NeonPurr", 1L)), null),
            (Step(("PlayerGold", 1200L)), null),
            (Step(("PlayerGold", 600L), ("TodayLaunchCount_", 3L)), "400 coins were taken in a step that gave nothing"),
            // Goods already owned, written again, are no purchase.
            (Step(("PlayerGold", 600L), ("RoleUnlock_2", 1L)), "400 coins were taken in a step that gave nothing"),
            (Step(("PlayerGold", -5L), ("RoleUnlock_4", 1L)), "the balance is -5"),
            (Step(("RoleUnlock_2", null)), "RoleUnlock_2 (1) is gone"),
            (Step(("RoleUnlock_2", 0L)), "RoleUnlock_2 fell from 1 to 0"),
        ];
        // Every case starts from the same store of 1000 coins; steps do not add up from case to
        // case. Setting 600 therefore takes 400.
        foreach (var (step, fault) in cases) Assert.Equal(fault, StoreStates.SpendingFault(before, step));
    }

    [Fact]
    public void The_log_line_cut_short_by_a_kill_is_left_out()
    {
        var path = Path.GetTempFileName();
        try
        {
            // The second line holds one complete change, but a line is a whole step, so that
            // change must go with the broken one. Only the first line's step is left.
            File.WriteAllText(path, "[{\"k\":\"PlayerGold\",\"t\":\"i\",\"v\":5}]\n[{\"k\":\"a\",\"t\":\"s\",\"v\":\"x\"},{\"k\":\"b\",\"t\":");
            var log = StoreStates.ReadLog(path);
            Assert.Equal(("PlayerGold", "i", (object?)5L), Assert.Single(Assert.Single(log)));
        }
        finally { File.Delete(path); }
    }
}
