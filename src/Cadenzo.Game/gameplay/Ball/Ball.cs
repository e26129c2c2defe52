using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The ball of a run: steering, jumps, tile tracking and the invincible look.</summary>
public sealed class Ball : BaseBall
{
    /// <summary>Shape the jump percent through <see cref="curve"/>.</summary>
    public bool useCurve;
    public Curve? curve;
    /// <summary>Pointer position in pixels when the current drag began.</summary>
    public Vector2 pos;
    /// <summary>The ball's world x when the current drag began.</summary>
    public float centerX;
    /// <summary>The world x the drag asks for.</summary>
    public float destination;

    protected override void OnContactBegin(Collider other) => throw new NotImplementedException();

    protected override void OnContactEnd(Collider other) => throw new NotImplementedException();

    public override void Initialize(Transform parent, Vector3 startLocalPos) => throw new NotImplementedException();

    public override void ResetBall() => throw new NotImplementedException();

    public override void BeginMovement(bool jump) => throw new NotImplementedException();

    public override void OnTileEnter(Tile tile) => throw new NotImplementedException();

    public override void UpdateResetTileList() => throw new NotImplementedException();

    public override void SetInvincible(bool i, bool isInit) => throw new NotImplementedException();

    public override void MoveX() => throw new NotImplementedException();

    public override void ResetTurning() => throw new NotImplementedException();

    public override float Jumping() => throw new NotImplementedException();

    public override void ResetPosY(float tileY) => throw new NotImplementedException();
}
