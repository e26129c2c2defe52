/*
 * Feeds a RunWatcher one hand-made sequence of samples and checks its report at the stages of a
 * run: before play, after a fall, after a revive, at the finish and after a restart. The watcher
 * keeps state between samples, so their order matters: a later stage relies on the lives and combo
 * seen in earlier ones.
 */
using Cadenzo.Playtest.Play.Runs;

namespace Cadenzo.Playtest.Tests;

public class RunWatcherTests
{
    static readonly LevelTiming Timing = new(12, 0.25, 0, 120, [0], Endless: false);

    /// <summary>
    /// Fresh holds only while score and revives are both 0. The second-last group follows from z: z
    /// 30 gives 30 / 12 - 0.25 = 2.25, and z up to 3 gives 0.
    /// </summary>
    static RunSample At(double z, bool playing = true, int hp = 3, bool fallen = false, bool finished = false, int score = 0, int combo = 0, int revives = 0) =>
        new(playing, hp, fallen, finished, Fresh: score == 0 && revives == 0, score, combo, 0, z, 0, playing && z > 3, Math.Max(0, z / 12 - 0.25), 1 / 60.0);

    [Fact]
    public void A_run_is_followed_through_its_fall_and_revive_until_a_new_start()
    {
        var watcher = new RunWatcher();
        (LevelTiming, string) level() => (Timing, "PawPrintParade");
        watcher.Sample(At(0, playing: false), level);
        Assert.Null(watcher.Report());
        foreach (var s in new[] { At(0.2), At(10, score: 1, combo: 1), At(20, hp: 2, score: 3, combo: 2), At(30, hp: 1, score: 3, combo: 2) })
            watcher.Sample(s, level);
        watcher.Sample(At(30, playing: false, hp: 1, fallen: true, score: 3, combo: 2), level);
        Assert.Equal(RunEnd.Fall, watcher.Report()!.Ended);
        // The revive puts the ball back and plays on: the same run, no longer fallen.
        watcher.Sample(At(28, hp: 1, score: 3, revives: 1), level);
        var revived = watcher.Report()!;
        // Two drops in hp, 3 to 2 and 2 to 1, and the fall at hp 1 make three lives lost. The
        // sample's combo is back at 0, yet Perfect stays 2.
        Assert.Equal((RunEnd.None, 3, 2, "PawPrintParade"), (revived.Ended, revived.LivesLost, revived.Perfect, revived.Song));
        watcher.Sample(At(120, hp: 1, finished: true, score: 4, combo: 1, revives: 1), level);
        Assert.Equal(RunEnd.Finish, watcher.Report()!.Ended);
        // A restart sets off from "Start" with a fresh record: a new run.
        watcher.Sample(At(0, playing: false), level);
        watcher.Sample(At(0.2), level);
        Assert.Equal((RunEnd.None, 0, 0), (watcher.Report()!.Ended, watcher.Report()!.LivesLost, watcher.Report()!.Perfect));
    }
}
