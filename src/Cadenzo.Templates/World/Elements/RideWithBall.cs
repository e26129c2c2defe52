using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// Carries a hold tile's "follow" marker along with the ball while the tile holds it: the tile
/// only keeps the marker centred on its carrier and ends the slide once it has reached the end.
/// </summary>
sealed class RideWithBall : Behaviour
{
    Tile? _tile;
    bool _wasDead;

    // Farther back than a frame's jitter: the ball was put down again, not rolled.
    const float RevivedBehind = 0.5f;

    protected override void OnWake() => _tile = Object.GetInParent<Tile>();

    protected override void OnUpdate()
    {
        if (_tile is null || Transform.Parent is not { } root) return;
        // A death on the tile sends the marker home, so the revive starts the slide from the tile's start.
        var died = _tile.isDeath && !_wasDead;
        _wasDead = _tile.isDeath;
        if (died || !_tile.isUpdatePos || _tile.endTran is not { } end)
        {
            Transform.LocalPosition = Vector3.Zero;
            return;
        }
        // Never past the end, so the marker stops where the tile looks for it; never backwards while
        // the ball rides on, but back with a ball put down behind it, as a revive does.
        var z = MathF.Min(BaseBall.BallPosition.Z, end.Position.Z);
        var local = root.InverseTransformPoint(new Vector3(root.Position.X, root.Position.Y, z));
        var behind = local.Z < Transform.LocalPosition.Z - RevivedBehind;
        if (local.Z > Transform.LocalPosition.Z || behind) Transform.LocalPosition = new Vector3(0, 0, MathF.Max(0, local.Z));
    }
}
