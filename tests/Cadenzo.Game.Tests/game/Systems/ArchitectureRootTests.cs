/*
 * Checks how GlobalController builds its systems and how its preference utility stores flags. The
 * first GetSystem call builds the whole set, and later calls, static or through Instance, must
 * return the same objects. The flag cases go straight to the utility and to Prefs.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.game.Systems;

public class ArchitectureRootTests : GameDataTest
{
    [Fact]
    public void The_first_fetch_builds_every_system_once_and_later_fetches_share_them()
    {
        Data.StarTasks = [new() { id = 1, needStarCount = 5 }];
        Catalogue(Songs(1));

        var theme = GlobalController.GetSystem<IThemeSystem>();
        // Built in order: the loader's runner object exists and the star tasks were indexed, so
        // every system found the utility registered after it.
        Assert.Equal(1, Runners());
        Assert.Equal(1, GlobalController.GetSystem<IStarTaskSystem>().GetFirstStarTaskData()?.id);

        Assert.Same(theme, GlobalController.GetSystem<IThemeSystem>());
        Assert.Same(GlobalController.GetSystem<ILoadSystem>(), GlobalController.Instance.GetSystem<ILoadSystem>());
        Assert.Equal(1, Runners());
    }

    /// <summary>
    /// Counts root objects over the loaded scenes, so a loader built twice would show as 2.
    /// </summary>
    static int Runners() => Scenes.Loaded.SelectMany(scene => scene.Roots).Count(root => root.Name == "[LoadSystem]");

    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]
    public void A_stored_flag_is_true_only_as_one(int? stored, bool defaultValue, bool expected)
    {
        // A null case leaves the key absent, and only then does the default decide: a stored 2
        // reads as false even with a default of true.
        if (stored is { } value) Prefs.SetInt("flag", value);
        var prefs = GlobalController.Instance.GetUtility<IPrefsUtility>()!;

        Assert.Equal(expected, prefs.GetBool("flag", defaultValue));
        prefs.SetBool("flag", !expected);
        // The default of -1 tells a key that was not written from a false stored as 0.
        Assert.Equal(expected ? 0 : 1, Prefs.GetInt("flag", -1));
    }
}
