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
        ];
        data.StarTasks =
        [
            new() { id = 1, needStarCount = 5, icon = "Icon/coin", rewardType = RewardType.Coin, rewardValue = 200 },
            new() { id = 2, needStarCount = 12, icon = "Role/Head_6", rewardType = RewardType.Role, rewardValue = 6 },
            new() { id = 3, needStarCount = 20, icon = "Icon/coin", rewardType = RewardType.Coin, rewardValue = 500 },
            new() { id = 4, needStarCount = 30, icon = "Icon/tile", rewardType = RewardType.Tile, rewardValue = 2 },
        ];
        AuthoredRewards.Fill(data);
        return data;
    }
}
