/*
 * Covers the rules the controller applies during a run: scoring, life points, the revive offer,
 * the run's record and the calibration. The constructor loads a level, so the tests call the
 * controller directly and advance frames only where a timer matters.
 */
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Runtime;

public class JudgementTests : RunTest
{
    public JudgementTests() => Load();

    [Fact]
    public void A_combo_of_perfect_landings_scores_more_each_time_and_a_great_one_starts_it_again()
    {
        var combos = new List<int>();
        foreach (var perfect in new[] { true, true, true, false, true })
        {
            if (perfect) Ctrl.Perfect();
            else Ctrl.Great();
            combos.Add(Ctrl.doubleHitNumber);
        }
        Assert.Equal([1, 2, 3, 0, 1], combos);
        // A perfect landing adds the combo count it has just reached, while a great one adds 1 and
        // sets the count to 0. The five landings therefore give 8.
        Assert.Equal(1 + 2 + 3 + 1 + 1, Ctrl.currentGameData.Score);
        Ctrl.Miss();
        Assert.Equal(0, Ctrl.doubleHitNumber);
        Ctrl.OnPick(Ball, false);
        Ctrl.OnPick(Ball, true);
        Assert.Equal(10, Ctrl.currentGameData.Coin);
    }

    [Fact]
    public void A_lost_life_point_brings_a_short_invincibility_that_runs_out_even_in_a_pause()
    {
        Ctrl.hp = 2;
        Assert.True(Ctrl.HasMoreHp);
        Ctrl.ReduceHP();
        Assert.Equal(1, Ctrl.hp);
        Assert.True(Ball.IsInvincible);
        // A second hit during the invincibility costs nothing, so the points stay at 1.
        Ctrl.ReduceHP();
        Assert.Equal(1, Ctrl.hp);
        Ctrl.Pause(true);
        // The fixture sets the invincibility to 1 s, so 61 frames outlast it although the run is
        // paused.
        Frames(61);
        Assert.False(Ball.IsInvincible);
        Ctrl.ReduceHP();
        Assert.Equal(0, Ctrl.hp);
        // The last point brings no invincibility: the fall ends the run.
        Assert.False(Ball.IsInvincible);
    }

    /// <summary>
    /// A best score of 0 marks the tutorial as unbeaten, which lifts the limit even with 5 revives
    /// used. Otherwise the fifth revive is still offered after 4, and none after 5.
    /// </summary>
    [Theory]
    [InlineData("tutorial", 0, 5, true)]
    [InlineData("tutorial", 40, 5, false)]
    [InlineData("song", 0, 4, true)]
    [InlineData("song", 0, 5, false)]
    public void A_revive_is_offered_five_times_a_run_and_always_on_an_unbeaten_tutorial(string song, int best, int used, bool offered)
    {
        Ctrl.musicInfo = Data.GetMusicInfo(song);
        Data.SetMaxScore(song, best);
        Ctrl.FuHuoCiShuAD = used;
        Assert.Equal(offered, Ctrl.KeYiFuHuo);
    }

    [Fact]
    public void A_screen_changing_its_copy_of_the_record_leaves_the_run_alone()
    {
        Ctrl.Perfect();
        var copy = Ctrl.CurrentData;
        // CurrentData hands out a copy, so writing to it does not reach currentGameData.
        copy.Score = 99;
        Assert.Equal(1, Ctrl.currentGameData.Score);
        Assert.Equal(FinishZ, Ctrl.currentGameData.MaxLength);
    }

    [Fact]
    public void The_calibration_is_read_afresh_at_every_use()
    {
        // The level is already loaded here, so a value cached at load time would fail both checks.
        Calibrate(0.4f);
        Assert.Equal(0.4f, Ctrl.UserDelayTime);
        Calibrate(-0.1f);
        Assert.Equal(-0.1f, Ctrl.UserDelayTime);
    }
}
