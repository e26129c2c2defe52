/*
 * Tests two tutorial covers that leave one target open to touch: the GuideMask with its round hole
 * and the RectGuidance spotlight. The constructor builds the interface, takes the mask from
 * UIManager and puts a target on a canvas of its own. CreateCircleMaskoffset starts a hole that
 * shrinks over the following frames and then runs its callback, which some tests use to bring up
 * the hint and the hand. TakesPointerAt returns true where the cover blocks a touch and false
 * where it lets one through.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui.Guide;

/// <summary>The mask from its template, holed over a button-sized target at the middle of the screen.</summary>
public class GuideMaskTests : GameTest
{
    readonly GuideMask _mask;
    readonly RectTransform _target;

    public GuideMaskTests()
    {
        InterfaceRoot.Register();
        InterfaceRoot.Build();
        _mask = UIManager.Instance.GetMirtoGuideHolder()!;
        var canvas = Ui.CanvasRoot("Screen", 0);
        _target = SceneObject.CreateUI("Target", canvas.Transform).Rect!;
        // Centred on (540, 960), the target covers x from 440 to 640 and y from 910 to 1010.
        _target.SizeDelta = new Vector2(200, 100);
    }

    /// <summary>
    /// (635, 1005) lies about 105 units from the centre but inside the rectangle, so it passes.
    /// (540, 1020) is only 60 units away but 10 above the top edge, so it is blocked.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]   // the target's middle: the touch goes through
    [InlineData(635, 1005, false)]  // the target's corner, outside the drawn circle: through all the same
    [InlineData(540, 1020, true)]   // inside the circle, outside the rectangle: blocked
    [InlineData(100, 100, true)]
    public void Touches_pass_only_inside_the_target_rectangle(float x, float y, bool blocked)
    {
        _mask.CreateCircleMaskoffset(_target, 0, null);
        Assert.Equal(blocked, _mask.ev!.TakesPointerAt(new Vector2(x, y)));
        _mask.SetTargetNil();
        // With the target cleared there is no opening left, so even the points that passed before
        // are blocked.
        Assert.True(_mask.ev.TakesPointerAt(new Vector2(x, y)));
    }

    [Fact]
    public void The_shrink_calls_back_once_within_25_units_of_its_radius_and_holes_reuse_the_cut_out_until_it_closes()
    {
        var calls = 0;
        _mask.CreateCircleMaskoffset(_target, -25, () => calls++);
        var cutOut = _mask.guide;
        var radius = _mask.CurRadNum;
        Frames(240);
        Assert.Equal(1, calls);
        // X and Y of _Origin hold the hole's centre and Z its current radius, which may still be
        // up to 25 above CurRadNum when the shrink has called back.
        Assert.InRange(_mask._materia!.GetVector("_Origin").Z, radius, radius + 25);

        _mask.CreateCircleMaskoffset(_target, 0, null);
        Assert.Same(cutOut, _mask.guide);
        _mask.CloseGuideMask();
        // The frame lets the closed cut-out go, so the next hole has to make a new one.
        Frames(1);
        Assert.Null(_mask.guide);
        _mask.CreateCircleMaskoffset(_target, 0, null);
        Assert.NotSame(cutOut, _mask.guide);
    }

    [Fact]
    public void The_spotlight_closes_in_from_the_canvas_onto_its_target_and_lets_touches_through_only_there()
    {
        var spot = SceneObject.CreateUI("Spotlight", _target.Parent).AddBehaviour<RectGuidance>();
        spot.eventPenetrate = spot.Object.AddBehaviour<GuidanceEventPenetrate>();
        spot.Init(_target);
        Assert.Equal(new Vector4(540, 960, 0, 0), spot.material.GetVector("_Center"));
        // The sliders start at half the canvas, 540 by 960, and close to half the target, 100 by
        // 50.
        Assert.Equal((540f, 960f), (spot.material.GetFloat("_SliderX"), spot.material.GetFloat("_SliderY")));

        Frames(30);
        Assert.InRange(spot.material.GetFloat("_SliderX"), 101, 539);
        Frames(300);
        Assert.Equal(100, spot.material.GetFloat("_SliderX"), 0.5f);
        Assert.Equal(50, spot.material.GetFloat("_SliderY"), 0.5f);

        Assert.False(spot.eventPenetrate.TakesPointerAt(new Vector2(630, 1000)));
        Assert.True(spot.eventPenetrate.TakesPointerAt(new Vector2(540, 1020)));
    }

    [Fact]
    public void A_hint_after_the_hole_draws_over_the_dimming_with_the_hand_on_the_target()
    {
        // ShowGuideTwo is the callback, so the hint and the hand appear only once the hole has
        // shrunk.
        _mask.CreateCircleMaskoffset(_target, -25, _mask.ShowGuideTwo);
        Frames(240);
        var hand = _mask.goGuideHand!;
        Assert.True(hand.Object.ActiveInHierarchy);
        Assert.Equal(new Vector2(540, 960), hand.CanvasBounds.Center);
        // A later sibling draws on top, so the cut-out needs a lower index than both the hint and
        // the hand.
        Assert.True(_mask.guide!.Transform.GetSiblingIndex() < _mask.goGuideTwo!.Transform.GetSiblingIndex());
        Assert.True(_mask.guide.Transform.GetSiblingIndex() < hand.GetSiblingIndex());
    }

    [Fact]
    public void A_target_still_sliding_in_is_followed_so_the_hole_and_the_hand_end_on_it()
    {
        _target.AnchoredPosition = new Vector2(400, 0);
        _mask.CreateCircleMaskoffset(_target, -25, _mask.ShowGuideTwo);
        Frames(10);
        // The target moves while the hole is still shrinking and ends at (540, 990). A position
        // read only once at the start would leave the hole at (940, 960).
        _target.AnchoredPosition = new Vector2(0, 30);
        Frames(240);
        var origin = _mask._materia!.GetVector("_Origin");
        Assert.Equal(new Vector2(540, 990), new Vector2(origin.X, origin.Y));
        Assert.Equal(new Vector2(540, 990), _mask.goGuideHand!.CanvasBounds.Center);
    }
}
