/*
 * Tests the HUD's progress bar and its three marks at 0.3, 0.65 and 1. The constructor opens the
 * HUD panel, takes the bar from it and calls InitEndlessMode, which gives each test fresh marks.
 * ProgressUpDate moves the reached count and the marks as a run goes on, Show displays the
 * progress of a given run, and InitHide empties the bar.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui.Hud;

/// <summary>The bar of the HUD's template, its marks made fresh for each case.</summary>
public class ProgressBarTests : GameTest
{
    readonly ProgressScoreUIPanel _bar;

    public ProgressBarTests()
    {
        InterfaceRoot.Register();
        TemplateLibrary.Register("UI/Panel/Internal_UIPanel", HudTemplate.Build);
        InterfaceRoot.Build();
        var hud = UIManager.Instance.OpenPanel<InternalUIController>()!;
        _bar = hud.progressScoreUIPanel!;
        _bar.InitEndlessMode(1);
    }

    [Theory]
    // One mark at most a call, tested from the highest threshold: a jump past two lights only the higher.
    [InlineData(new[] { 0.3f }, 1, "StarBG,Normal,Normal")]
    [InlineData(new[] { 0.29f }, 0, "Normal,Normal,Normal")]
    [InlineData(new[] { 0.7f }, 2, "Normal,StarBG,Normal")]
    [InlineData(new[] { 0.31f, 0.65f }, 2, "StarBG,StarBG,Normal")]
    [InlineData(new[] { 0.31f, 0.66f, 1.0f }, 3, "StarBG,StarBG,StarBG")]
    // Falling back goes one step a call too.
    [InlineData(new[] { 0.31f, 0.66f, 0.1f }, 1, "StarBG,Normal,Normal")]
    public void Marks_light_and_go_out_one_step_a_call(float[] progress, int reached, string states)
    {
        // The values go to the same bar in order. With 0.31, 0.66, 0.1 the count rises to 2 and
        // drops only to 1, although 0.1 lies below both thresholds. A single 0.7 gives a count of
        // 2 with the first mark unlit.
        foreach (var p in progress) _bar.ProgressUpDate(p);
        Assert.Equal(reached, _bar.starCrownCount);
        Assert.Equal(states, string.Join(",", _bar.starList.Select(m => m.Object.Get<NewStarItem>()!.Shown)));
        Assert.Equal(progress[^1], _bar.progressImage!.FillAmount, 4);
    }

    [Fact]
    public void Marks_sit_on_the_bar_at_their_thresholds()
    {
        var left = _bar.progressBG!.Rect.AnchoredPosition.X;
        var width = _bar.progressBG.Rect.Size.X;
        var xs = _bar.starList.Select(m => ((RectTransform)m).AnchoredPosition.X).ToArray();
        // The anchored X of progressBG serves as the bar's left edge, so each mark sits at left
        // plus threshold times width.
        Assert.Equal([left + 0.3f * width, left + 0.65f * width, left + width], xs);
    }

    [Fact]
    public void After_the_settlement_clears_the_bar_progress_changes_nothing_and_scores_are_rounded_down()
    {
        _bar.ScoreUpDate(12.9f);
        Assert.Equal(("12", "12"), (_bar.scoreText!.Value, _bar.scoreTextTwo!.Value));
        _bar.InitHide();
        // No marks are left after InitHide, so this late call must neither fail nor fill the bar.
        _bar.ProgressUpDate(0.8f);
        Assert.Equal((0, 0f, "0"), (_bar.starList.Count, _bar.progressImage!.FillAmount, _bar.scoreText.Value));
        Assert.False(_bar.Object.ActiveSelf);
    }

    [Fact]
    public void Showing_a_run_lights_the_marks_it_reached_steadily()
    {
        _bar.Show(new BaseGameController.GameData { Progress = 0.7f }, false);
        // One call to Show lights both marks below 0.7, in their looping state, and leaves
        // starCrownCount at 0.
        Assert.Equal("StarBG_Loop,StarBG_Loop,Normal", string.Join(",", _bar.starList.Select(m => m.Object.Get<NewStarItem>()!.Shown)));
        Assert.Equal(0, _bar.starCrownCount);
    }
}
