using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Bringing a dead run back: the ball on its last tile, the track straightened around it, and the
// restart of a level from its beginning without reloading it.
public sealed partial class GameControllerForRuntime
{
    public override void Revive()
    {
        if (mainBall is not { } ball || !railway.IsAlive()) return;
        Running = false;
        ball.roleTail?.Hide();
        ReviveCube();
        railway.ResetRailway();
        ball.ResetBall();
        var contact = ball.Object.Get<SphereCollider>();
        if (contact is not null) contact.Enabled = false;
        revivePos.X = 0;
        railway.Transform.Position = railway.Transform.Position with { Z = revivePos.Z };
        ball.SetPosition(new Vector3(0, revivePos.Y + 0.25f, revivePos.Z));
        camera?.Initialize(ball.Transform);
        FuHuoCiShuAD++;
        currentGameData.ReviveTime++;
        AnalyticsUtility.Track_Level_Revive(musicInfo?.musicPath ?? "", GameCacheData.Instance is { ExternalGuide: not 0 } ? "Ads" : "Free",
            GameManager.isDayNew);
        hp = zr_const.ReviveHP;
        camera?.OnRevive();
        if (reviveTile.IsAlive()) map?.OnRevive(reviveTile);
        map?.UpdateMap(ball.Transform.Position.Z);
        if (contact is not null)
        {
            contact.Enabled = true;
            // The ball stands on its tile already; the resume enters the tile itself.
            contact.Teleport();
        }
        ShowHideRole(true);
        doubleHitNumber = 0;
        ShowHideTrailing(false);
        ShowHideShopTrailing(true);
    }

    public override void ReviveStart()
    {
        if (mainBall is not { } ball || !railway.IsAlive()) return;
        ResumeSongAfterRevive();
        camera?.StartCamera();
        railway.ChangeStateTo(Railway.RailwayState.Move);
        ball.BeginMovement(true);
        if (reviveTile.IsAlive()) reviveTile.TriggerEnter(ball);
        SoftPulse();
        Playing = true;
        Running = true;
        temp = false;
        if (ball.LastTile is { cubeType: CubeType.Slider } slider && slider.IsAlive()) slider.Revive();
        ball.roleTail?.RecoverShow();
        ShowHideTrailing(true);
        ShowHideShopTrailing(false);
    }

    // The song picks up where the ball stands: from the lead-in on "Start", untouched on
    // "FinishJump", else at the song time of the ball's distance into its loop.
    void ResumeSongAfterRevive()
    {
        if (mapSrc is null) return;
        var name = reviveTile.IsAlive() ? reviveTile.Name : "";
        var loop = currentGameData.IfiniteCount;
        var add = SpeedAdd(loop);
        if (name.Contains("Start", StringComparison.Ordinal))
        {
            DelayPlay(LoopLeadIn(add));
            return;
        }
        if (name.Contains("FinishJump", StringComparison.Ordinal)) return;
        var pitch = LoopPitch;
        double at;
        if (loop == 0)
            at = (revivePos.Z - (currentGameData.MaxLength + 5) * loop) / mapSrc.forwardSpeed - UserDelayTime - mapSrc.delayTime * (1 - add);
        else
            // A later loop is laid out from its own "Start", played faster and higher.
            at = ((double)revivePos.Z - _loopStartZ) / mapSrc.forwardSpeed - mapSrc.delayTime - Math.Max(0, UserDelayTime) * pitch;
        if (at >= 0) AudioUtility.SetTimeAndPlay(at);
        // A seek before the song's start waits that long, in real seconds, and plays from its beginning.
        else CueSong(-at / pitch, pitch, withCalibration: false);
    }

    /// <summary>Puts the revive tile back in shape for the ball to stand on.</summary>
    void ReviveCube()
    {
        if (mainBall?.LastTile is not { } tile || !tile.IsAlive()) return;
        switch (tile.cubeType)
        {
            case CubeType.Jump or CubeType.BigJump or CubeType.FollowEnd:
                (tile as Jump)?.JumpDeath();
                break;
            case CubeType.Slider:
                tile.Death();
                break;
            case CubeType.None:
                tile.Transform.Parent?.Object.Get<Tile>()?.Death();
                break;
        }
    }

    public override void ResetLevel()
    {
        // A song still waiting to start belongs to the run that is over.
        CancelSongCue();
        map?.Release();
        BuildTrack();
        map?.Initialize();
        if (railway.IsAlive()) map?.InitFollowMid(railway.Transform);
        AudioUtility.SetPitch(1);
        if (railway.IsAlive() && mapSrc is not null)
        {
            railway.SpeedForward = mapSrc.forwardSpeed;
            railway.ResetRailway();
            railway.Object.Get<ThemeController>()?.ResetData(map?.GetThemeChangePointCount() ?? 1);
        }
        // The finish leaves the view where the run ended; a new run carries it on the rail again.
        if (camera.IsAlive() && railway.IsAlive() && camera.Transform.Parent != railway.Transform)
        {
            camera.Transform.SetParent(railway.Transform, keepWorld: false);
            camera.Transform.LocalPosition = Vector3.Zero;
        }
        if (mainBall.IsAlive())
        {
            mainBall.ResetBall();
            mainBall.ResetTail();
            camera?.Initialize(mainBall.Transform);
            camera?.ResetY();
        }
        NewRecord();
        IfiniteMode = false;
        ReopenHud();
        hp = RestartLives();
        Hud?.HPInit(hp, false);
        FuHuoCiShuAD = 0;
        doubleHitNumber = 0;
        ready = true;
        ShowNearTrack(withGround: false);
        RefreshUserDelayTime();
        ShowHideRole(true);
        ShowHideTrailing(false);
        ShowHideShopTrailing(true);
    }

    void ReopenHud()
    {
        if (UIManager.Existing is not { } ui) return;
        ui.ClosePanel<InternalUIController>(false);
        var hud = ui.OpenPanel<InternalUIController>();
        hud?.Init(this, true);
        hud?.SkillUiUpdate(0);
    }

    // A restart, unlike the first load, lets a life-point character count; a player with few
    // three-star songs gets two extra points, or the character's own when it has more than three.
    int RestartLives()
    {
        var threeStars = GameCacheData.Instance?.GetThreeStarNumber() ?? 0;
        var role = curUsedAssets;
        var roleHp = role is { RoleAttributeType: AttributeType.Hp } ? role.HP : (int?)null;
        if (threeStars >= 3) return roleHp ?? zr_const.IntHP;
        return roleHp is > 3 ? roleHp.Value : zr_const.IntHP + 2;
    }
}
