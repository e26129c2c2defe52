/*
 * Covers the star tasks, which reward the player at rising star totals, and the store of favourite
 * songs. The constructor defines three tasks at 10, 20 and 30 stars and the title text. Raised
 * moves the player from one total to another, after which the notice is asked for. Task progress
 * and favourites are kept in Prefs, so tests also look there directly.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.game.Systems;

public class StarTaskTests : GameDataTest
{
    public StarTaskTests()
    {
        // Authored out of order: the ladder goes by id.
        Data.StarTasks =
        [
            new() { id = 3, needStarCount = 30, icon = "Icon/tile", rewardType = RewardType.Tile, rewardValue = 2 },
            new() { id = 1, needStarCount = 10, icon = "Icon/coin", rewardType = RewardType.Coin, rewardValue = 200 },
            new() { id = 2, needStarCount = 20, icon = "Role/Head_5", rewardType = RewardType.Role, rewardValue = 5 },
        ];
        DataCfg.language_tables = new() { [154] = new language_table { id = 154, English = "Collect {0} stars", Russian = "Соберите {0} звёзд" } };
    }

    static IStarTaskSystem Tasks => GlobalController.GetSystem<IStarTaskSystem>();

    /// <summary>
    /// The old total is written straight to Prefs, while the new one goes through Data, which is
    /// how the gain becomes known to the task system.
    /// </summary>
    void Raised(int before, int after)
    {
        Prefs.SetInt("MusicStarCrownCount_s1", before);
        Catalogue(Songs(2));
        Data.SetMusicStarCrownCount("s1", after);
    }

    /// <summary>
    /// From 8 to 14 the first task above 8 is at 10, so only 2 of the 6 new stars count and the bar
    /// is full. From 14 to 16 the bar stops at 16 of 20. From 19 to 40 the task at 30 is passed
    /// too, but only the one at 20 is shown. The coin reward shows its amount, the role reward
    /// none.
    /// </summary>
    [Theory]
    [InlineData(8, 14, 10, 2, true, "x200")]
    [InlineData(14, 16, 20, 2, false, "")]
    [InlineData(19, 40, 20, 1, true, "")]
    public void The_notice_shows_the_first_task_beyond_the_old_total(int before, int after, int task, int added, bool full, string count)
    {
        Raised(before, after);
        var pop = Tasks.GetAddStarTaskData()!;

        Assert.Equal((before, task, added, full), (pop.startNunber, pop.allNumber, pop.addNumber, pop.isFull));
        Assert.Equal(($"Collect {task} stars", count), (pop.titleStr, pop.countStr));
    }

    [Theory]
    [InlineData(31, 33)] // past the last task
    [InlineData(14, 14)] // nothing gained
    [InlineData(14, 12)] // a worse result gains nothing either
    public void No_notice(int before, int after)
    {
        Raised(before, after);
        Assert.Null(Tasks.GetAddStarTaskData());
    }

    [Fact]
    public void The_notice_speaks_the_players_language()
    {
        Raised(8, 9);
        // Switched after the stars were raised and before the notice is asked for, so the title
        // must be put together on request.
        Utilitys.CurrentLanguage = LanguageType.Russian;
        var pop = Tasks.GetAddStarTaskData()!;
        Assert.Equal(("Соберите 10 звёзд", "Icon/coin"), (pop.titleStr, pop.icon));
    }

    [Fact]
    public void The_next_task_is_the_lowest_unfinished_one_whatever_the_total()
    {
        Raised(0, 5);
        Assert.Equal(1, Tasks.GetFirstStarTaskData()!.id);

        // The player has only 5 stars, below the 10 this task needs, so it is the stored finish
        // and not the total that moves the ladder on.
        Tasks.UpdateTaskRewardState(1);
        // No task has this id; the call must neither fail nor leave a key behind.
        Tasks.UpdateTaskRewardState(99);
        Assert.Equal(2, Tasks.GetFirstStarTaskData()!.id);
        Assert.False(Prefs.HasKey("_is_startask_finish_99"));
        Assert.False(Tasks.IsFinishAll());

        Tasks.UpdateTaskRewardState(2);
        Tasks.UpdateTaskRewardState(3);
        Assert.Null(Tasks.GetFirstStarTaskData());
        Assert.True(Tasks.IsFinishAll());
    }

    [Fact]
    public void Favourites_are_cached_for_the_run_and_stored_for_the_next()
    {
        Catalogue(Songs(2));
        var favourites = GlobalController.GetSystem<ICollectionSongSystem>();
        favourites.SetCollectionState("s2", true);
        Assert.Equal(1, Prefs.GetInt("_music_coll_key_s2"));

        // Changed behind the system's back: the answer must still come from its cache.
        Prefs.SetInt("_music_coll_key_s2", 0);
        Assert.True(favourites.GetCollectionState("s2"));

        // Prefs is set back to 1 and the built systems are dropped, so the next fetch builds new
        // ones with an empty cache, as a new run would. s1 was never stored and reads as false.
        Prefs.SetInt("_music_coll_key_s2", 1);
        Architecture<GlobalController.MyArchitecture>.ForgetForTests();
        Assert.True(GlobalController.GetSystem<ICollectionSongSystem>().GetCollectionState("s2"));
        Assert.False(GlobalController.GetSystem<ICollectionSongSystem>().GetCollectionState("s1"));
    }
}
