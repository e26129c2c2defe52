using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The slide of a hold tile: the rail carries the holding ball to the tile's end, past hold points
// that are judged one by one, onto the jump pad built into the tile.
public partial class Tile
{
    // One hold point per mark after the first, laid straight along the track whatever the tile's turn.
    void MakeHoldPoints()
    {
        holdPointItems.Clear();
        holdAnimator = Object.Get<Animator>();
        if (follow is not null) follow.Position = Transform.Position;
        if (Mids.Count <= 1 || goHoldPoint is null) return;
        var turn = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        var at = Transform.Position;
        for (var i = 1; i < Mids.Count; i++)
        {
            var point = SceneObject.Copy(goHoldPoint, Transform);
            point.Transform.Position = new Vector3(at.X, at.Y, Mids[i]);
            point.Transform.LocalScale = Vector3.One;
            // The marker template may wait hidden inside the tile; a laid point is always live.
            point.SetActive(true);
            if (point.Get<HoldPointItem>() is not { } item) continue;
            item.Initialize();
            holdPointItems.Add(item);
        }
        FitBoxToHold(box);
        Transform.Rotation = turn;
    }

    void StartSlide(BaseBall ball, GameControllerForRuntime ctrl)
    {
        baseBall = ball;
        SliderRange(ball.Transform.Position.X, false);
        isUpdatePos = true;
        if (cubeType == CubeType.SliderYu)
        {
            PlaceUnderBall(goSliderYu);
            ctrl.ShowHideRole(false);
        }
        goSled?.SetActive(true);
    }

    void ResetSlide()
    {
        if (follow is not null) follow.Position = Transform.Position;
        holdAnimator?.Play("Normal");
        if (cubeType == CubeType.SliderYu) goSliderYu?.Object.SetActive(true);
        if (goSled is null) return;
        goSled.SetActive(false);
        goSled.Transform.LocalPosition = goSled.Transform.LocalPosition with { X = 0, Z = 0 };
    }

    void PlaceUnderBall(Transform? t)
    {
        if (t is null || !baseBall.IsAlive()) return;
        var ball = baseBall.Transform.Position;
        t.Position = new Vector3(ball.X, t.Position.Y, ball.Z);
    }

    protected override void OnUpdate()
    {
        if (!isUpdatePos || follow is null || endTran is null) return;
        var done = follow.Position.Z >= endTran.Position.Z;
        follow.LocalPosition = follow.LocalPosition with { X = 0, Z = 0 };
        if (done)
        {
            EndSlide();
            return;
        }
        if (goSled is not null) PlaceUnderBall(goSled.Transform);
        if (cubeType == CubeType.SliderYu) PlaceUnderBall(goSliderYu);
    }

    void EndSlide()
    {
        isUpdatePos = false;
        holdAnimator?.Play("End");
        if (cubeType == CubeType.SliderYu)
        {
            gameControllerForRuntime?.ShowHideRole(true);
            goSliderYu?.Object.SetActive(false);
            PlaceUnderBall(goSliderYu);
        }
        goSled?.SetActive(false);
    }

    /// <summary>The ball died on this tile.</summary>
    public void Death()
    {
        isDeath = true;
        holdAnimator?.Play("Normal");
        goSled?.SetActive(false);
    }

    /// <summary>A revive on this tile: a dead hold tile slides again.</summary>
    public void Revive()
    {
        holdAnimator?.Play("Loop");
        if (IsHoldKind) PlayHoldEffect();
        if (follow is not null) follow.Position = follow.Position with { Z = Transform.Position.Z };
        isUpdatePos = true;
        if (cubeType == CubeType.SliderYu)
        {
            gameControllerForRuntime?.ShowHideRole(false);
            goSliderYu?.Object.SetActive(true);
        }
        goSled?.SetActive(true);
    }
}
