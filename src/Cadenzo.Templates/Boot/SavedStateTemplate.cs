using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The saved-state object of the boot scene, with the characters, theme scenes and rewards it is authored with.</summary>
static class SavedStateTemplate
{
    public static GameCacheData Build()
    {
        var data = new SceneObject("GameCacheData").AddBehaviour<GameCacheData>();
        data.GuideMusicName = "FirstSteps";
        data.onTrialName = "4";
        data.onTrialTime = 10;
        data.settlementGold = [20];
        data.Roles = AuthoredRoles.Characters();
        data.ThemeScenese = AuthoredRoles.ThemeScenes();
        // Each song in the place that suits it; a few bring the cat that goes with them for their first play.
        // The tutorial has none, so a new player meets the scene every player starts in.
        data.SongBindTheme =
        [
            new() { musicPath = "NeonPurr", SceneType = SceneName.Vorlindo_100, roleName = "7" },
            new() { musicPath = "PawPrintParade", SceneType = SceneName.Vorlindo_100 },
            new() { musicPath = "WhiskerWaltz", SceneType = SceneName.Vorlindo_101 },
            new() { musicPath = "MapleSprint", SceneType = SceneName.Vorlindo_101 },
            new() { musicPath = "TidepoolTango", SceneType = SceneName.Vorlindo_102, roleName = "3" },
            new() { musicPath = "MoonlitYarn", SceneType = SceneName.Vorlindo_103 },
            new() { musicPath = "StarlightNap", SceneType = SceneName.Vorlindo_103 },
            new() { musicPath = "AuroraChase", SceneType = SceneName.Vorlindo_104, roleName = "6" },
            new() { musicPath = "MidwinterParade", SceneType = SceneName.Vorlindo_104 },
            new() { musicPath = "PaperLanterns", SceneType = SceneName.Vorlindo_105 },
            new() { musicPath = "CatnipCarnival", SceneType = SceneName.Vorlindo_105, roleName = "8" },
            new() { musicPath = "MidnightProwl", SceneType = SceneName.Vorlindo_100 },
            new() { musicPath = "LaserPointer", SceneType = SceneName.Vorlindo_103 },
            new() { musicPath = "GallopingTails", SceneType = SceneName.Vorlindo_105 },
            new() { musicPath = "TiptoeBazaar", SceneType = SceneName.Vorlindo_101 },
            new() { musicPath = "RiggingReel", SceneType = SceneName.Vorlindo_102 },
            new() { musicPath = "StarlitSerenade", SceneType = SceneName.Vorlindo_103 },
            new() { musicPath = "BlueRiverWaltz", SceneType = SceneName.Vorlindo_000 },
            new() { musicPath = "PlazaFiesta", SceneType = SceneName.Vorlindo_105 },
            new() { musicPath = "ScarboroughMist", SceneType = SceneName.Vorlindo_104 },
            new() { musicPath = "CanonCascade", SceneType = SceneName.Vorlindo_000 },
            new() { musicPath = "JoyfulLeap", SceneType = SceneName.Vorlindo_101 },
            new() { musicPath = "StormRiders", SceneType = SceneName.Vorlindo_100, roleName = "13" },
            new() { musicPath = "HabaneraHeat", SceneType = SceneName.Vorlindo_100 },
            new() { musicPath = "BumblebeeRush", SceneType = SceneName.Vorlindo_101, roleName = "9" },
            new() { musicPath = "FirstLightSpring", SceneType = SceneName.Vorlindo_104 },
            new() { musicPath = "HarvestHoedown", SceneType = SceneName.Vorlindo_105, roleName = "10" },
        ];
        data.StarTasks = StarTasks(data.Roles);
        AuthoredRewards.Fill(data);
        return data;
    }

    // A ladder a player climbs by playing alone: a 3-star song pays at least settlementGold, so the coins
    // here come every few songs, and the cat that only a star task gives comes early enough to be worn.
    static List<StarTaskData> StarTasks(List<RoleAssets> roles)
    {
        var cat = roles.First(role => role.UnlockType == RoleUnlockType.StarTask).Name;
        return
        [
            Coins(1, stars: 5, coins: 100),
            new() { id = 2, needStarCount = 12, icon = "Role/Head_" + cat, rewardType = RewardType.Role, rewardValue = int.Parse(cat, CultureInfo.InvariantCulture) },
            Coins(3, stars: 20, coins: 200),
            Coins(4, stars: 30, coins: 300),
            Coins(5, stars: 45, coins: 400),
            Coins(6, stars: 60, coins: 600),
        ];
    }

    static StarTaskData Coins(int id, int stars, int coins) =>
        new() { id = id, needStarCount = stars, icon = Icons.Address(Icons.Coin), rewardType = RewardType.Coin, rewardValue = coins };
}
