/*
 * Handles a ball's contact with a tile from landing to leaving. TriggerEnter ends the jump through
 * OnCollideBall, then judges the landing with SliderRange, directly on follow tiles and by way of
 * StartSlide on hold kinds, and last sends the ball its end or hold command. TriggerExit hands a
 * living ball on to OnExitBall. The theme's hold effect is switched on at entry and off at exit by
 * the same "Hold" name prefix, so the two checks must stay alike.
 */
using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The ball meets a tile: it lands, is judged on hold and follow tiles, is given its hold, and leaves.
public partial class Tile
{
    public override void TriggerEnter(BaseBall ball)
    {
        if (gameControllerForRuntime is not { } ctrl || !ReferenceEquals(ball, ctrl.mainBall)) return;
        if (istheme) TriggerThemeChange();
        if (Name.StartsWith("Hold", StringComparison.Ordinal)) themeController?.TriggerHoldEffectShowHide(true);
        OnCollideBall(ball);
        // After a death here the contact still lands the ball but neither judges nor slides;
        // Revive restarts the slide, and ResetElement clears the flag.
        if (IsHoldKind && !isDeath) StartSlide(ball, ctrl);
        else if (cubeType == CubeType.Follow) SliderRange(0, true);
        if (Name.StartsWith("EndPlatform", StringComparison.Ordinal)) GlobalController.SendCommand(new Ani_BallEndCommand(ball));
        else if (!Name.StartsWith("MoveForward", StringComparison.Ordinal))
        {
            // SliderYu falls to the default, so its hold command carries length 0.
            var length = cubeType switch { CubeType.Slider => sliderLength, CubeType.Follow => holdLength, _ => 0f };
            GlobalController.SendCommand(new Ani_BallHoldCommand(ball, length));
        }
    }

    /// <summary>Sends the ball on an arc from here, <paramref name="distance"/> along its forward direction.</summary>
    protected void LaunchBall(BaseBall ball, float distance, float height, bool follow)
    {
        var forward = ball.Transform.Forward;
        var from = Transform.Position;
        // The arc starts at the tile's position, not the ball's: from z 10 with distance 5 and
        // forward (0, 0, 1) it ends at z 15.
        GlobalController.SendCommand(new Call_BeginJumpCommand(ball, new Call_BeginJumpCommand.Parameter
        {
            beginPos = from,
            endPos = from + distance * forward,
            normalDir = forward,
            heightY = height,
            isShowTrail = true,
            cameraFollow = follow,
        }));
    }

    /// <summary>The ball landed: the jump ends on the tile's surface, and the tile does its landing work.</summary>
    public virtual void OnCollideBall(BaseBall ball)
    {
        ball.OnTileEnter(this);
        if (ball.CurrentState == BaseBall.BallState.JumpDown) GlobalController.SendCommand(new Call_EndJumpCommand(ball, RealPosY));
        if (cubeType != CubeType.Follow) return;
        goFollowNormal?.SetActive(false);
        goFollowDown?.SetActive(true);
    }

    public virtual void OnExitBall(BaseBall ball)
    {
        ball.OnTileExit(this);
        if (Name.StartsWith("Hold", StringComparison.Ordinal)) themeController?.TriggerHoldEffectShowHide(false);
    }

    public virtual void TriggerExit(BaseBall ball)
    {
        // A ball that is no longer alive skips the exit work, so its OnTileExit is not called.
        if (ball.IsAlive()) OnExitBall(ball);
    }

    /// <summary>Judges a landing at the ball's world x.</summary>
    public virtual void SliderRange(float x, bool isFollow)
    {
        // Follow landings and auto play count as dead centre, so x is ignored; an offset of
        // exactly perfectRange is still Perfect.
        var d = isFollow || Launch.auto ? 0 : MathF.Abs(Transform.Position.X - x);
        if (d <= perfectRange)
        {
            gameControllerForRuntime?.Perfect();
            themeController?.SetQuadType(3);
        }
        else
        {
            gameControllerForRuntime?.Great();
            themeController?.SetQuadType(1);
        }
        holdAnimator?.Play("Loop", 0, 0);
        if (IsHoldKind) PlayHoldEffect();
    }

    protected void PlayHoldEffect()
    {
        // Without a controller the first effect plays; a theme beyond the list plays none.
        var theme = gameControllerForRuntime?.Theme ?? 0;
        if (theme >= 0 && theme < goHoldEffect.Count) goHoldEffect[theme].Play();
    }
}
