using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The one clock of a run: each frame moves the rail, steps the ball, updates the track, counts
// progress, catches falls and pops the track in ahead of the ball.
public sealed partial class GameControllerForRuntime
{
    // A jump that ends this far below the track has missed its landing.
    const float MissedLandingY = -1;
    // A ball this far down is gone.
    const float GoneY = -5;
    const float ThemeBehind = 5;
    const float MidShotBehind = 50;
    // The step in which the rail last moved.
    long _railStep = -1;

    protected override void OnUpdate()
    {
        PauseForLiftedFinger();
        var ball = mainBall.IsAlive() ? mainBall : null;
        if (Playing)
        {
            _railStep = Time.StepCount;
            railway?.currentUpdate?.Invoke();
            ball?.UpdateRole();
            if (ball is not null) map?.UpdateMap(ball.Transform.Position.Z);
            UpdateProgress();
        }
        if (Playing && Running && ball is not null) CatchFalls(ball);
        camera?.UpdateCamera();
        if (!Playing) return;
        PopIn();
        if (Launch.auto && ball is not null) AutoTwo(ball.Transform.Position.Z);
    }

    void CatchFalls(BaseBall ball)
    {
        ball.FixedUpdateBall();
        var y = ball.Transform.Position.Y;
        if (HasMoreHp || ball.IsInvincible)
        {
            if (!ball.IsJumping || y >= MissedLandingY) return;
            if (!ball.IsInvincible) ReduceHP();
            // The jump ends where the track would have been and the ball rolls on.
            GlobalController.SendCommand(new Call_EndJumpCommand(ball, 0));
        }
        else if (y < GoneY)
        {
            Running = false;
            OnDrop();
        }
    }

    // Elements pop into view as they come within reach; each plays its pop-in once.
    void PopIn()
    {
        if (map is null) return;
        var limit = RailZ + ShownAhead;
        foreach (var tile in map.allCube)
            if (tile.IsAlive() && tile.Transform.Position.Z <= limit) tile.StartAnimator();
        foreach (var ground in map._followGrounds)
            if (ground.IsAlive() && ground.Transform.Position.Z <= limit) ground.StartAnimator();
        foreach (var mid in map.followMids)
            if (mid.IsAlive() && mid.Transform.Position.Z <= limit) mid.StartAnimator();
    }

    /// <summary>Progress and stars from the ball's distance, per loop in endless mode.</summary>
    void UpdateProgress()
    {
        if (!mainBall.IsAlive() || currentGameData.MaxLength <= 0) return;
        var ratio = mainBall.Transform.Position.Z / currentGameData.MaxLength;
        var loops = currentGameData.IfiniteCount;
        if (!currentGameData.IsIfiniteMode) currentGameData.Progress = ratio;
        else if (loops <= 2) currentGameData.Progress = ratio - loops;
        else currentGameData.Progress = 1;
        // After the last loop the plain ratio, above 1, is what the stars are given.
        var shown = currentGameData.IsIfiniteMode && loops > 2 ? ratio : currentGameData.Progress;
        Hud?.SetStarUI(shown);
        curThemeController?.UpdateStarLevel(shown);
    }

    /// <summary>The theme controller passed a theme point: the track ahead takes the theme's looks.</summary>
    public void ThemeChange(int index)
    {
        Theme = index;
        if (map is null) return;
        var a = RailZ;
        foreach (var tile in map.allCube)
        {
            if (!tile.IsAlive() || tile.Transform.Position.Z <= a - ThemeBehind) continue;
            if (tile.cubeType is CubeType.Jump or CubeType.Slider or CubeType.BigJump or CubeType.Follow
                or CubeType.SliderYu or CubeType.FollowEnd or CubeType.MoveForward)
                tile.ChangeMaterial(index, tile.cubeType is CubeType.Slider or CubeType.SliderYu);
            if ((tile.istheme || tile.Name == "Theme") && tile._themeIcon.IsAlive()) tile._themeIcon.ChangeMaterial(index);
        }
        TypeEventSystem.Global.Send(new Evt_Themechange(index));
        foreach (var mid in map.followMids)
            if (mid.IsAlive() && mid.Transform.Position.Z > a - ThemeBehind && mid.cubeType == CubeType.FollowMid) mid.ChangeMaterial(index);
        foreach (var shot in map.allMidShotItem)
            if (shot.IsAlive() && shot.Transform.Position.Z > a - MidShotBehind) shot.ChangeSelfTheme(index);
    }

    /// <summary>Autoplay: glides the ball sideways to the next target once it passes one.</summary>
    void AutoTwo(float pos)
    {
        if (map is null || mapSrc is null || mainBall is null) return;
        var targets = map.allAutoJumps;
        for (var i = 0; i + 1 < targets.Count; i++)
        {
            var element = targets[i];
            if (!element.IsAlive()) continue;
            if (element.cubeType == CubeType.None) element.posZ = element.Transform.Position.Z;
            if (pos < element.posZ) continue;
            var next = targets[i + 1];
            var toX = next.cubeType == CubeType.None ? next.Transform.Position.X : next.posX;
            var seconds = (next.posZ - element.posZ) / mapSrc.forwardSpeed;
            var ball = mainBall;
            var?.Kill();
            var = Tweens.Virtual(element.Transform.Position.X, toX, seconds, x =>
            {
                if (ball.IsAlive()) ball.Transform.LocalPosition = ball.Transform.LocalPosition with { X = x, Z = 0 };
            }).SetEase(Ease.Linear);
            targets.RemoveAt(i);
            return;
        }
    }
}
