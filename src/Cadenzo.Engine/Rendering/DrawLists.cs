using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// One textured quad of the interface, in canvas units with y up. Corners run bottom left,
/// bottom right, top right, top left; the colour multiplies the premultiplied texture.
/// </summary>
public struct UiQuad
{
    public Texture Texture;
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1, Uv2, Uv3;
    public Color Color;
    /// <summary>On: each corner has its own colour, C0 to C3 in the order of P0 to P3, and Color is unused.</summary>
    public bool Shaded;
    public Color C0, C1, C2, C3;
    /// <summary>Clip rectangle in canvas units (x, y, width, height); everything outside is cut.</summary>
    public Vector4 Clip;
}

/// <summary>The interface to draw this frame, back to front. The interface fills it, the host draws it.</summary>
public sealed class UiDrawList
{
    public readonly List<UiQuad> Quads = [];
    public void Clear() => Quads.Clear();
}

/// <summary>One camera-facing sprite of the world: particles, sparks, glows.</summary>
public struct Billboard
{
    public Vector3 Position;
    public Vector2 Size;
    public float Rotation;
    public Color Color;
}

/// <summary>Something in the world drawn as billboards with one material, such as a particle system.</summary>
public interface IBillboardSource
{
    Material? Material { get; }
    int Layer { get; }
    /// <summary>The billboards to draw this frame.</summary>
    ReadOnlySpan<Billboard> Billboards { get; }
}

/// <summary>A ribbon through world points, such as a trail behind the ball.</summary>
public interface IRibbonSource
{
    Material? Material { get; }
    int Layer { get; }
    /// <summary>Points from oldest to newest, each with its width and colour.</summary>
    ReadOnlySpan<(Vector3 Point, float Width, Color Color)> Points { get; }
}

/// <summary>The billboard and ribbon sources alive now; the host draws them after opaque meshes.</summary>
public static class WorldSprites
{
    static readonly List<IBillboardSource> BillboardSources = [];
    static readonly List<IRibbonSource> RibbonSources = [];

    public static ReadOnlyItems<IBillboardSource> Billboards => new(BillboardSources);
    public static ReadOnlyItems<IRibbonSource> Ribbons => new(RibbonSources);

    public static void Add(IBillboardSource s) => BillboardSources.Add(s);
    public static void Remove(IBillboardSource s) => BillboardSources.Remove(s);
    public static void Add(IRibbonSource s) => RibbonSources.Add(s);
    public static void Remove(IRibbonSource s) => RibbonSources.Remove(s);

    internal static void Reset()
    {
        BillboardSources.Clear();
        RibbonSources.Clear();
    }
}
