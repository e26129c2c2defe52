/*
 * Checks the figures drawn from a run: judgements worked out from score and combo, lives lost, the
 * JSON report, and the comparisons a script makes against it. The tallies are fed one sample at a
 * time and depend on the change since the previous one.
 */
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
        // A sample can hold several judgements. A jump to 3/2 is two Perfects, 1 + 2, and 4/0 is
        // the same two and a Great. From 6/3 to 8/1 is a Great, which ends the combo, then a
        // Perfect worth 1. A combo that drops with no gain in score, 3/2 to 3/0, is neither.
        var tally = new JudgementTally();
        foreach (var step in steps.Split(' '))
        {
            var parts = step.Split('/');
            tally.Sample(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal((perfect, great), (tally.Perfect, tally.Great));
    }

    [Fact]
    public void Lives_count_every_loss_and_the_fall_that_ends_the_run_but_not_a_revive()
    {
        var lives = new LivesTally();
        lives.Reset(3);
        // The drops to 2 and to 1 are two losses, the first fall is the third, and the repeated
        // sample of that fall adds nothing. The rise to 2 is a revive, and the last fall makes
        // four.
        foreach (var (hp, fallen) in new[] { (3, false), (2, false), (1, false), (1, true), (1, true), (2, false), (2, true) })
            lives.Sample(hp, fallen);
        Assert.Equal(4, lives.Lost);
    }

    static RunReport Sample() => new("FirstSteps", 210, 20, 1, 0, 3.25, 0, RunEnd.Finish, [3.25]);

    [Fact]
    public void The_report_is_one_line_of_json_with_its_keys_in_order()
    {
        Assert.Equal(
            """{"song":"FirstSteps","score":210,"perfect":20,"great":1,"livesLost":0,"maxOffsetMs":3.25,"loops":0,"ended":"finish","loopOffsetMs":[3.25]}""",
            Sample().ToJson());
        // JSON has no NaN, so a run whose song was never measured must write null.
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
        // Value(3) counts the words after "expect" from 0: report, key, operator, value. Loops in
        // a key count from 1, so loopOffsetMs.2 is missing from a report with one loop. A missing
        // figure is a mismatch even when compared with 0.
        var mismatch = ReportCheck.Mismatch(Sample(), key, op, line.Value(3));
        if (problem is null) Assert.Null(mismatch);
        else Assert.Contains(problem, mismatch);
    }
}
