/*
 * Covers what a load leaves behind, whether it succeeds or fails. A failure picks another song to
 * go on with and clears the loading flag, either directly through LoadFallback or when the player
 * clicks the overlay's way out. A success stores the song's name, which a later failure reads
 * back.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Runtime;

public class LoadTests : RunTest
{
    [Theory]
    [InlineData("", "tutorial")]
    [InlineData("s3", "s3")]
    // The very song that failed would fail again, for ever.
    [InlineData("song", "tutorial")]
    public void A_failed_load_goes_on_with_the_last_song_that_loaded_or_the_tutorial(string lastLoaded, string next)
    {
        Prefs.SetString("Last_Level_RUNTIME", lastLoaded);
        // Set so that the check below can show the fallback clearing the challenge mode.
        Data.ChallengeLevelPattern = 1;
        Ctrl.LoadFallback("song");
        Assert.Equal(next, Data.PlayerPlayMusicID);
        Assert.Equal(0, Data.ChallengeLevelPattern);
        Assert.False(Ctrl.IsLoadingSong);
    }

    [Fact]
    public void A_song_missing_from_the_catalogue_is_a_failed_load_with_its_way_out()
    {
        var overlay = new SceneObject("Loading").AddBehaviour<LoadingUIPanel>();
        overlay.failNode = new SceneObject("Failed", overlay.Transform);
        // Hidden beforehand, so that finding it active later proves the failed load revealed it.
        overlay.failNode.SetActive(false);
        // A song the catalogue lacks falls back to the tutorial song; here that one is gone too.
        Data.GuideMusicName = "gone";
        Data.PlayerPlayMusicID = "gone";
        Ctrl.Initialize();
        Assert.True(Ctrl.IsLoadingSong);
        // The loading flag stays up through these two seconds and drops only with the click.
        Frames(120);
        Assert.True(overlay.failNode.ActiveSelf);
        overlay.FailClick();
        Assert.False(Ctrl.IsLoadingSong);
    }

    [Fact]
    public void A_loaded_level_is_remembered_and_starts_with_the_tables_life_points_and_a_clean_record()
    {
        // Differs from the fixture's 3 and is set before Load, because the points are handed out
        // during loading.
        zr_const.IntHP = 4;
        Load();
        Assert.Equal("song", Prefs.GetString("Last_Level_RUNTIME"));
        Assert.Equal(4, Ctrl.hp);
        Assert.Equal(FinishZ, Ctrl.currentGameData.MaxLength);
        Assert.Equal(0, Ctrl.currentGameData.Score);
        Assert.False(Ctrl.IfiniteMode);
        Assert.Same(Rail.Transform, View.Transform.Parent);
        Assert.Same(Rail.Transform, Ball.Transform.Parent);
        // The ball rests at 0.25, the radius of the template's sphere collider.
        Assert.Equal(0.25f, Ball.Transform.LocalPosition.Y);
    }
}
