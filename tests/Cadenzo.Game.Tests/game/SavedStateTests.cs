/*
 * Pins down how GameCacheData reads, caches, cleans and resets the values it keeps in Prefs. Tests
 * seed Prefs or Data first, fix the date with Clock where a daily reset is involved, and then
 * compare what Data returns with what is stored. Seeding has to come before the first read of a
 * value, because a cached one is not read from the store again. Other tests cover building lookups
 * from the song, role and cat house tables, the debug values of the guide switches, and the
 * banner.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

public class SavedStateTests : GameDataTest
{
    [Fact]
    public void A_second_saved_state_object_switches_itself_off()
    {
        // Data already holds the Instance slot, so the newcomer deactivates its own scene object
        // and leaves Instance alone.
        var second = new SceneObject("Another").AddBehaviour<GameCacheData>();
        Assert.Same(Data, GameCacheData.Instance);
        Assert.False(second.Object.ActiveSelf);
    }

    [Fact]
    public void The_first_record_of_a_path_or_a_role_name_wins()
    {
        // The name "2" appears twice and the path "b" twice. The lookups keep the Gold role and
        // song 2; the later Reward role and song 9 are dropped rather than overwriting them.
        Data.Roles = [Role("1", RoleUnlockType.None), Role("2", RoleUnlockType.Gold), Role("2", RoleUnlockType.Reward)];
        Catalogue(Song(5, "a"), Song(2, "b"), Song(9, "b", disable: true));

        Assert.Equal(2, Data.allMusicInfoDic["b"].id);
        Assert.Equal(RoleUnlockType.Gold, Data.allRoleInfoDic["2"].UnlockType);
    }

    [Fact]
    public void Cached_values_are_read_from_the_store_once_and_written_through()
    {
        Prefs.SetInt("MusicStarCrownCount_a", 2);
        Assert.Equal(2, Data.GetMusicStarCrownCount("a"));
        // Writing to Prefs behind the cache has no effect: the first read kept 2, so the getter
        // still answers 2 and not 5.
        Prefs.SetInt("MusicStarCrownCount_a", 5);
        Assert.Equal(2, Data.GetMusicStarCrownCount("a"));

        // The setter fills the cache as well as the store, so the value survives deletion of the
        // key. It also marks the song list dirty.
        Data.SetMusicUnlock("a", 1);
        Prefs.DeleteKey("MusicUnlock_a");
        Assert.Equal(1, Data.GetMusicUnlock("a"));
        Assert.True(MusicListDataManager.isDirty);
    }

    [Fact]
    public void The_challenge_day_resets_its_counters_once_and_sets_the_stars_to_zero()
    {
        Clock.Set(new DateTime(2024, 4, 1, 9, 0, 0));
        // The stored day has no leading zeros and differs from the clock's 2024_4_1, which is what
        // makes the day count as new.
        Prefs.SetString("ChallengeLevelTimeUpdate_", "2024_3_31");
        foreach (var key in new[] { "ChallengeLevelNumber_", "ChallengeLevelMusicStar_", "ChallengeLevelRewardNumber_", "ChallengeLevelAdPlayNumber_" })
            Prefs.SetInt(key, 3);

        // The button must be asked about before GetChallengeLevelTimeUpdate, since that call
        // stores today's date and the button answers false from then on.
        Assert.True(Data.IsShowChallengeLevelButton());
        Assert.Equal(1, Data.GetChallengeLevelTimeUpdate());
        Assert.Equal((0, 0, 0, 0), (Data.ChallengeLevelNumber, Data.GetChallengeLevelMusicStar(), Data.ChallengeLevelRewardNumber, Data.ChallengeLevelAdPlayNumber));
        Assert.Equal("2024_4_1", Prefs.GetString("ChallengeLevelTimeUpdate_"));

        // A second call on the same day returns 0 and leaves the counter at 2; only the call that
        // finds an older date returns 1 and zeroes the four counters.
        Data.ChallengeLevelNumber = 2;
        Assert.Equal(0, Data.GetChallengeLevelTimeUpdate());
        Assert.Equal(2, Data.ChallengeLevelNumber);
        Assert.False(Data.IsShowChallengeLevelButton());
    }

    /// <summary>
    /// The higher of the stored and the new count is kept, so 3 then 2 stays 3 and 1 then 2 becomes
    /// 2. A count of -1 is the way down: it sets the stars to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(3, -1, 0)]
    public void Challenge_stars_only_rise_until_the_day_resets_them(int stored, int count, int expected)
    {
        Prefs.SetInt("ChallengeLevelMusicStar_", stored);
        Data.SetChallengeLevelMusicStar(count);
        Assert.Equal(expected, Data.GetChallengeLevelMusicStar());
    }

    // Counts used as places in a list: one the game never wrote reads as where a new player starts.
    [Theory]
    [InlineData("LoginRewardUnlockNumber_", 99, 0)]
    [InlineData("LoginRewardUnlockNumber_", -5, 0)]
    [InlineData("LoginRewardUnlockNumber_", 7, 7)]
    [InlineData("LoginRewardWeek_", -3, 0)]
    [InlineData("LoginRewardWeek_", 4, 4)]
    [InlineData("SievePlayDiceNumber_", -7, 0)]
    [InlineData("ChallengeLevelRewardNumber_", -2, 0)]
    [InlineData("SelectedFurnitureType_1_2_", -1, 0)]
    [InlineData("FurnitureTypeUnLock_3_1_2_", 5, 0)]
    [InlineData("FurnitureTypeUnLock_3_1_2_", 2, 2)]
    [InlineData("FurnitureUnLock_1_", -4, 0)]
    [InlineData("RoleProgress_7", -2, 0)]
    public void Counts_the_game_never_wrote_read_as_a_fresh_start(string key, int stored, int expected)
    {
        // The value goes into the store before any getter has run, so the read below meets the raw
        // number and not a cached one. In-range values such as 7, 4 and 2 come back unchanged,
        // while 99, 5 and the negative ones become 0.
        Prefs.SetInt(key, stored);
        // Keys are matched to the getter that reads them. The key with 3_1_2 is variant 3, floor
        // 1, type "2"; the default arm serves the SelectedFurnitureType_ key.
        var read = key switch
        {
            "LoginRewardUnlockNumber_" => Data.GetLoginRewardUnlockNumber(),
            "LoginRewardWeek_" => Data.GetLoginRewardWeek(),
            "SievePlayDiceNumber_" => Data.SievePlayDiceNumber,
            "ChallengeLevelRewardNumber_" => Data.ChallengeLevelRewardNumber,
            "FurnitureTypeUnLock_3_1_2_" => Data.GetFurnitureTypeUnLock(3, 1, "2"),
            "FurnitureUnLock_1_" => Data.GetFurnitureUnLock(1),
            "RoleProgress_7" => Data.GetRoleProgress("7"),
            _ => Data.GetSelectedFurnitureType(1, "2"),
        };
        Assert.Equal(expected, read);
    }

    [Fact]
    public void The_login_calendar_counts_on_from_the_day_and_week_it_read()
    {
        Prefs.SetInt("LoginRewardUnlockNumber_", -5);
        Prefs.SetInt("LoginRewardWeek_", -3);
        // The step is added to the cleaned value, not the stored one: -5 reads as 0 and becomes 1,
        // where counting on from the raw number would give -4.
        Data.SetLoginRewardUnlockNumber();
        Data.SetLoginRewardWeek();
        Assert.Equal((1, 1), (Data.GetLoginRewardUnlockNumber(), Data.GetLoginRewardWeek()));
    }

    [Fact]
    public void The_package_count_starts_again_each_day()
    {
        Clock.Set(new DateTime(2024, 4, 1, 9, 0, 0));
        Data.PushNumber = 4;
        // The first call on a day zeroes the count of 4. The second call on that day finds the
        // date already noted and keeps the 2.
        Data.GetPushNumberTime();
        Assert.Equal(0, Data.PushNumber);
        Data.PushNumber = 2;
        Data.GetPushNumberTime();
        Assert.Equal(2, Data.PushNumber);
    }

    [Fact]
    public void Launches_are_counted_per_calendar_day()
    {
        Clock.Set(new DateTime(2024, 4, 1, 9, 0, 0));
        Data.IncrementTodayLaunchCount();
        Data.IncrementTodayLaunchCount();
        Assert.True(Data.IsTodaySecondOrFourthLaunch());

        // The date is part of the key, so moving the clock starts a new count at 1 while the 2
        // launches of the day before stay under their own key.
        Clock.Set(new DateTime(2024, 4, 2, 9, 0, 0));
        Data.IncrementTodayLaunchCount();
        Assert.Equal(1, Data.GetTodayLaunchCount());
        Assert.Equal(2, Prefs.GetInt("TodayLaunchCount_2024_4_1"));
    }

    [Fact]
    public void Cat_house_rows_of_a_floor_come_by_id_and_keys_fill_variant_floor_type()
    {
        // Rows are entered as 9, 4, 1 to show that the result is sorted by id. Rows 9 and 1 share
        // type "3", so finding row 9 for floor 2 proves that the floor is matched too.
        DataCfg.cat_house_buildings = new()
        {
            [9] = new() { id = 9, floor = 2, type = "3" },
            [4] = new() { id = 4, floor = 2, type = "1" },
            [1] = new() { id = 1, floor = 1, type = "3" },
        };
        Catalogue(Song(1, "s1"));

        Assert.Equal([4, 9], Data.GetCatHouseBuildingData(2).Select(row => row.id));
        Assert.Empty(Data.GetCatHouseBuildingData(5));
        Assert.Equal(9, Data.GetBuildingData("3", 2)?.id);

        Data.SetFurnitureTypeUnLock(1, 2, "T", 1);
        Assert.Equal(1, Prefs.GetInt("FurnitureTypeUnLock_1_2_T_"));
        Assert.Equal("0", Data.GetCatsSelectedType(2, 4));
    }

    [Fact]
    public void A_fresh_install_has_sound_on_and_vibration_and_effects_off()
    {
        Assert.True(Data.SoundSwitch());
        // SetVoice at 0 goes with sound on, while 1 in SetShock and SetPost means off. The
        // language value -1 stands for nothing chosen yet.
        Assert.Equal((0, 1, 1, -1), (Data.SetVoice, Data.SetShock, Data.SetPost, Data.LanguageTypeData));
        Assert.Equal((0, 0, 0, 1), (Data.ExternalGuide, Data.ExternalResurrectionGuide, Data.GuideInternalStart, Data.InternalGuide));

        // Turning debug on changes what the three guide values answer without anything being
        // stored in between; InternalGuide stays 1.
        Launch.isDebug = true;
        Assert.Equal((4, 1, 1, 1), (Data.ExternalGuide, Data.ExternalResurrectionGuide, Data.GuideInternalStart, Data.InternalGuide));
    }

    [Fact]
    public void Banners_stay_off_for_a_player_without_ads()
    {
        // With ads disabled, ShowBanner returns without noting the type, so bannerAdsType stays
        // null as well as the banner staying hidden.
        Prefs.SetInt("AdDisableData_", 1);
        Data.ShowBanner("AdSettle", "s1");
        Assert.Null(Data.bannerAdsType);
        Assert.False(ADs.Instance.MediationBanner.IsShowing);

        Prefs.SetInt("AdDisableData_", 0);
        Data.ShowBanner("AdSettle", "s1");
        Assert.Equal(("AdSettle", "s1"), (Data.bannerAdsType, Data.bannerAdsLevelName));
        Assert.True(ADs.Instance.MediationBanner.IsShowing);
        Data.HideBanner();
        Assert.False(ADs.Instance.MediationBanner.IsShowing);
    }

    /// <summary>
    /// The count is stored in both cases, but only a listed one is reported: 3 sends af_unlock_3,
    /// while 2 sends nothing.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Ad_unlock_milestones_fire_at_their_listed_counts(int count, bool sent)
    {
        Data.AdUnlockSongCount = count;
        Assert.Equal(count, Prefs.GetInt("Analytics_AdUnlockSongCount"));
        Assert.Equal(sent, Reports.Contains(("attribution", $"af_unlock_{count}", null)));
    }
}
