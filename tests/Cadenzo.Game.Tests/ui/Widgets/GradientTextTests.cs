/*
 * Checks the colours a gradient writes into text vertices. Most cases call ModifyMesh on a small
 * hand-made strip and compare the result with stops worked out in bytes. The last draws a real
 * label inside a half-transparent group and reads the corners of the collected quads, so it also
 * covers what happens to the colours after the mesh step.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using UIFramework.UIComponent;

namespace Cadenzo.Game.Tests.ui.Widgets;

public class GradientTextTests : GameTest
{
    static readonly Color Red = new(1, 0, 0, 1), Blue = new(0, 0, 1, 1);

    /// <summary>
    /// Gives two vertices for each x, at heights 0 and 40, all white with the given alpha.
    /// </summary>
    static List<UiVertex> Strip(float alpha, params float[] xs) =>
        [.. xs.SelectMany(x => new[] { 0f, 40f }.Select(y => new UiVertex { Position = new Vector2(x, y), Color = new Color(1, 1, 1, alpha) }))];

    /// <summary>
    /// ModifyMesh changes the list in place. Only the bottom vertices are returned, one colour for
    /// each x in strip order, because a horizontal gradient is the same at both heights.
    /// </summary>
    static Color[] Run(GradientText g, List<UiVertex> mesh)
    {
        g.ModifyMesh(mesh);
        return [.. mesh.Where(v => v.Position.Y == 0).Select(v => v.Color)];
    }

    /// <summary>
    /// Blended values are whole bytes: halfway between 0 and 255 is 127.5, stored as 128, hence 128
    /// / 255 rather than 0.5. The middle-stop case sets no middle colour, so its 235 and 4 come
    /// from the default. With applyToAlpha off the mesh keeps its own alpha; otherwise the stops'
    /// alpha of 1 replaces it.
    /// </summary>
    public static TheoryData<string, GradientText, float, Color[]> Cases => new()
    {
        { "defaults keep white white", new GradientText(), 1, [Color.White, Color.White, Color.White] },
        { "two stops blend linearly", new GradientText { leftColor = Red, rightColor = Blue }, 1, [Red, new(128 / 255f, 0, 128 / 255f, 1), Blue] },
        { "the middle stop sits exactly in the middle", new GradientText { leftColor = Red, rightColor = Blue, useMiddleColor = true }, 1,
            [Red, new(1, 235 / 255f, 4 / 255f, 1), Blue] },
        { "alpha left alone stays half", new GradientText { leftColor = Red, rightColor = Blue, applyToAlpha = false }, 0.5f,
            [Red.WithAlpha(128 / 255f), new(128 / 255f, 0, 128 / 255f, 128 / 255f), Blue.WithAlpha(128 / 255f)] },
        { "alpha applied takes the stops' alpha", new GradientText { leftColor = Red, rightColor = Blue }, 0.5f, [Red, new(128 / 255f, 0, 128 / 255f, 1), Blue] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Colours_follow_the_stops_along_the_mesh(string _, GradientText gradient, float alpha, Color[] expected)
    {
        // With x at -50, 0 and 50 the three vertices sit at the start, the exact middle and the
        // end of the gradient.
        var got = Run(gradient, Strip(alpha, -50, 0, 50));
        for (var i = 0; i < 3; i++)
            Assert.Equal(expected[i].ToVector4(), got[i].ToVector4());
    }

    [Fact]
    public void Upright_gradients_run_bottom_to_top_and_a_flat_mesh_takes_the_start_colour()
    {
        var up = new GradientText { leftColor = Red, rightColor = Blue, horizontal = false };
        var mesh = Strip(1, 0, 10);
        up.ModifyMesh(mesh);
        Assert.All(mesh, v => Assert.Equal(v.Position.Y == 0 ? Red : Blue, v.Color));
        // A strip with one x has no width to divide by, and must still come out in the start
        // colour.
        Assert.All(Run(new GradientText { leftColor = Red, rightColor = Blue }, Strip(1, 5)), c => Assert.Equal(Red, c));
    }

    [Fact]
    public void A_drawn_text_is_red_at_its_left_edge_and_blue_at_its_right_and_still_fades_with_its_group()
    {
        var label = Ui.Label("AB", TextSize.Title, 300, Color.White);
        label.AddBehaviour<GradientText>().leftColor = Red;
        label.Get<GradientText>()!.rightColor = Blue;
        var canvas = Ui.CanvasRoot("Screen", 0, label);
        canvas.AddBehaviour<CanvasGroup>().Alpha = 0.5f;
        Frames(1);
        var list = new UiDrawList();
        UiDraw.Collect(list);
        var quads = list.Quads.Where(q => q.Shaded).ToList();
        Assert.NotEmpty(quads);
        // Pairs each corner with its colour, so the outermost ones can be found by x whatever
        // order the glyph quads come in.
        var corners = quads.SelectMany(q => new[] { (q.P0, q.C0), (q.P1, q.C1), (q.P2, q.C2), (q.P3, q.C3) }).ToList();
        var left = corners.MinBy(c => c.Item1.X).Item2;
        var right = corners.MaxBy(c => c.Item1.X).Item2;
        // The gradient itself writes an alpha of 1, so the half seen here comes from the group,
        // applied after the mesh was coloured.
        Assert.Equal(Red.WithAlpha(0.5f), left);
        Assert.Equal(Blue.WithAlpha(0.5f), right);
    }
}
