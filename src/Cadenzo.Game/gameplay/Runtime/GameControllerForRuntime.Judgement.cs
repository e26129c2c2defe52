using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What the track elements report after judging a landing: score, combo, coins and the scenery
// that answers a big landing.
public sealed partial class GameControllerForRuntime
{
    // Revives offered in one run before a death restarts the level.
    const int MostRevives = 5;
    const int CoinsPerPickup = 5;

    /// <summary>
    /// Whether a revive may be offered now: always on the tutorial song until it has a best
    /// score, else while fewer than five revives were used in this run.
    /// </summary>
    public bool KeYiFuHuo
    {
        get
        {
            if (GameCacheData.Instance is { } data && musicInfo is not null && musicInfo.musicPath == data.GuideMusicName
                && data.GetMaxScore(musicInfo.musicPath) == 0) return true;
            return FuHuoCiShuAD < MostRevives;
        }
    }

    public void Perfect()
    {
        doubleHitNumber++;
        Hud?.SetCombo(true, doubleHitNumber);
        currentGameData.Score += doubleHitNumber;
        Hud?.SetScoresUI(currentGameData.Score, false);
        SoftPulse();
    }

    public void Great()
    {
        doubleHitNumber = 0;
        Hud?.SetCombo(false, 0);
        currentGameData.Score += 1;
        Hud?.SetScoresUI(currentGameData.Score, false);
        SoftPulse();
    }

    /// <summary>A follow pickup went by uncollected: the combo is broken.</summary>
    public void Miss() => doubleHitNumber = 0;

    /// <summary>A coin pickup: five coins.</summary>
    public override void OnPick(BaseBall ball, bool isConver) => AddCoins(CoinsPerPickup);

    public override void OnPickCoin(BaseBall ball) => AddCoins(1);

    void AddCoins(int coins)
    {
        currentGameData.Coin += coins;
        Hud?.SetCoinsNumber(currentGameData.Coin);
        SoftPulse();
    }

    public override void ConverCoins()
    {
        camera?.PlayHappy();
        Hud?.SkillUiUpdate(0);
    }

    /// <summary>Plays the animations of the mid-shot scenery near the rail.</summary>
    public void TriggerMidShotAni()
    {
        if (map is null) return;
        var from = RailZ - MidShotBehind;
        foreach (var shot in map.allMidShotItem)
            if (shot.IsAlive() && shot.Transform.Position.Z > from) shot.TriggerMidShotAni();
    }

    /// <summary>The ball touched a follow tile or pickup: highlights the next entry of the path.</summary>
    public void UpdateFollows(SceneObject gos)
    {
        if (map is null) return;
        var at = map.allFollows.IndexOf(gos);
        if (at >= 0 && at + 1 < map.allFollows.Count && map.allFollows[at + 1].Get<FollowMid>() is { } next) next.PlayParticle();
    }
}
