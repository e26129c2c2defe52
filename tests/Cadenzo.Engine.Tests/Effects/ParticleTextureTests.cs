/*
 * Reads the raw pixels of the built-in particle sprites, four bytes to a pixel with alpha last,
 * and checks their blending format, their empty top and bottom rows and how much they fill.
 */
namespace Cadenzo.Engine.Tests.Effects;

public class ParticleTextureTests
{
    public static TheoryData<string> Names => ["glow", "spark", "star", "heart", "note"];

    /// <summary>
    /// Any name without an arm of its own gives the note.
    /// </summary>
    static Texture Get(string name) => name switch
    {
        "glow" => ParticleTextures.SoftGlow,
        "spark" => ParticleTextures.Spark,
        "star" => ParticleTextures.Star,
        "heart" => ParticleTextures.Heart,
        _ => ParticleTextures.Note,
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Sprites_are_premultiplied_with_a_clear_border_and_a_solid_body(string name)
    {
        var t = Get(name);
        var px = t.Pixels;
        var covered = 0;
        for (var i = 0; i < px.Length; i += 4)
        {
            // Premultiplied colour is already scaled by alpha, so no channel can exceed it.
            Assert.True(px[i] <= px[i + 3] && px[i + 1] <= px[i + 3] && px[i + 2] <= px[i + 3], $"{name}: colour above alpha");
            if (px[i + 3] > 128) covered++;
        }
        for (var k = 0; k < t.Width; k++)
        {
            Assert.Equal(0, px[k * 4 + 3]); // top row
            Assert.Equal(0, px[((t.Height - 1) * t.Width + k) * 4 + 3]); // bottom row
        }
        // Between 2% and 75% of the pixels must be more than half opaque; for 64 x 64 that is 81
        // to 3,072.
        Assert.InRange(covered, t.Width * t.Height / 50, t.Width * t.Height * 3 / 4);
    }
}
