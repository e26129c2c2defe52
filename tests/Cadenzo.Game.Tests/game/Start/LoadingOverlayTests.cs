/*
 * Exercises the loading overlay built by LoadingOverlayTemplate: its progress bar, artwork,
 * failure card, texts, no-ad notice and table error. ShowInit and HideInit frame the start-up
 * loading, while Show and Hide frame the later ones, and state left by one loading affects the
 * next. Tests call these in the order the game would and read the panel's nodes directly; the
 * timed notice is stepped on with Frames.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.game.Start;

public class LoadingOverlayTests : GameDataTest
{
    readonly LoadingUIPanel _overlay = LoadingOverlayTemplate.Build();

    /// <summary>
    /// The overlay field is initialized before any constructor body runs, so GameManager joins an
    /// overlay that already exists.
    /// </summary>
    public LoadingOverlayTests() => new SceneObject("GameManager").AddBehaviour<GameManager>();

    [Fact]
    public void The_bar_never_runs_back_and_rounds_up()
    {
        _overlay.Show(true);
        // Rounding goes up, so 0.1 percent already shows as 1%. Show starts the bar again from
        // zero, which is why 0.5 is accepted after 0.6, while 0.4 within the same loading is
        // ignored.
        _overlay.Progress(0.001f);
        Assert.Equal("1%", _overlay.progressText!.Value);
        _overlay.Progress(0.6f);
        Assert.Equal("60%", _overlay.progressText.Value);
        _overlay.Show(true);
        _overlay.Progress(0.5f);
        _overlay.Progress(0.4f);
        Assert.Equal(("50%", 0.5f), (_overlay.progressText.Value, _overlay.fillImage!.FillAmount));
        _overlay.Show(false);
        Assert.Equal("0%", _overlay.progressText.Value);
    }

    [Fact]
    public void The_first_two_loadings_show_the_normal_artwork_then_the_tips()
    {
        // The start-up loading counts as the first of the two, so the first Show still has the
        // normal artwork and the second has the tips. Passing true brings the normal artwork back
        // for that loading only.
        _overlay.ShowInit();
        _overlay.HideInit();
        var shown = new List<bool>();
        foreach (var isFirst in (bool[])[false, false, true, false])
        {
            _overlay.Show(isFirst);
            shown.Add(_overlay.goNormal!.ActiveSelf && !_overlay.goTips!.ActiveSelf);
        }
        Assert.Equal([true, false, true, false], shown);
    }

    [Fact]
    public void Only_a_level_hide_after_start_up_hides_the_banner()
    {
        ADs.Instance.MediationBanner.Show();
        _overlay.ShowInit();
        _overlay.HideInit();
        Assert.True(ADs.Instance.MediationBanner.IsShowing);
        Assert.True(LoadingUIPanel.isLodingOver);
        // Start-up mode is ended by hand here; the following Show lowers isLodingOver, and this
        // Hide takes the banner down and reports the type LevelIn.
        _overlay.IsInitLoading = false;
        _overlay.Show(false);
        Assert.False(LoadingUIPanel.isLodingOver);
        _overlay.Hide(false, true);
        Assert.False(ADs.Instance.MediationBanner.IsShowing);
        Assert.Equal("LevelIn", ((Dictionary<string, object?>)Reports.Last(r => r.name == "Loading").value!)["Ctype"]);
    }

    [Fact]
    public void The_retry_runs_until_the_next_hide_and_the_bar_stays_out_from_under_the_card()
    {
        var retries = 0;
        var bar = _overlay.progressBar!;
        _overlay.Show(false);
        _overlay.ShowFailed(() => retries++);
        Assert.Equal((true, false), (_overlay.failNode!.ActiveSelf, bar.ActiveSelf));
        // A click closes the card and brings the bar back but keeps the retry, so the second click
        // runs it again and the count reaches 2.
        _overlay.FailClick();
        Assert.True(bar.ActiveSelf);
        _overlay.FailClick();
        Assert.Equal(2, retries);
        Assert.False(_overlay.failNode.ActiveSelf);
        _overlay.ShowFailed(() => retries++);
        // A new loading closes a card that is still open. After the Hide that follows, a click
        // runs no retry, so the count stays at 2.
        _overlay.Show(false);
        Assert.Equal((false, true), (_overlay.failNode.ActiveSelf, bar.ActiveSelf));
        _overlay.Hide(false, false);
        _overlay.FailClick();
        Assert.Equal(2, retries);
    }

    /// <summary>
    /// With -1, nothing chosen, the texts are English. An unknown number such as 7 leaves them
    /// empty and does not fall back to English.
    /// </summary>
    [Theory]
    [InlineData(-1, "Loading......", "Use earphones for better experience")]
    [InlineData(1, "Загрузка......", "Наденьте наушники для наилучшего восприятия")]
    [InlineData(3, "Sedang Mengunduh......", "Pakai Headset untuk merasakan pengalaman terbaik")]
    [InlineData(4, "Carregando......", "Use fones de ouvido para uma melhor experiência.")]
    [InlineData(7, "", "")]
    public void The_texts_follow_the_stored_language(int language, string loading, string tip)
    {
        Data.LanguageTypeData = language;
        _overlay.Show(false);
        Assert.Equal((loading, loading, tip), (_overlay.loadingText!.Value, _overlay.downLoadText!.Value, _overlay.tileText!.Value));
    }

    [Fact]
    public void Two_no_ad_requests_a_second_apart_make_one_notice_of_four_seconds()
    {
        var notice = _overlay.NoAdPanel!.Object;
        TypeEventSystem.Global.Send(new Evt_ShowNoAd());
        // Counted from the first request, the second comes at frame 60, the waiting part still
        // shows at 170, the tip at 190, and the notice is open at 240 and gone by 252. Had the
        // second request restarted the four seconds, it would have stayed until about 300.
        Frames(60);
        TypeEventSystem.Global.Send(new Evt_ShowNoAd());
        Assert.True(notice.ActiveSelf);
        Frames(110);
        Assert.True(_overlay.NoAdPanelLoading!.Object.ActiveSelf);
        Frames(20);
        Assert.True(_overlay.NoAdPanelTip!.Object.ActiveSelf);
        Assert.False(_overlay.NoAdPanelLoading.Object.ActiveSelf);
        Frames(50);
        Assert.True(notice.ActiveSelf);
        Frames(12);
        Assert.False(notice.ActiveSelf);
        Assert.False(_overlay.isShowNoAd);
    }

    [Fact]
    public void A_broken_table_is_named_on_the_start_up_screen_in_the_players_language()
    {
        Data.LanguageTypeData = 4;
        _overlay.ShowInit();
        _overlay.ShowTableError("theme_table: the table is not shipped");
        Assert.True(_overlay.tableErrorText!.Object.ActiveSelf);
        // The opening follows the stored language, here Portuguese, while the reason passed in is
        // appended unchanged so the table can be identified.
        Assert.StartsWith("Não foi possível", _overlay.tableErrorText.Value);
        Assert.EndsWith("theme_table: the table is not shipped", _overlay.tableErrorText.Value);
    }
}
