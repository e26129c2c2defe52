using System.Numerics;

namespace Cadenzo.Desktop;

/// <summary>
/// The one place where the game's left-handed space meets OpenGL. The game's projections put depth
/// in 0 to 1 and its front faces are clockwise on screen; OpenGL clips depth from -1 to 1 and the
/// window library treats counter-clockwise as front. Everything drawn goes through here.
/// </summary>
static class GlSpace
{
    // z' = 2z - w: the game's [0, 1] depth range onto OpenGL's [-1, 1].
    static readonly Matrix4x4 DepthToGl = new(
        1, 0, 0, 0,
        0, 1, 0, 0,
        0, 0, 2, 0,
        0, 0, -1, 1);

    /// <summary>A game view-projection as OpenGL's clip space wants it.</summary>
    public static Matrix4x4 Clip(Matrix4x4 gameViewProjection) => gameViewProjection * DepthToGl;

    /// <summary>Our front faces are clockwise; set before drawing the world, undone for the library's own 2D.</summary>
    public static void BeginWorld() => Gl.FrontFace(Gl.Cw);

    public static void EndWorld() => Gl.FrontFace(Gl.Ccw);
}
