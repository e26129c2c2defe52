using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Damage;

/// <summary>
/// What <c>playtest spoil</c> damages: every key the game reads, given each kind of nonsense, and
/// each table, a level, a song and a picture, missing or cut short.
/// </summary>
static class SpoilCases
{
    /// <summary>One game: the values stored before it, the content file damaged under it, and what it plays.</summary>
    public sealed record Case(string Name, IReadOnlyList<(string Key, ScriptValue Value)> Stored, string? File, Damage Damage, string Play);

    public enum Damage { None, Missing, Cut }

    // A player whose tutorial is over, on a day whose calendar and board were seen: the lobby opens quiet.
    static readonly (string, ScriptValue)[] Returning =
    [
        ("ExternalGuide", ScriptValue.Of(4)), ("GuideInternalStart", ScriptValue.Of(2)),
        ("AutoLoginUIPanelTimer_", ScriptValue.Of("2030_3_7")), ("SievePlayDiceNumberTime_", ScriptValue.Of("2030_3_7")),
        ("MusicUnlock_NeonPurr", ScriptValue.Of(1)),
    ];

    // Whatever the store held, the game must come out of its loading screen and stay up.
    const string Start = "clock 2030-03-07T10:00\nlaunch\nrun 20\nexpect hidden LoadingUIPanel.content\n";
    // A returning player's lobby, a song entered from its row, and the shop's cats. A song cut short
    // still plays, as far as it goes.
    const string Lobby = "clock 2030-03-07T10:00\nlaunch\nwait HomeMenuUIPanel 30\nrun 1\n"
        + "tap MusicListItem.playButton \"Neon Purr\"\nrun 20\nexpect hidden LoadingUIPanel.content\n";
    const string Shop = "clock 2030-03-07T10:00\nlaunch\nwait HomeMenuUIPanel 30\nrun 1\n"
        + "tap HomeMenuUIPanel._shopToggle\nrun 3\nexpect shown NewRoleShopUIPanel\n";

    static readonly (string Name, ScriptValue Value)[] Nonsense =
    [
        ("negative", ScriptValue.Of(-1)),
        ("int.MaxValue", ScriptValue.Of(int.MaxValue)),
        ("beyond an int", ScriptValue.Of(9_007_199_254_740_993)),
        ("a fraction", ScriptValue.Of(1.5)),
        ("a vast number", ScriptValue.Of(-1e30)),
        ("garbage", ScriptValue.Of("garbage \u2713\u0001")),
        ("empty", ScriptValue.Of("")),
        ("cut JSON", ScriptValue.Of("{\"a\":[1,")),
        ("no such day", ScriptValue.Of("2030_13_45")),
    ];

    /// <summary>Every key the game reads, one of each family, with an id that exists where the key has one.</summary>
    public static readonly string[] Keys =
    [
        // tutorial
        "ExternalGuide", "GuideInternalStart", "ExternalResurrectionGuide", "InternalGuide", "GuideNextMusic",
        // coins and progress
        "PlayerGold", "PlayerDiamond", "PlayGameStarSum", "PlayLevelNumber_", "GameVictoryNumber_", "CompleteLevelNumbers_",
        "GameLevelInSumNumber_", "DailyRewardSumNumber", "RateUsNumber_", "IsFirstLeave_", "TodayLaunchCount_",
        // the song now and next
        "PlayerPlayMusicID_", "SpecialNextMusicID_", "SpecialNextMusicNone_", "NextOrdinaryMusic_", "LatelyLevelId_", "_LastNameID_",
        "musicName", "Last_Level_RUNTIME", "_GiveSongCount_", "_GiveSongCountRandomId_", "LevelInDailyFirstTime_",
        // one song's records
        "MusicUnlock_NeonPurr", "MusicStarCrownCount_FirstSteps", "MusicStarCrownCount_PawPrintParade", "MaxScore_FirstSteps",
        "NormalPatternStar_FirstSteps", "EndlessPatternStar_FirstSteps", "EndlessPatternScore_FirstSteps", "LevelsIn_FirstSteps",
        "LevelsWin_FirstSteps", "PlayLevel_FirstSteps", "NewUserLevelsWin_FirstSteps", "FristIn_FirstSteps", "LevelStartSum_FirstSteps",
        "MusicCollectionItem_FirstSteps", "_SetLevelFinishStateToady_FirstSteps", "MusicUnlockRedPoint_", "_is_startask_finish_1",
        // cats and scenes
        "SetSelectedRole_id", "SelectedTrailing_id", "RoleUnlock_2", "AdUnlockRoleNumber_2", "RoleProgress_4", "UseSkinNumber_2",
        "StartSelectedRole_2", "TrailingUnlock_Vorlindo_101", "AdUnlockTrailingNumber_Vorlindo_101", "ThemeUnlock_Vorlindo_101",
        "StartSelectedTrailing_Vorlindo_101", "RoleUnlockRedPoint_", "_SetChangeSceneTheme_", "_SetChangeRole_",
        "NewRoleOnTrialData_", "NewRoleOnTrialTimeData_", "NextTrialRole_",
        // the cat house
        "BuildingGuide_", "BuildStarNumber_", "BuildingFloor_1_", "FurnitureUnLock_1_", "SelectedFurnitureType_1_2_",
        "AdUnlockFurnitureType_1_4_", "CatsUnlockType_1_2_", "CatsAdNumber_1_3_", "CatsSelectedType_1_1_", "FurnitureTypeUnLock_1_1_2_",
        // calendar, board, challenge, packages
        "AutoLoginUIPanelTimer_", "LoginDayNumber_", "LoginRewardUnlockNumber_", "LoginRewardWeek_", "LoginReward_",
        "GetContinuousLoginNumber_", "FirstDailyReward_", "DAILY_REWARD_AD_WATCH_DATE", "SievePlayDiceNumberTime_",
        "SievePlayDiceNumber_", "SievePlayDiceNumberAdDay_", "SievePlayDiceNumberFreeDay_", "SieveNumberTime_", "MonopolyPlayDiceNumber_",
        "AutoPlayDiceUIPaneDays_", "ChallengeLevelTimeUpdate_", "ChallengeLevelNumber_", "ChallengeLevelMusicStar_",
        "ChallengeLevelPattern_", "ChallengeLevelRewardNumber_", "ChallengeLevelAdPlayNumber_", "CurrentChallengeLevel_",
        "PushNumberTime_", "PushNumber_", "GoldAdNumber_", "GoldAdUpDataTime_",
        // ads and reports
        "AdDisableData_", "AdRewardADNumber_", "InsertionADsNumber_", "Analytics_AdUnlockSongCount", "Analytics_EnterLevelCount",
        "Analytics_SecondDayEnterLevelCount", "KEY_LOGIN_TIME", "KEY_LOGIN_FIRST_DAY", "KEY_LOGIN_DAY_FIRST_TIME",
        // settings
        "LanguageTypeData_", "SetVoice_", "SetShock_", "SetPost_", "User_Delay_Time", "KEY_AUDIO_MANAGER_MUSIC_ON",
        "KEY_AUDIO_MANAGER_MUSIC_VOLUME", "KEY_AUDIO_MANAGER_SOUND_ON", "KEY_AUDIO_MANAGER_SOUND_VOLUME",
        "KEY_AUDIO_MANAGER_VOICE_ON", "KEY_AUDIO_MANAGER_VOICE_VOLUME",
    ];

