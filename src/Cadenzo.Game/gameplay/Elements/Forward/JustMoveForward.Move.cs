using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The ball has passed a forward tile: it is judged once, and then it carries the ball or, at the
// end of the run, launches it.
public sealed partial class JustMoveForward
{
    // Forward tiles stand a little wider than plain tiles, as pads do.
    const float ForwardTolerance = 0.05f;

    // Only a tile whose middle lies this near counts as met; the search box also reaches tiles further on.
    const float SameTileZ = 2;

    static readonly List<Collider> Found = [];

    /// <summary>The ball has passed the tile: judged, and carrying or, for the last tile, launching.</summary>
    public void OnStartMove()
    {
        if (currentBall is not { } ball) return;
        if (!isJudged) PerformMusicJudgement(ball);
        themeController?.TriggerNoiseSpecialEffect();
        themeController?.TriggerBigJumpSpecialEffect();
        gameControllerForRuntime?.TriggerMidShotAni();
        if (isLastForward)
        {
            if (ball.CurrentState == BaseBall.BallState.JumpDown) GlobalController.SendCommand(new Call_EndJumpCommand(ball, Transform.Position.Y));
            else if (ball.CurrentState == BaseBall.BallState.JumpUp) return;
            LaunchBall(ball, lastJumpDistance, MathF.Min(jumpHeightMax, lastJumpDistance * JumpHeightParam), false);
            return;
        }
        isBallOnTile = true;
        StartMoving();
    }

    public void PerformMusicJudgement(BaseBall ball)
    {
        if (isJudged) return;
        isJudged = true;
        var perfect = MathF.Abs(ball.Transform.Position.X - Transform.Position.X) <= perfectRange + ForwardTolerance;
        if (perfect) gameControllerForRuntime?.Perfect();
        else gameControllerForRuntime?.Great();
        if (_effect is null) TrggerPerfectOrGreat(TileTriggerParticalType.JustMoveForward, perfect);
        else if (isLastForward) TrggerPerfectOrGreat(TileTriggerParticalType.Jump1, perfect);
        moveAnimator?.Play(perfect ? "Perfect" : "Great");
        themeController?.SetQuadType(perfect ? 3 : 1);
    }

    public void StartMoving()
    {
        if (isMoving) return;
        isMoving = true;
        var clip = currentBall?.GetAudioClip(BaseBall.AudioType.ImpactForwardSound);
        AudioKit.PlaySound(clip, false, null, 1, 1);
    }

    /// <summary>Another tile lies in the gap just ahead.</summary>
    public bool IsCollidingWithOtherTiles()
    {
        if (tileCollider is null) return false;
        var size = tileCollider.Size;
        var centre = Transform.Position + Vector3.UnitZ * (forwardCheckdistance + size.Z * 0.5f);
        Found.Clear();
        Contacts.OverlapBox(centre, new Vector3(size.X * 0.5f, size.Y * 0.5f, 0.1f), Transform.Rotation, Found, tileLayerMask);
        foreach (var c in Found)
        {
            if (c.Object == Object || c.Object.Get<Tile>() is not { } other || other == this) continue;
            if (MathF.Abs(other.Transform.Position.Z - Transform.Position.Z) < SameTileZ) return true;
        }
        return false;
    }

    /// <summary>The rail's speed, which the tile carries the ball at.</summary>
    public float GetCurrentMoveSpeed() => (BaseGameController.theCtrl as GameControllerForRuntime)?.railway?.SpeedForward ?? 10;
}
