/*
 * Taps the switches of the settings panel and checks three things together: the stored value, the
 * pair of objects that shows it, and the effect on sound or language. The stored switches are
 * inverted, 0 for on and 1 for off, with sound on and vibration and effects off by default. Tests
 * that need a special starting state write it before OpenSettings, since the panel reads the
 * stored values as it opens.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

public class SettingsTests : ScreenFixture
{
    /// <summary>
    /// The first object of a pair is the "on" face and the second the "off" face, so [true, false]
    /// means switched on.
    /// </summary>
    static bool[] Faces(List<SceneObject> pair) => [.. pair.Select(o => o.ActiveSelf)];

    [Fact]
    public void A_fresh_install_shows_sound_on_vibration_and_effects_off_and_the_first_language()
    {
        Data.LanguageTypeData = (int)LanguageType.Def;
        var panel = OpenSettings();

        Assert.Equal([true, false], Faces(panel.goVoiceList));
        Assert.Equal([false, true], Faces(panel.goShockList));
        Assert.Equal([false, true], Faces(panel.goPostList));
        Assert.Equal(0, panel.languageDropdown!.Value);
        // Showing the stored language is no choice of one.
        Assert.DoesNotContain(Reports, r => r.name == "Language_Change");
    }

    [Fact]
    public void Sound_off_is_stored_silences_the_kit_and_makes_no_click_while_sound_on_clicks()
    {
        var panel = OpenSettings();
        // Turning sound off must take effect before the click would play, hence no "Click";
        // turning it on again must take effect first as well, so that its click is heard.
        Tap(panel.voiceButton);
        Assert.Equal((1, false, false), (Data.SetVoice, AudioKit.Settings.IsSoundOn.Value, AudioKit.Settings.IsMusicOn.Value));
        Assert.Equal([false, true], Faces(panel.goVoiceList));
        Assert.DoesNotContain("Click", Sounds);

        Tap(panel.voiceButton);
        Assert.Equal((0, true, true), (Data.SetVoice, AudioKit.Settings.IsSoundOn.Value, AudioKit.Settings.IsMusicOn.Value));
        Assert.Equal(["Click"], Sounds.Where(s => s == "Click"));
    }

    [Fact]
    public void Vibration_and_effects_without_a_run_only_store_the_switch()
    {
        var panel = OpenSettings();
        Tap(panel.shockButton);
        Tap(panel.postButton);
        Assert.Equal((0, 0), (Data.SetShock, Data.SetPost));
        Assert.Equal([true, false], Faces(panel.goShockList));
        Tap(panel.postButton);
        Assert.Equal(1, Data.SetPost);
        Assert.Equal([false, true], Faces(panel.goPostList));
    }

    [Fact]
    public void Switches_stored_as_neither_0_nor_1_read_as_their_defaults()
    {
        // Written straight to the preferences to get past the setters. 7 falls back to 0 for
        // sound, while -3 and 2 fall back to 1 for vibration and effects.
        Prefs.SetInt("SetVoice_", 7);
        Prefs.SetInt("SetShock_", -3);
        Prefs.SetInt("SetPost_", 2);
        var panel = OpenSettings();
        Assert.Equal([true, false], Faces(panel.goVoiceList));
        Assert.True(AudioKit.Settings.IsSoundOn.Value);
        Assert.Equal((1, 1), (Data.SetShock, Data.SetPost));
        // One tap turns the sound off, as it does from the default.
        Tap(panel.voiceButton);
        Assert.Equal(1, Data.SetVoice);
    }

    /// <summary>
    /// 20 taps flip the flag once to 1 and 40 flip it back to 0. With 19 taps, a reopening and one
    /// more, a counter that survived closing would reach 20 and give 1.
    /// </summary>
    [Theory]
    [InlineData(19, 1, 0)] // the 19 taps of an earlier opening do not count
    [InlineData(20, 0, 1)]
    [InlineData(40, 0, 0)]
    public void The_delivery_flag_switches_on_every_20th_tap_of_one_opening(int taps, int afterReopening, int flag)
    {
        var panel = OpenSettings();
        for (var i = 0; i < taps; i++) panel.aaDebugButton!.Click();
        UIManager.Instance.ClosePanel<SetUIPanel>(false);
        OpenSettings();
        for (var i = 0; i < afterReopening; i++) panel.aaDebugButton!.Click();
        Assert.Equal(flag, Prefs.GetInt(AAManager.DEBUG_KEY, 0));
    }

    [Fact]
    public void A_new_language_is_stored_reported_and_spoken_at_once_by_the_shown_screen()
    {
        var panel = OpenSettings();
        var label = panel.musicButton!.Object.GetAllInChildren<Text>().Single(t => t.Value.Length > 0);
        Assert.Equal("Audio delay", label.Value);

        // No frame is run after this, so storing, reporting and rewording must all happen within
        // the assignment.
        panel.languageDropdown!.Value = (int)LanguageType.Russian;
        Assert.Equal((1, LanguageType.Russian), (Data.LanguageTypeData, Utilitys.CurrentLanguage));
        Assert.Contains(Reports, r => r.name == "Language_Change");
        Assert.Contains(("user", "Language", (object?)"Russian"), Reports);
        Assert.Equal("Задержка звука", label.Value);
    }

    [Fact]
    public void A_new_language_rewords_the_dice_board_countdown_of_the_song_list()
    {
        Data.playDiceDatas = [new(), new()];
        // The countdown text comes from row 14. Its English form ends and its Russian form starts
        // with fixed words, so the checks do not depend on the time of day.
        DataCfg.language_tables[14] = new language_table { id = 14, English = "{0}d {1}h {2}m left", Russian = "Осталось {0} д {1} ч {2} мин" };
        Data.SievePlayDiceNumberTime = DayStamp.Today();
        var songs = UIManager.Instance.OpenPanel<NewMusicListUIPanel2>()!;
        songs.UpdatePlayDiceTime();
        songs.PlayDice();
        Frames(1);
        Assert.EndsWith(" left", songs.txtPlayDiceTime!.Value);

        // The song list is not called again after this; its countdown must be reworded by the
        // language change alone.
        OpenSettings().languageDropdown!.Value = (int)LanguageType.Russian;
        Assert.StartsWith("Осталось ", songs.txtPlayDiceTime.Value);
    }
}
