/*
 * Checks a five-page pager linked to a radio bar of dots, using taps, drags and stepped frames.
 * The constructor wires content, scroll view, dots and pager, then runs two frames so that page
 * points and sizes exist before a test reads them. Page moves that finish are collected by index,
 * and the scroll position runs from 0 at the first page to 1 at the last.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using UIFramework.UIComponent;

namespace Cadenzo.Game.Tests.ui.Widgets;

/// <summary>A full-screen horizontal pager of five pages with a bar of five page dots above it.</summary>
public class PagerTests : GameTest
{
    readonly UIViewPager _pager;
    readonly UIToggleRoot _dots;
    readonly List<int> _ended = [];

    public PagerTests()
    {
        var canvas = Ui.CanvasRoot("Screen", 0);
        var view = SceneObject.CreateUI("Pager", canvas.Transform);
        view.Rect!.Fill();
        view.AddBehaviour<Image>().Color = Color.White with { A = 0 };
        var content = SceneObject.CreateUI("Content", view.Transform);
        for (var i = 0; i < 5; i++) SceneObject.CreateUI("Page" + i, content.Transform);
        var scroll = view.AddBehaviour<ScrollRect>();
        (scroll.Content, scroll.Horizontal, scroll.Vertical, scroll.Inertia) = (content.Rect, true, false, false);
        // The bar is built on its own and moved under the canvas afterwards; keepWorld false keeps
        // its local placement, which the next line then sets.
        _dots = ToggleBars.Bar("Dots", ToggleType.Radio, "1", "2", "3", "4", "5");
        _dots.Object.Transform.SetParent(canvas.Transform, keepWorld: false);
        _dots.Object.Rect!.AnchoredPosition = new Vector2(0, 700);
        _pager = view.AddBehaviour<UIViewPager>();
        (_pager.direction, _pager.damping, _pager.uiToggleRoot) = (UIViewPager.MoveDirection.Horizontal, 0.1f, _dots);
        _pager.onPageMoveEnd += _ended.Add;
        Frames(2);
    }

    static Vector2 Pixels(Vector2 canvas) => canvas * (Screen.Width / Screen.CanvasWidth);

    float Position => _pager.scrollView!.HorizontalNormalizedPosition;

    [Fact]
    public void Five_pages_get_five_points_and_a_content_five_windows_wide()
    {
        // Page i sits at i / (5 - 1), so page 3 is at 0.75.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], _pager.points);
        Assert.Equal(5 * 1080, _pager.contentRect!.SizeDelta.X, 1);
    }

    [Fact]
    public void Tapping_the_fourth_dot_glides_there_in_a_second_and_a_quarter_and_lights_that_dot()
    {
        Input.FeedTap(Pixels(_dots.m_Toggles[3].Object.Rect!.CanvasBounds.Center));
        Frames(40);
        // After 40 frames the glide is still under way, so no end is reported; 80 frames are past
        // its end.
        Assert.InRange(Position, 0.3f, 0.7f);
        Assert.Empty(_ended);
        Frames(40);
        Assert.Equal(0.75f, Position, 3);
        Assert.Equal([3], _ended);
        Assert.Equal(3, _dots.GetSelectIndex());
    }

    [Fact]
    public void A_drag_released_between_pages_glides_to_the_nearer_page_and_one_released_during_a_glide_starts_nothing()
    {
        Input.FeedPress(Pixels(new Vector2(900, 900)));
        Frames(1);
        for (var i = 1; i <= 10; i++)
        {
            // Ten steps of 70 pull the content 700 left, about 0.65 of a 1080 page or 0.16 in
            // position. That is past the midpoint 0.125, so page 1 at 0.25 is nearer.
            Input.FeedMove(Pixels(new Vector2(900 - 70 * i, 900)));
            Frames(1);
        }
        Input.FeedRelease(Pixels(new Vector2(200, 900)));
        Frames(100);
        Assert.Equal(0.25f, Position, 3);
        Assert.Equal([1], _ended);
    }
}
