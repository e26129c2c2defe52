/*
 * Opens the song pop-up on its real template over a three-song catalogue and checks which song and
 * source it takes from its two arguments. Where the pop-up was opened from decides whether the
 * song is selected on opening, and the start click then turns it into the song to play.
 */
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.meta;

public class SongPopTests : GameDataTest
{
    readonly UIManager _ui;

    public SongPopTests()
    {
        InterfaceRoot.Register();
        TemplateLibrary.Register("UI/Panel/PopMusic_UIPanel", PopMusicTemplate.Build);
        InterfaceRoot.Build();
        _ui = UIManager.Instance;
        Catalogue(Songs(3));
        // The current song differs from both songs the tests open, so the later s3 cannot be a
        // leftover.
        Data.SetPlayMusic("s1");
    }

    [Fact]
    public void A_song_given_by_a_reward_becomes_the_current_song_before_its_level_is_asked_for()
    {
        var gift = Data.GetMusicInfo("s3")!;
        var pop = _ui.OpenPanel<PopMusicUIPanel>(gift, PopMusicUIPanel.RewardSource)!;
        Assert.Equal("s3", Data.selectedMusicItmeID);
        pop.OnStartClick();

        Assert.Equal("s3", Data.PlayerPlayMusicID);
        Assert.Equal("home_pop", Data.playLevelType);
        Assert.False(pop.IsActive);
        Assert.Contains(Reports, r => r.name == "Level_In" && r.value is Dictionary<string, object?> p && Equals(p["InType"], "home_pop"));
    }

    [Fact]
    public void From_the_results_the_source_is_empty_and_a_second_argument_of_another_kind_is_ignored()
    {
        // The number 7 is not a source text, so the source falls back to empty and s2 is shown
        // without being selected.
        var pop = _ui.OpenPanel<PopMusicUIPanel>(Data.GetMusicInfo("s2")!, 7)!;
        Assert.Equal("", pop.openSource);
        Assert.Equal("s2", pop.musicInfoItem!.musicPath);
        Assert.Equal("", Data.selectedMusicItmeID);
    }
}
