using Cadenzo.Playtest.Play.Runs;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Tests;

public class RunFiguresTests
{
    // Each step as score/combo after it; a Perfect adds the new combo, a Great adds 1 and ends it.
    [Theory]
    [InlineData("1/1 3/2 6/3 7/0 8/1", 4, 1)]
    [InlineData("3/2", 2, 0)]
    [InlineData("1/1 2/0 3/0", 1, 2)]
    [InlineData("1/1 3/2 3/0 4/1", 3, 0)]
    [InlineData("4/0", 2, 1)]
    [InlineData("1/1 3/2 6/3 8/1", 4, 1)]
    public void Judgements_are_read_from_score_and_combo(string steps, int perfect, int great)
    {
        var tally = new JudgementTally();
        foreach (var step in steps.Split(' '))
        {
            var parts = step.Split('/');
            tally.Sample(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal((perfect, great), (tally.Perfect, tally.Great));
    }

    [Fact]
    public void Lives_count_every_loss_and_the_last_fall_but_not_a_revive()
    {
        var lives = new LivesTally();
        lives.Reset(3);
        foreach (var (hp, dead) in new[] { (3, false), (2, false), (1, false), (1, true), (1, true), (2, false), (2, true) })
            lives.Sample(hp, dead);
        Assert.Equal(4, lives.Lost);
    }

    static RunReport Sample() => new("FirstSteps", 210, 20, 1, 0, 3.25, 0, RunEnd.Finish, [3.25]);

    [Fact]
    public void The_report_is_one_line_of_json_with_its_keys_in_order()
    {
        Assert.Equal(
            """{"song":"FirstSteps","score":210,"perfect":20,"great":1,"livesLost":0,"maxOffsetMs":3.25,"loops":0,"ended":"finish","loopOffsetMs":[3.25]}""",
            Sample().ToJson());
        var unheard = Sample() with { MaxOffsetMs = double.NaN, LoopOffsetMs = [double.NaN] };
        Assert.Contains("\"maxOffsetMs\":null", unheard.ToJson());
    }

    [Theory]
    [InlineData("maxOffsetMs", "<", "10.0", null)]
    [InlineData("maxOffsetMs", ">=", "4", "maxOffsetMs is 3.25, expected >= 4")]
    [InlineData("livesLost", "=", "0", null)]
    [InlineData("great", "!=", "1", "great is 1, expected != 1")]
    [InlineData("ended", "=", "\"finish\"", null)]
    [InlineData("song", "<", "\"x\"", "cannot be compared by <")]
    [InlineData("loopOffsetMs.1", "<=", "3.25", null)]
    [InlineData("loopOffsetMs.2", "<", "25", "the run has no figure loopOffsetMs.2")]
    [InlineData("coins", "=", "0", "the run has no figure coins")]
    public void Figures_are_compared_as_written(string key, string op, string value, string? problem)
    {
        var line = Assert.Single(ScriptParser.Parse($"expect report {key} {op} {value}"));
        var mismatch = ReportCheck.Mismatch(Sample(), key, op, line.Value(3));
        if (problem is null) Assert.Null(mismatch);
        else Assert.Contains(problem, mismatch);
    }
}

public class RunWatcherTests
{
    static readonly LevelTiming Timing = new(12, 0.25, 0, 120, [0], Endless: false);

    static RunSample At(double z, bool playing = true, int hp = 3, bool dead = false, bool finished = false, int score = 0, int combo = 0, int revives = 0) =>
        new(playing, hp, dead, finished, Fresh: score == 0 && revives == 0, score, combo, 0, z, 0, playing && z > 3, Math.Max(0, z / 12 - 0.25), 1 / 60.0);

    [Fact]
    public void A_run_is_followed_through_its_fall_and_revive_until_a_new_start()
    {
        var watcher = new RunWatcher();
        (LevelTiming, string) level() => (Timing, "PawPrintParade");
        watcher.Sample(At(0, playing: false), level);
        Assert.Null(watcher.Report());
        foreach (var s in new[] { At(0.2), At(10, score: 1, combo: 1), At(20, hp: 2, score: 3, combo: 2), At(30, hp: 1, dead: true, score: 3, combo: 2) })
            watcher.Sample(s, level);
        watcher.Sample(At(30, playing: false, hp: 1, dead: true, score: 3, combo: 2), level);
        Assert.Equal(RunEnd.Fall, watcher.Report()!.Ended);
        // The revive puts the ball back and plays on: the same run, no longer fallen.
        watcher.Sample(At(28, hp: 1, score: 3, revives: 1), level);
        var revived = watcher.Report()!;
        Assert.Equal((RunEnd.None, 3, 2, "PawPrintParade"), (revived.Ended, revived.LivesLost, revived.Perfect, revived.Song));
        watcher.Sample(At(120, hp: 1, finished: true, score: 4, combo: 1, revives: 1), level);
        Assert.Equal(RunEnd.Finish, watcher.Report()!.Ended);
        // A restart sets off from "Start" with a fresh record: a new run.
        watcher.Sample(At(0, playing: false), level);
        watcher.Sample(At(0.2), level);
        Assert.Equal((RunEnd.None, 0, 0), (watcher.Report()!.Ended, watcher.Report()!.LivesLost, watcher.Report()!.Perfect));
    }
}
