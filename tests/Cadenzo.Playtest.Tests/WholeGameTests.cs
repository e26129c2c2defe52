/*
 * Runs the playtest tool from outside, through PlaytestProcess, and judges it by exit code and
 * printed text. Most tests write a short script, run it and expect exit code 0 when its lines
 * hold, or 1 with the script's path, line number and reason when one does not. State passes from
 * one run to another only through the folder given as --data, so tests that need a clean start ask
 * for a new one. The last test uses the monkey command, which takes a seed instead of a script.
 */
namespace Cadenzo.Playtest.Tests;

public sealed class WholeGameTests : IDisposable
{
    readonly PlaytestProcess _tool = new();

    public void Dispose() => _tool.Dispose();

    [Fact]
    public void A_script_that_holds_exits_zero()
    {
        var script = _tool.Script("""
            # a short evening with the game
            set coins 120
            clock 2030-03-07T15:00
            launch
            run 1.5
            blur
            focus
            minimise
            restore
            stall 0.6
            drag 100 200 900 300 0.5
            type "Tom"
            expect hidden NoSuchPanel
            expect key coins 120
            """);
        var r = PlaytestProcess.Run("run", script);
        Assert.True(r.ExitCode == 0, r.Err);
        // The script has 14 lines, and the comment is not counted, which leaves 13.
        Assert.Contains("13 lines held", r.Out);
    }

    [Theory]
    [InlineData("set coins 5\nlaunch\nrun 0.5\nexpect key coins 6", 4, "key coins is 5 (integer), expected 6")]
    [InlineData("launch\nexpect key coins 1", 2, "key coins is absent, expected 1")]
    [InlineData("launch\nset coins 5", 2, "set comes before launch")]
    [InlineData("run 1", 1, "run: the game has not been launched")]
    [InlineData("launch\nquit\nrun 1", 3, "run: the game has been closed")]
    [InlineData("launch\nlaunch", 2, "the game has already been launched; a restart is a second run on the same --data")]
    [InlineData("launch\nwait NoSuchPanel 0.5", 2, "NoSuchPanel was not shown within 0.5 s: there is none")]
    [InlineData("launch\ntap NoSuchPanel.play", 2, "there is no NoSuchPanel")]
    [InlineData("launch\nexpect shown NoSuchPanel", 2, "there is no NoSuchPanel")]
    [InlineData("launch\nexpect count Level_In 1", 2, "Level_In has been reported 0 times since launch, expected 1")]
    [InlineData("launch\nexpect event Level_In", 2, "no Level_In event has been reported since launch")]
    [InlineData("launch\nshot home.png", 2, "shot needs --window")]
    [InlineData("launch\nrun 1\nsong songs/intro", 3, "there is no song \"songs/intro\"")]
    [InlineData("launch\nexpect report score = 0", 2, "no run has started since launch")]
    [InlineData("launch\nrevive", 2, "there is no run that ended in a fall to revive")]
    [InlineData("set coins 5\nlaunch\nrun 0.5\nrestart\nrun 0.5\nexpect key coins 6", 6, "key coins is 5 (integer), expected 6")]
    [InlineData("launch\nexpect value Clock.Today.Day 8", 2, "Clock.Today.Day is \"7\", expected \"8\"")]
    public void A_line_that_does_not_hold_exits_one_with_its_number(string text, int line, string reason)
    {
        var script = _tool.Script(text);
        var r = PlaytestProcess.Run("run", script, "--data", _tool.NewFolder());
        Assert.Equal(1, r.ExitCode);
        Assert.Contains($"{script}:{line}: {reason}", r.Err);
    }

    [Fact]
    public void A_restart_starts_the_game_again_on_the_clock_it_closed_at()
    {
        // 61 seconds from 23:59 ends one second past midnight, on day 8. If the restart went back
        // to the time set by the clock line, the day would be 7 again.
        var script = _tool.Script("""
            clock 2030-03-07T23:59
            launch
            run 61
            restart
            expect value Clock.Today.Day 8
            """);
        var r = PlaytestProcess.Run("run", script, "--data", _tool.NewFolder());
        Assert.True(r.ExitCode == 0, r.Err);
        Assert.Contains("5 lines held", r.Out);
    }

    [Fact]
    public void A_second_run_on_the_same_folder_is_a_restart_that_keeps_stored_values()
    {
        var data = _tool.NewFolder();
        var first = PlaytestProcess.Run("run", _tool.Script("set best 3.5\nset name \"Mia\"\nlaunch\nrun 1\nquit"), "--data", data);
        Assert.True(first.ExitCode == 0, first.Err);

        // The first script never set coins, so the key must be absent here: a restart brings back
        // what was stored and adds no value for it.
        var second = PlaytestProcess.Run("run", _tool.Script("launch\nrun 1\nexpect key best 3.5\nexpect key name \"Mia\"\nexpect key coins absent"), "--data", data);
        Assert.True(second.ExitCode == 0, second.Err);

        // A control on a new folder: the same expectation has to fail there, which shows that best
        // came from the shared folder.
        var elsewhere = PlaytestProcess.Run("run", _tool.Script("launch\nexpect key best 3.5"), "--data", _tool.NewFolder());
        Assert.Equal(1, elsewhere.ExitCode);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        var a = PlaytestProcess.Run("monkey", "--seed", "11", "--minutes", "0.5");
        var b = PlaytestProcess.Run("monkey", "--seed", "11", "--minutes", "0.5");
        Assert.True(a.ExitCode == 0, a.Err + a.Out);
        // The whole output is compared, so anything printed by monkey that differs between runs,
        // such as a time of day or a temporary path, would break this test.
        Assert.Equal(a.Out, b.Out);
        Assert.Contains("seed 11", a.Out);
    }
}
