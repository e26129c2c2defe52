/*
 * Checks how the level's theme sequence is chosen and walked, and what the stage shows on the way:
 * star effects, the judgement display, end scenery and theme icons. The constructor adds three
 * themes, each with a look, a target and a judgement quad. Most tests then call ResetData with a
 * number of segments, which picks the sequence and sets the starting theme, before driving
 * ThemeChange, UpdateStarLevel or SetQuadType. ThemeIcon is tested apart from that, on an object
 * of its own.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Game.Tests.gameplay.TrackElements;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Themes;

public class ThemeTests : ElementTest
{
    /// <summary>
    /// One second long, so a state's normalized time equals the seconds it has run, and looping, so
    /// it does not run out during a test.
    /// </summary>
    static readonly MotionClip Second = new("second", 1, loop: true);

    public ThemeTests()
    {
        // Children are named after the paths the themes are looked up by. Three star effects under
        // each of three looks give the nine entries of allStarEffect.
        for (var t = 0; t < 3; t++)
        {
            var look = new SceneObject($"Theme0{t + 1}", Rail.Transform);
            for (var s = 0; s < 3; s++) Child(look, $"StarEffect/{s}");
            Anim(Child(look, "Ball"), "Normal", "BigJump");
            var target = new SceneObject($"Target0{t + 1}", Rail.Transform);
            Child(target, "JumpEffect/BigJump");
            Child(target, "JumpEffect/Hold");
            Child(target, "ThemeEffect");
            Themes.allThemes.Add(look);
            Themes.allThemesTarget.Add(target);
            var quad = new SceneObject($"Quad{t}").AddBehaviour<Animator>();
            quad.Graph = new MotionGraph().State("Normal", Second).State("Perfect", Second).State("Combo", Second);
            Themes.allQuad.Add(quad);
        }
    }

    /// <summary>
    /// Zero segments still give one theme, so there is a current theme to show. Two segments go
    /// straight from the first theme to the last and leave out the middle one.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 0, 2 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    public void Short_levels_have_a_fixed_theme_sequence(int segments, int[] sequence)
    {
        Themes.ResetData(segments);
        Assert.Equal(sequence, Themes.themeChangeIndexList);
    }

    [Fact]
    public void Longer_sequences_start_on_the_first_theme_end_on_the_last_and_never_repeat_a_neighbour()
    {
        // With 0 first, 2 last and no equal neighbours, four segments allow just three sequences:
        // the middle pair is 1,0 or 2,0 or 2,1.
        var fours = new HashSet<string>();
        for (var i = 0; i < 60; i++)
        {
            Themes.ResetData(4);
            fours.Add(string.Join(",", Themes.themeChangeIndexList));
            Themes.ResetData(9);
            var long9 = Themes.themeChangeIndexList;
            Assert.Equal((0, 2), (long9[0], long9[^1]));
            for (var j = 1; j < long9.Length; j++) Assert.NotEqual(long9[j - 1], long9[j]);
        }
        Assert.Subset(new HashSet<string> { "0,1,0,2", "0,2,0,2", "0,2,1,2" }, fours);
        // The subset check alone would also pass for one fixed sequence, so the draws must differ
        // at least once.
        Assert.True(fours.Count > 1);
    }

    /// <summary>
    /// A list fits when it has one entry for each segment. Two entries for three segments are
    /// dropped, and the fixed 0,1,2 is used in their place.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2 }, 3, new[] { 1, 0, 2 })]
    [InlineData(new[] { 2, 1 }, 3, new[] { 0, 1, 2 })]
    public void A_song_s_own_theme_list_is_used_when_it_fits_the_level(int[] listed, int segments, int[] used)
    {
        Row.changeTheme = listed;
        Themes.ResetData(segments);
        Assert.Equal(used, Themes.themeChangeIndexList);
        Assert.Equal(used[0], Themes.index);
        Assert.Equal([used[0] == 0, used[0] == 1, used[0] == 2], Themes.allThemes.Select(t => t.ActiveSelf));
    }

    [Fact]
    public void Theme_points_step_through_the_sequence_and_endless_loops_go_round_it_again()
    {
        Themes.ResetData(2);
        var themes = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            Themes.ThemeChange();
            themes.Add(Themes.index);
        }
        // Two segments give the sequence 0,2. Starting on 0, the steps reach 2, wrap to 0 and
        // repeat, and Ctrl.Theme ends on the same theme as the index.
        Assert.Equal([2, 0, 2, 0], themes);
        Assert.Equal(0, Ctrl.Theme);
        // A level without theme points stays in the first theme; a restart hides the theme's extra effect again.
        Themes.ResetData(1);
        Assert.False(Themes.StaticThemeEffect2[0].ActiveSelf);
        Themes.ThemeChange();
        Assert.Equal(0, Themes.index);
        Assert.True(Themes.StaticThemeEffect2[0].ActiveSelf);
    }

    /// <summary>
    /// The bounds belong to the higher level: 0.329 is level 0, 0.33 level 1 and 0.66 level 2. One
    /// finished loop gives level 2 even at progress 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.329f, 0, 0)]
    [InlineData(0.33f, 0, 1)]
    [InlineData(0.66f, 0, 2)]
    [InlineData(0.1f, 1, 2)]
    public void The_star_level_grows_with_progress_and_is_full_from_the_second_endless_loop(float progress, int loops, int level)
    {
        Themes.ResetData(3);
        Ctrl.IfiniteMode = loops > 0;
        Ctrl.currentGameData.IfiniteCount = loops;
        Themes.UpdateStarLevel(progress);
        Assert.Equal(level, Themes.currentStarLevel.Value);
        // Theme 0's three effects come first among the nine, so the lit index equals the level,
        // and the other themes' effects all stay off.
        Assert.Equal(Enumerable.Range(0, 9).Select(j => j == level), Themes.allStarEffect.Select(e => e.ActiveSelf));
    }

    [Fact]
    public void Star_effects_switch_only_when_the_level_changes_and_gate_the_launch_and_hold_effects()
    {
        Themes.ResetData(3);
        var hold = Themes.holdEffects[0];
        // Hidden by hand, so that the show request below would be noticed if it got through before
        // the stars are full.
        hold.SetActive(false);
        Themes.TriggerHoldEffectShowHide(true);
        Assert.False(hold.ActiveSelf);
        Themes.UpdateStarLevel(0.2f);
        // Switching the effect off behind the code's back reveals any needless refresh: 0.2 and
        // 0.25 are both level 0, so the second update must leave it off.
        Themes.allStarEffect[0].SetActive(false);
        Themes.UpdateStarLevel(0.25f);
        Assert.False(Themes.allStarEffect[0].ActiveSelf);

        // Progress 0.7 is level 2, at which the hold effect may show and the ball's launch effect
        // may play.
        Themes.UpdateStarLevel(0.7f);
        Themes.TriggerHoldEffectShowHide(true);
        Assert.True(hold.ActiveSelf);
        Themes.TriggerNoiseSpecialEffect();
        Assert.Equal("BigJump", Themes.ballEffectAnimator[0].StateName);
    }

    [Fact]
    public void The_judgement_display_restarts_a_combo_but_lets_a_showing_perfect_run_on()
    {
        Themes.ResetData(1);
        var quad = Themes.allQuad[0];
        Themes.SetQuadType(3);
        Frames(12);
        Themes.SetQuadType(3);
        Assert.Equal("Perfect", quad.StateName);
        // Twelve frames are about 0.2 s, a fifth of the clip. A restart by the second call would
        // have put the time back to 0.
        Assert.InRange(quad.NormalizedTime, 0.15f, 0.25f);
        Themes.SetQuadType(2);
        Frames(12);
        Themes.SetQuadType(2);
        Assert.Equal(("Combo", 0f), (quad.StateName, quad.NormalizedTime));
        // Type 3 is Perfect and 2 is Combo; a number without a state, such as 7, leaves the
        // display as it was.
        Themes.SetQuadType(7);
        Assert.Equal("Combo", quad.StateName);
    }

    [Fact]
    public void The_end_of_the_song_swaps_the_looks_for_the_end_scenery_and_shows_the_coins()
    {
        var end = new SceneObject("End", Rail.Transform);
        Themes.goEndTheme = [end];
        // The end scenery is assigned before the reset because ResetData is what hides it for a
        // new run.
        Themes.ResetData(3);
        Assert.False(end.ActiveSelf);
        // The coins are hidden first, so that seeing them afterwards proves EndTheme showed them.
        Hud.ShowHideCoins(false);
        Themes.EndTheme();
        Assert.True(end.ActiveSelf);
        Assert.All(Themes.allThemes.Concat(Themes.allThemesTarget), t => Assert.False(t.ActiveSelf));
        Assert.True(Hud.CoinsShown);
    }

    [Fact]
    public void A_theme_icon_fires_once_and_shows_its_loop_after_a_revive_only_if_it_fired()
    {
        var icon = new SceneObject("ThemeIcon", Ctrl.map!.Transform);
        Child(icon, "EffectPoint");
        Anim(icon, "Idle", "Start", "Loop");
        var behaviour = icon.AddBehaviour<ThemeIcon>();
        behaviour.Init(0.25f);
        Assert.Equal(0.25f, icon.Transform.LocalPosition.Y);
        // Nothing has fired yet, so finishing must leave the icon idle. After Trigger the same
        // call moves it on to Loop.
        behaviour.ChangeToFinish();
        Assert.Equal("Idle", behaviour.animator!.StateName);
        behaviour.Trigger();
        Frames(1);
        behaviour.Trigger();
        Assert.Equal("Start", behaviour.animator.StateName);
        behaviour.ChangeToFinish();
        Assert.Equal("Loop", behaviour.animator.StateName);
    }
}
