/*
 * Fills the results screen after a run and stores what the run earned. RefreshShow drives it: it
 * keeps the run's data, turns progress into stars, stores them with the score, starts the count-up
 * and the star animation, and counts a win on three base stars. Then it sets the coin bonus, sends
 * the level report and moves the tutorial on. The steps pass values through fields such as
 * gameData, getStarCrownCount and isFirst, so their order matters.
 */
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The fill of the results: stars and their storage, the best score, the win bookkeeping and the
// reports, in the order the game has always done them, since reports and stored keys follow it.
public partial class SettlementUIPanel
{
    public BaseGameController.GameData gameData;
    public int score;
    public int getStarCrownCount;
    public int sumStarCrownCount;
    public bool isFirst;
    public bool isGuide;
    public float coinAddPercent;
    public bool isReport;
    /// <summary>How the run the screen was opened for ended: 0 finished or quit, 1 failed.</summary>
    public int TypeNumber { get; private set; }

    /// <summary>Seconds of the score count-up.</summary>
    public float uiSpeed = 1.5f;
    /// <summary>Seconds before each trophy star lights.</summary>
    public float showTime = 0.5f;

    public Tween? tweener;

    static string SongPath => Data.PlayerPlayMusicID;
    static int SongId => Data.GetMusicInfo(SongPath)?.id ?? 0;

    public void RefreshShow(BaseGameController.GameData gameData, int typeNumber)
    {
        TypeNumber = typeNumber;
        // Read before IsShowGuide, which moves ExternalGuide from 0 to 4 later in this fill.
        isGuide = Data.ExternalGuide == 0;
        GameControllerForRuntime.Instance?.ResetGameState();
        Data.isSettlement = true;
        Ui.GetPanel<TokensUIPanel>()?.ShowHide(true);
        popStarTaskInfo?.Object.SetActive(false);
        Object.SetActive(true);
        // Taken before this run's stars are stored, so it tells whether the song had fewer than
        // three until now.
        isFirst = Data.GetMusicStarCrownCount(SongPath) <= 2;
        Ui.ClosePanel<InternalUIController>(false);

        this.gameData = gameData;
        DateInit();
        score = gameData.Score;
        goVictoryParticle?.SetActive(false);
        var least = Data.settlementGold.Count > 0 ? Data.settlementGold[0] : 0;
        // The top-up to the smallest payout: with a least of 50, a run with 30 coins gets 20 more
        // and one with 80 gets none.
        this.gameData.ScoreNoConver = gameData.Coin < least ? least - gameData.Coin : 0;

        isReport = false;
        StopHudClock();
        Data.ShowBanner("AdSettle", SongPath);
        AnalyticsUtility.Track_Ads_Show("AdUnlockSettle");
        ResetHudProgress();
        if (Data.InternalGuide == 0) Data.InternalGuide = 1;

        SetSettlementData(this.gameData);
        // Goes by base stars, so endless loops cannot make a win out of a run that ended on two.
        if (getStarCrownCount == 3) CountWin();
        Ui.GetPanel<TokensUIPanel>()?.UpdateStar();
        HeadShow();
        TrackLevelResult(typeNumber);
        IsShowGuide();
        FillNext();
        AfterFill();
    }

    public void SetSettlementData(BaseGameController.GameData data)
    {
        SetMusicName();
        getStarCrownCount = StarCrownSettlementMethods(data.Progress);
        // SetScore re-arms the star icons, and SettlementStart does nothing on an icon that is not
        // armed, so the lighting is queued after it.
        SetScore(data.Score);
        NewNewStarCrownTrophyAnimator(getStarCrownCount);
    }

    void SetMusicName()
    {
        if (musicNameText is not null) musicNameText.Value = Data.GetMusicInfo(SongPath)?.musicName ?? "";
    }

