using VelmoFramework;

namespace Cadenzo.Zel;

// The end of a challenge run: finished, given up on the revive screen or quit from the pause
// screen, it opens the settlement view in place of the settlement screen.
public partial class ChallengeLevelUIPanel
{
    /// <summary>
    /// In challenge mode halts the run, stores the song's stars and best score and the day's best
    /// challenge stars, and opens the settlement view; answers false outside challenge mode.
    /// </summary>
    public static bool EndRun(BaseGameController.GameData run)
    {
        if (GameCacheData.Instance is not { ChallengeLevelPattern: 1 } data) return false;
        GameControllerForRuntime.Instance?.ResetGameState();
        UIManager.Instance.ClosePanel<InternalUIController>(false);
        var stars = RunStars(data, run);
        var path = data.PlayerPlayMusicID;
        if (run.IsIfiniteMode) data.SetEndlessPatternStar(path, stars);
        else data.SetNormalPatternStar(path, stars);
        data.SetMusicStarCrownCount(path, stars);
        data.SetMaxScore(path, run.Score);
        if (run.IsIfiniteMode) data.SetEndlessPatternScore(path, run.Score);
        // The bar runs up from the best before this run.
        var best = data.GetChallengeLevelMusicStar();
        data.SetChallengeLevelMusicStar(stars);
        UIManager.Instance.OpenPanel<ChallengeLevelUIPanel>(true, stars, 0, best);
        return true;
    }

    /// <summary>The settlement's stars: 0 to 3 by progress, and 3 more for each of up to two endless loops.</summary>
    public static int RunStars(GameCacheData data, BaseGameController.GameData run)
    {
        var stars = SettlementUIPanel.BaseStars(data, run.Progress);
        return run.IsIfiniteMode ? stars + 3 * Math.Min(run.IfiniteCount, 2) : stars;
    }
}
