using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Coins, the multiplier bar, the result reports and the tutorial stage.
public partial class SettlementUIPanel
{
    /// <summary>The bar's pointer, swinging between -400 and 400.</summary>
    public RectTransform? rewardsImage;
    public Text? multipleText, playGoldText;
    public Ease swingEase = Ease.SineInOut;
    public Tween? tweenOne, tweenTwo;
    public int multiple;

    const float SwingSeconds = 0.8f, SwingReach = 400;

    // The coins the run brings before any bonus: what it collected, topped up to the least a settlement pays.
    int BaseCoins => gameData.ScoreNoConver + gameData.Coin;

    /// <summary>The bonus of a gold character, in single precision as the shop shows it, cut to whole coins.</summary>
    public static int WithBonus(int coins, float percent) => coins + (int)(percent * coins);

    void FlyCoin()
    {
        maskGo?.SetActive(true);
        var credited = WithBonus(BaseCoins, coinAddPercent);
        var bar = Ui.GetPanel<TokensUIPanel>();
        var start = bar is not null && goGoldStartPosition is not null
            ? bar.ToBarSpace(goGoldStartPosition.CanvasBounds.Center)
            : Vector2.Zero;
        bar?.GoldAnimator(start, () => maskGo?.SetActive(false));
        if (bar is null) maskGo?.SetActive(false);
        // Stored before any coin lands: a player who leaves mid-flight keeps the coins.
        var balance = Data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, credited);
        AnalyticsUtility.Track_Coins_Get(balance, credited, "Victory", SongPath, false);
    }

    void HeadShow()
    {
        var role = GameControllerForRuntime.Instance?.curUsedAssets;
        coinAddPercent = role is { RoleAttributeType: AttributeType.Gold } ? role.CoinPercent : 0;
        RewardsAnimator();
    }

    // One swing runs for the life of the screen; a second fill only changes what it shows.
    void RewardsAnimator()
    {
        if (tweenOne is { IsAlive: true } || tweenTwo is { IsAlive: true }) return;
        tweenOne = Swing(-SwingReach, SwingReach, () =>
        {
            tweenTwo = Swing(SwingReach, -SwingReach, () =>
            {
                tweenOne = null;
                tweenTwo = null;
                if (this.IsAlive() && Object.ActiveInHierarchy) RewardsAnimator();
            });
        });
    }

    Tween Swing(float from, float to, Action then) =>
        Tweens.Virtual(from, to, SwingSeconds, x =>
        {
            if (rewardsImage is not null) rewardsImage.AnchoredPosition = rewardsImage.AnchoredPosition with { X = x };
            RewardsAnimatorDataUpdate(x);
        }).SetEase(swingEase).SetTarget(this).OnComplete(then);

    /// <summary>The multiple under the pointer: 5 in the middle, 2, 4 and 3 towards the ends.</summary>
    public static int MultipleAt(float x) => x switch
    {
        >= 333 => 3,
        >= 203 => 4,
        >= 73 => 2,
        >= -65 => 5,
        >= -203 => 2,
        >= -333 => 4,
        _ => 3,
    };

    // Shown only: no control pays the multiplied amount.
    public void RewardsAnimatorDataUpdate(float x)
    {
        multiple = MultipleAt(x);
        if (multipleText is not null) multipleText.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", multiple);
        if (playGoldText is not null)
            playGoldText.Value = (multiple * WithBonus(BaseCoins, coinAddPercent)).ToString(CultureInfo.InvariantCulture);
    }

    void TrackLevelResult(int typeNumber)
    {
        var (energy, isEnergy, duration) = HudFigures();
        if (getStarCrownCount == 3)
            AnalyticsUtility.Track_Level_Victory(SongPath, getStarCrownCount, score, gameData.ReviveTime, energy, isEnergy, duration, 0, 0, isFirst);
        else
            AnalyticsUtility.Track_Level_Fail(SongPath, (int)MathF.Ceiling(gameData.Progress * 100), typeNumber, gameData.Score, 0, 0,
                gameData.ReviveTime, getStarCrownCount, energy, isEnergy, duration, 0, 0);
    }

    void IsShowGuide()
    {
        if (Data.ExternalGuide == 0)
        {
            Data.ExternalGuide = 4;
            Data.ExternalResurrectionGuide = 1;
            Data.SetGuideNextMusic();
            Data.GuideInternalStart = 1;
        }
        else if (Data.GuideInternalStart == 1) Data.GuideInternalStart = 2;
    }
}