    /// <summary>The base stars by progress; the stars stored for the song add three for each of up to two endless loops.</summary>
    public static int BaseStars(GameCacheData data, float progress) =>
        progress >= data.GetStarCrownPercentage(2) ? 3
        : progress >= data.GetStarCrownPercentage(1) ? 2
        : progress >= data.GetStarCrownPercentage(0) ? 1
        : 0;

    /// <summary>
    /// Two stars after one loop give 2 + 3 = 5; after five loops the cap makes it 2 + 6 = 8.
    /// </summary>
    int WithLoops(int stars) => gameData.IsIfiniteMode ? stars + 3 * Math.Min(gameData.IfiniteCount, 2) : stars;

    public int StarCrownSettlementMethods(float progress)
    {
        var stars = BaseStars(Data, progress);
        sumStarCrownCount = WithLoops(stars);
        if (gameData.IsIfiniteMode) Data.SetEndlessPatternStar(SongPath, sumStarCrownCount);
        else Data.SetNormalPatternStar(SongPath, stars);
        // Must come before the store below: it reports only while the song's stored count is 0,
        // which the store would change.
        if (sumStarCrownCount >= 3 && Data.GetMusicStarCrownCount(SongPath) == 0) AnalyticsUtility.AttributionTrack_levelwin();
        Data.SetMusicStarCrownCount(SongPath, sumStarCrownCount);
        // Counted at every settlement, also for a song that already had these stars.
        Data.PlayGameStarSum += stars;
        AnalyticsUtility.Star_Get(Data.PlayGameStarSum, sumStarCrownCount, gameData.IsSuccess ? "Victory" : "Fail", false, SongPath);
        AnalyticsUtility.UpdateStars();
        return stars;
    }

    public void SetScore(int scoreValue)
    {
        goBest?.SetActive(false);
        var isMax = Data.SetMaxScore(SongPath, scoreValue);
        if (gameData.IsIfiniteMode) Data.SetEndlessPatternScore(SongPath, scoreValue);
        foreach (var star in goStarList) star.SettlementEnd();
        tweener?.Kill();
        var text = scoreText;
        tweener = Tweens.Virtual(0, scoreValue, uiSpeed, v =>
        {
            if (text is not null) text.Value = ((int)v).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }).OnComplete(() =>
        {
            if (isMax) goBest?.SetActive(true);
        });
    }

    public void NewNewStarCrownTrophyAnimator(int value)
    {
        value = WithLoops(value);
        starCrownTrophyList.Clear();
        // Picks the group the last star falls in: 5 gives ceil(5 / 3) - 1 = 1, so icons 3 to 5
        // show and 5 - 3 = 2 of them light. A full 3 stays in group 0, and Max keeps a value of 0
        // from giving -1.
        var group = Math.Max((int)MathF.Ceiling(value / 3f) - 1, 0);
        for (var i = group * 3; i < group * 3 + 3 && i < goStarList.Count; i++) starCrownTrophyList.Add(goStarList[i]);
        foreach (var o in allGoStar) o.SetActive(false);
        if (group < allGoStar.Count) allGoStar[group].SetActive(true);
        var lit = value - 3 * group;
        var sequence = Tweens.Sequence().SetTarget(this);
        for (var i = 0; i < lit && i < starCrownTrophyList.Count; i++)
        {
            var star = starCrownTrophyList[i];
            sequence.AppendInterval(showTime).AppendCallback(star.SettlementStart);
        }
    }

    public void DateInit() => Data.UnlockAllMusic();

    // A win adds to the counters that the pop-up chain and the song list read.
    void CountWin()
    {
        AnalyticsUtility.UserAdd_NewUserLevelsWin(SongPath);
        AnalyticsUtility.UserAdd_LevelsWin(SongPath);
        Data.PlayLevelNumber += 1;
        AutoUIPanelController.Instance.LevelNumber += 1;
        TagMusicToadyFirstFinish();
    }

    public void TagMusicToadyFirstFinish() => GlobalController.GetSystem<IThemeSystem>().SetLevelFinishStateToady(SongPath, true);
}
