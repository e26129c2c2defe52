using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Life points, the short invincibility after a loss, the final fall and pausing.
public sealed partial class GameControllerForRuntime
{
    public override void ReduceHP()
    {
        if (mainBall is null || mainBall.IsInvincible) return;
        if (LoseLife()) BecomeInvincible(mainBall);
    }

    void BecomeInvincible(BaseBall ball)
    {
        ball.Transform.Find("Hit/Animation")?.Object.Get<Animator>()?.Play(string.Format(CultureInfo.InvariantCulture, "Hit_{0}", ThemeIdx));
        ball.IsInvincible = true;
        Hud?.ShowInvincibleTime(zr_const.InvincibleTime);
        ball.SetInvincible(true, false);
        // A plain timer on the tween clock: it runs out during a pause as well.
        Tweens.Virtual(0, 1, zr_const.InvincibleTime, _ => { }).OnComplete(() =>
        {
            if (!ball.IsAlive()) return;
            ball.IsInvincible = false;
            ball.SetInvincible(false, false);
        });
    }

    // One life point off; true while some are left.
    bool LoseLife()
    {
        hp--;
        Hud?.SetPlayerHPUI(-1, hp);
        return hp > 0;
    }

    public override void OnCrash()
    {
        if (mainBall is null || mainBall.IsInvincible) return;
        doubleHitNumber = 0;
        if (LoseLife())
        {
            BecomeInvincible(mainBall);
            return;
        }
        Playing = false;
        Running = false;
        AudioUtility.PauseAudio();
        OfferReviveOrRestart(deathType: 2);
        SoftPulse();
    }

    /// <summary>The ball fell below the track with no life to spare: offer a revive or restart.</summary>
    public void OnDrop()
    {
        if (temp) return;
        temp = true;
        Hud?.SetPlayerHPUI(-hp, 0);
        Playing = false;
        Running = false;
        // A song still waiting to start would start over the revive offer.
        CancelSongCue();
        AudioUtility.PauseAudio();
        OfferReviveOrRestart(deathType: 1);
        SoftPulse();
        ShowHideTrailing(false);
    }

    // A run with a tile to come back to and a revive left gets the offer; any other starts again.
    void OfferReviveOrRestart(int deathType)
    {
        if (mainBall?.LastTile is { } last && last.IsAlive() && KeYiFuHuo)
        {
            reviveTile = last;
            revivePos = last.Transform.Position;
            Hud?.ComboData();
            currentGameData.IsSuccess = false;
            UIManager.Instance.OpenPanel<DeathUIPanel>()?.RefreshShow(currentGameData, deathType);
        }
        else ResetLevel();
    }

    public override void Pause(bool pause)
    {
        Playing = !pause;
        if (_playMusicController is { } cue)
        {
            if (pause) cue.Pause();
            else cue.Resume();
            return;
        }
        if (pause) PauseSong();
        else if (mainBall.IsAlive() && map.IsAlive() && mainBall.Transform.Position.Z < LoopFinishZ(currentGameData.IfiniteCount))
            AudioUtility.ResumeAudio();
    }

    // A pause from later in a step than the rail's move (the tutorial's watcher) lets the song play
    // to the end of that step too, or the song would lag the ball by a step from then on.
    void PauseSong()
    {
        if (!GameLoop.InStep || _railStep != Time.StepCount)
        {
            AudioUtility.PauseAudio();
            return;
        }
        GameLoop.StepEnded += AfterStep;
        void AfterStep()
        {
            GameLoop.StepEnded -= AfterStep;
            if (!Playing) AudioUtility.PauseAudio();
        }
    }

    // Where loop k's "FinishJump" lies: each later lay-out starts a gap after the one before, so a
    // resume just before the finish of loop 2 or 3 still finds its song playing.
    float LoopFinishZ(int k) => currentGameData.MaxLength * (k + 1) + GameMap.LoopGap * k;
}