    // A table that cannot be read keeps the start-up screen up, with a word on what to do.
    const string TableMessage = "clock 2030-03-07T10:00\nlaunch\nrun 20\nexpect shown LoadingUIPanel.tableErrorText\n";
    // A level that cannot be loaded brings up the failure card; its retry goes to a song that loads,
    // unless the one that cannot be loaded is the tutorial's, whose card stays.
    const string FirstLevelFails = "clock 2030-03-07T10:00\nlaunch\nrun 20\nexpect shown LoadingUIPanel.failNode\n";
    const string LevelFails = "clock 2030-03-07T10:00\nlaunch\nwait HomeMenuUIPanel 30\nrun 1\n"
        + "tap MusicListItem.playButton \"Neon Purr\"\nrun 20\nexpect shown LoadingUIPanel.failNode\n"
        + "tap LoadingUIPanel \"Try again\"\nrun 20\nexpect hidden LoadingUIPanel.content\nexpect key PlayerPlayMusicID_ \"FirstSteps\"\n";

    /// <summary>The content a player's game cannot do without, and what the game does without each of them.</summary>
    static readonly (string File, string Missing, string Cut)[] ContentFiles =
    [
        // Without the catalogue no level can be found: the first one brings up the failure card.
        ("catalog.json", FirstLevelFails, FirstLevelFails), ("settings.json", Start, Start),
        ("tables/datatable_level.json", TableMessage, TableMessage), ("tables/language_table.json", TableMessage, TableMessage),
        ("tables/theme_table.json", TableMessage, TableMessage), ("tables/cat_house_building.json", TableMessage, TableMessage),
        ("tables/zr_const.json", TableMessage, TableMessage),
        ("levels/FirstSteps.json", FirstLevelFails, FirstLevelFails), ("songs/FirstSteps.ogg", FirstLevelFails, Start),
        ("levels/NeonPurr.json", LevelFails, LevelFails), ("songs/NeonPurr.ogg", LevelFails, Lobby),
        ("art/icons/NeonPurr.svg", Lobby, Lobby), ("art/Role/Head_2.png", Shop, Shop),
    ];

    /// <summary>
    /// Without <paramref name="each"/>, one game for each kind of nonsense in every key at once, for
    /// a new and a returning player; with it, one game for each key and kind.
    /// </summary>
    public static List<Case> All(bool each)
    {
        var cases = new List<Case>();
        foreach (var (name, value) in Nonsense)
        {
            var spoiled = Keys.Select(k => (k, value)).ToList();
            cases.Add(new($"every key {name}", spoiled, null, Damage.None, Start));
            cases.Add(new($"every key {name}, tutorial over", [.. spoiled.Where(s => !Returning.Any(r => r.Item1 == s.k)), .. Returning], null, Damage.None, Start));
            if (!each) continue;
            foreach (var key in Keys)
                cases.Add(new($"{key} {name}", [.. Returning.Where(r => r.Item1 != key), (key, value)], null, Damage.None, Start));
        }
        foreach (var (file, missing, cut) in ContentFiles)
        {
            (string, ScriptValue)[] stored = missing == Lobby || missing == LevelFails || missing == Shop ? Returning : [];
            cases.Add(new($"{file} missing", stored, file, Damage.Missing, missing));
            cases.Add(new($"{file} cut short", stored, file, Damage.Cut, cut));
        }
        return cases;
    }
}
