/*
 * Drives the delay calibration screen: its step buttons, the stored value, the delay marker, the
 * falling line and the hold on the preview behind it. Open shows the screen through
 * MusicSettingsLoader and swaps in a silent clip, after which the tests click buttons or hand
 * OnPress a built event. The delay is kept in Prefs under MusicSettings.DelayKey, so a test that
 * needs a starting value writes it before calling Open.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.ui;

public class CalibrationTests : ScreenFixture
{
    static MusicSettings Open()
    {
        MusicSettingsLoader.Instance.ShowMusicSetting();
        var view = MusicSettingsLoader.Instance.view!.Get<MusicSettings>()!;
        // The shipped clip comes from content; a silent one of the same length times the line here.
        view.MPlayer!.Clip = Clip("Adjustment");
        Frames(1);
        return view;
    }

    /// <summary>
    /// Each click moves the delay by 0.01. The overload that takes a SceneObject clicks nothing and
    /// only builds a pointer event.
    /// </summary>
    static void Press(MusicSettings view, int times, bool plus)
    {
        for (var i = 0; i < times; i++) (plus ? view.plusButton : view.reduceButton)!.Click();
    }

    /// <summary>
    /// The 101st step up is lost at the limit of 1.00, and three up with four down ends at -0.01.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "1.00")]
    [InlineData(101, 0, "1.00")]
    [InlineData(1, 1, "0.00")]
    [InlineData(3, 4, "-0.01")]
    [InlineData(30, 0, "0.30")]
    public void Steps_of_a_hundredth_stay_within_one_second_and_land_exactly_on_zero(int plus, int minus, string shown)
    {
        var view = Open();
        Press(view, plus, plus: true);
        Press(view, minus, plus: false);
        Assert.Equal(shown, view.CurDelayText!.Value);
        // The back button writes the delay to Prefs, so it must be clicked before the stored value
        // is read.
        view.backButton!.Click();
        Assert.Equal(float.Parse(shown, System.Globalization.CultureInfo.InvariantCulture), Prefs.GetFloat(MusicSettings.DelayKey));
    }

    [Fact]
    public void Stepping_down_through_zero_never_shows_minus_zero_and_closing_is_what_stores()
    {
        Prefs.SetFloat(MusicSettings.DelayKey, 0.05f);
        var view = Open();
        var seen = new List<string>();
        // From 0.05 the fifth click reaches zero and the tenth -0.05. A tiny negative rounding
        // remainder at the fifth would print as "-0.00".
        for (var i = 0; i < 10; i++)
        {
            view.reduceButton!.Click();
            seen.Add(view.CurDelayText!.Value);
        }
        Assert.DoesNotContain("-0.00", seen);
        Assert.Equal("-0.05", seen[^1]);
        // The ten clicks changed only the screen, and Unload below leaves the stored 0.05 alone as
        // well.
        Assert.Equal(0.05f, Prefs.GetFloat(MusicSettings.DelayKey));
        MusicSettingsLoader.Instance.Unload();
        Assert.Equal(0.05f, Prefs.GetFloat(MusicSettings.DelayKey));
    }

    [Fact]
    public void A_stored_quarter_second_puts_the_delay_marker_three_eighths_from_the_top()
    {
        Prefs.SetFloat(MusicSettings.DelayKey, 0.25f);
        var view = Open();
        // 0.625 is 0.5 + 0.25 / 2, which leaves 0.375 of the height above the marker.
        Assert.Equal(0.625f, view.CtrlNode!.AnchorMin.Y, 5);
        Assert.Equal("0.25", view.CurDelayText!.Value);
    }

    [Fact]
    public void The_line_falls_with_the_clip_and_a_tap_marks_it_only_while_the_clip_plays()
    {
        var view = Open();
        Frames(60);
        var y = view.MusicLine!.AnchorMin.Y;
        Assert.InRange(y, 0.4f, 0.6f);
        view.OnPress(Press(view.Object));
        Frames(1);
        Assert.True(view.AnchorsLine!.Object.ActiveSelf);
        Assert.InRange(view.AnchorsLine.AnchorMin.Y, 0.4f, 0.6f);

        // In the silent second after the clip the line waits above the screen and a tap marks nothing.
        view.AnchorsLine.Object.SetActive(false);
        // With the frames already run this makes about 137, or 2.3 seconds at sixty a second: past
        // a two-second clip but still inside the silent second.
        Frames(75);
        Assert.Equal(1.1f, view.MusicLine.AnchorMin.Y);
        view.OnPress(Press(view.Object));
        Frames(1);
        Assert.False(view.AnchorsLine.Object.ActiveSelf);
    }

    /// <summary>
    /// PressTarget is set through reflection, so a property without any setter would fail only when
    /// the test runs.
    /// </summary>
    static PointerEvent Press(SceneObject target)
    {
        var e = new PointerEvent();
        typeof(PointerEvent).GetProperty(nameof(PointerEvent.PressTarget))!.SetValue(e, target);
        return e;
    }

    [Fact]
    public void Calibration_holds_the_playing_preview_and_closing_resumes_that_same_preview()
    {
        Data.SetPlayMusic("abc");
        Audio.PlayBGAudio();
        Frames(10);
        var preview = Audio.bgAudioSource!;
        Assert.Equal(("abc", true), (preview.Clip?.Name, preview.IsPlaying));

        var settings = OpenSettings();
        Tap(settings.musicButton);
        // Audio.number is 1 while calibration holds the preview and must be 0 again after closing.
        Assert.Equal(1, Audio.number);
        Assert.NotNull(MusicSettingsLoader.Instance.view);

        MusicSettingsLoader.Instance.view!.Get<MusicSettings>()!.CloseButtonClick();
        Frames(1);
        Assert.Null(MusicSettingsLoader.Instance.view);
        Assert.Equal((0, "abc", true), (Audio.number, preview.Clip?.Name, preview.IsPlaying));
    }
}
