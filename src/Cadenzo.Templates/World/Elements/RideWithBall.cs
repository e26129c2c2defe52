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

    protected override void OnWake() => _tile = Object.GetInParent<Tile>();

    protected override void OnUpdate()
    {
        if (_tile is null || Transform.Parent is not { } root) return;
        if (!_tile.isUpdatePos || _tile.endTran is not { } end)
        {
            Transform.LocalPosition = Vector3.Zero;
            return;
        }
        // Never past the end, so the marker stops where the tile looks for it; never backwards.
        var z = MathF.Min(BaseBall.BallPosition.Z, end.Position.Z);
        var local = root.InverseTransformPoint(new Vector3(root.Position.X, root.Position.Y, z));
        if (local.Z > Transform.LocalPosition.Z) Transform.LocalPosition = new Vector3(0, 0, local.Z);
    }
}
