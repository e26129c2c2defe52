using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// Part of a texture to draw, with 9-slice borders in texture pixels (left, bottom, right, top).
/// A sprite drawn from vector art has no texture of its own: it is made at the size it is drawn.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, UiRect? pixels = null, Vector4 border = default, string name = "")
    {
        Texture = texture;
        Pixels = pixels ?? new UiRect(0, 0, texture.Width, texture.Height);
        Border = border;
        Name = name;
    }

    Sprite(VectorArt art, Vector4 border, string name)
    {
        Art = art;
        Texture = Texture.White;
        Pixels = new UiRect(Vector2.Zero, art.Size);
        Border = border;
        Name = name;
    }

    public static Sprite FromArt(VectorArt art, Vector4 border = default) => new(art, border, art.Name);

    public string Name { get; }
    public Texture Texture { get; }
    /// <summary>The sub-rectangle in texture pixels, from the top left.</summary>
    public UiRect Pixels { get; }
    public Vector4 Border { get; }
    public VectorArt? Art { get; }

    /// <summary>The width over the height, for keeping the aspect.</summary>
    public float Aspect => Pixels.Height <= 0 ? 1 : Pixels.Width / Pixels.Height;

    /// <summary>The texture and its uv rectangle (top left origin) to draw at this many pixels.</summary>
    public (Texture Texture, Vector2 UvMin, Vector2 UvMax) Resolve(Vector2 pixelSize)
    {
        if (Art is not null) return (Art.TextureAt(pixelSize), Vector2.Zero, Vector2.One);
        var size = new Vector2(Texture.Width, Texture.Height);
        return (Texture, Pixels.Min / size, Pixels.Max / size);
    }
}
