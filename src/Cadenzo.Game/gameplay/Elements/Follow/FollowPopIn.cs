using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>
/// How the pieces of a follow path arrive: they drop from above onto the track while growing
/// to their laid size. Steps that come after the piece is gone do nothing.
/// </summary>
static class FollowPopIn
{
    public const float Height = 3;
    public const float Seconds = 0.5f;

    /// <summary>
    /// Readies a piece at its level's start: it follows the theme's colours, waits above the track at
    /// no size, and its laid size is returned for the pop-in to grow it back to.
    /// </summary>
    public static Vector3 Ready(Behaviour piece, out ThemeChangeMaterial? colours)
    {
        var switcher = colours = piece.Object.Get<ThemeChangeMaterial>();
        TypeEventSystem.Global.Register<Evt_Themechange>(e => switcher?.ChangeMaterial(e.themeIndex, false))
            .UnRegisterWhenSceneObjectDestroyed(piece);
        var t = piece.Transform;
        t.Position = t.Position with { Y = Height };
        var size = t.LocalScale;
        t.LocalScale = Vector3.Zero;
        return size;
    }

    /// <summary>Starts the drop and the growth; <paramref name="grown"/> runs at every step of the growth.</summary>
    public static (Tween Drop, Tween Grow) Start(Behaviour piece, Vector3 size, Action grown)
    {
        var o = piece.Object;
        var t = piece.Transform;
        var drop = Tweens.Virtual(Height, 0, Seconds, y =>
        {
            if (o.IsAlive()) t.Position = t.Position with { Y = y };
        }).SetTarget(o);
        var grow = Tweens.To(() => t.LocalScale, scale =>
        {
            if (!o.IsAlive()) return;
            t.LocalScale = scale;
            grown();
        }, size, Seconds).From(Vector3.Zero).SetTarget(o);
        return (drop, grow);
    }
}
