/*
 * Feeds pointer, wheel, text and key input through the UI and checks who receives it. The first
 * test asks PointerDispatch.HitTest directly; the others go through Press, MoveTo, Release and Tap
 * or the Input feed, then look at buttons, lists and fields. Points are in canvas units with y
 * upwards, and List builds the scrolling list that the drag and fling tests share.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests;

public sealed class DispatchTests : UiTest
{
    /// <summary>
    /// The middle of the 1080 by 1920 canvas, where boxes with zero position under Root are
    /// centred.
    /// </summary>
    static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void The_topmost_shown_target_takes_the_tap()
    {
        // All four boxes cover the same area, and later siblings lie higher. The two above "top"
        // are passed over, one for not being a raycast target and one for being inactive.
        var under = Box("under", Root.Transform, Vector2.Zero, new(300));
        var top = Box("top", Root.Transform, Vector2.Zero, new(300));
        var hidden = Box("hidden", Root.Transform, Vector2.Zero, new(300));
        var glass = Box("glass", Root.Transform, Vector2.Zero, new(300));
        glass.Get<Image>()!.RaycastTarget = false;
        hidden.SetActive(false);
        Assert.Same(top, PointerDispatch.HitTest(Centre));

        // A child draws over its parent, and a later canvas over the earlier one whatever their order in the scene.
        var child = Box("child", under.Transform, Vector2.Zero, new(50));
        // The child stays below "top" because its parent does: the order goes by whole subtrees,
        // not by depth in the tree.
        Assert.Same(top, PointerDispatch.HitTest(Centre));
        top.SetActive(false);
        Assert.Same(child, PointerDispatch.HitTest(Centre));
        var overlay = SceneObject.CreateUI("Overlay");
        overlay.AddBehaviour<Canvas>();
        var cover = Box("cover", overlay.Transform, Vector2.Zero, new(300));
        Assert.Same(cover, PointerDispatch.HitTest(Centre));
        // Set on the canvas object, the group lets taps through everything beneath it, so the
        // cover no longer counts.
        overlay.AddBehaviour<CanvasGroup>().BlocksRaycasts = false;
        Assert.Same(child, PointerDispatch.HitTest(Centre));
        Assert.Null(PointerDispatch.HitTest(new Vector2(10, 10)));

        // A filter with a hole lets the tap through to what lies below, and only there.
        var veil = Box("veil", Root.Transform, Vector2.Zero, new(1080, 1920));
        veil.AddBehaviour<Hole>();
        Assert.Same(child, PointerDispatch.HitTest(Centre));
        // 200 units off is beyond the hole's radius of 60 and also outside the 300-wide boxes,
        // which reach 150.
        Assert.Same(veil, PointerDispatch.HitTest(Centre + new Vector2(200, 0)));
    }

    sealed class Hole : Behaviour, IRaycastFilter
    {
        /// <summary>
        /// True means the veil takes the pointer, so the circle of radius 60 around the centre is
        /// the hole.
        /// </summary>
        public bool TakesPointerAt(Vector2 p) => Vector2.Distance(p, Centre) > 60;
    }

    [Fact]
    public void A_click_fires_on_the_button_and_the_press_still_reaches_gameplay()
    {
        var button = Box("b", Root.Transform, Vector2.Zero, new(300)).AddBehaviour<Button>();
        var clicks = 0;
        button.OnClick += () => clicks++;
        var watcher = new SceneObject("world").AddBehaviour<PressWatcher>();
        Press(Centre);
        Assert.True(watcher.SawPress);
        Assert.True(button.IsPressed);
        Release(Centre);
        Assert.Equal(1, clicks);

        // Released elsewhere, or disabled, it does not click.
        Press(Centre);
        Release(new Vector2(10, 10));
        button.Interactable = false;
        Tap(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_its_list_and_cancels_the_click()
    {
        var (scroll, content) = List(rows: 20);
        var clicks = 0;
        var row = content.Transform.GetChild(2).Object.AddBehaviour<Button>();
        row.OnClick += () => clicks++;
        // The view is 720 high, so its top edge is 360 above the centre. A point 250 below that
        // edge falls in the third row, which covers 200 to 300, hence child 2.
        var start = PointerDispatch.HitTest(Centre + new Vector2(0, 360 - 250));
        Assert.Same(row.Object, start);

        var from = Centre + new Vector2(0, 110);
        Press(from);
        // Moves up 300 units in ten steps, so the drag builds up over several moves as a finger's
        // would. The content follows upwards, which raises its anchored Y and lowers the
        // normalized position from 1 at the top.
        for (var i = 1; i <= 10; i++) MoveTo(from + new Vector2(0, 30 * i));
        Assert.False(row.IsPressed);
        Release(from + new Vector2(0, 300));
        Assert.Equal(0, clicks);
        Assert.True(content.Rect!.AnchoredPosition.Y > 250);
        Assert.True(scroll.VerticalNormalizedPosition < 1);

        // The wheel moves the same list from anywhere over it.
        var before = content.Rect.AnchoredPosition.Y;
        Input.FeedMove(from);
        Input.FeedWheel(1);
        Frames(1);
        Assert.True(content.Rect.AnchoredPosition.Y < before);
    }

    [Fact]
    public void A_flung_list_comes_to_rest_inside_its_edges_and_a_short_list_reads_one()
    {
        var (scroll, content) = List(rows: 20);
        // Twenty rows make 2000 units in a 720 view, so there are 1280 to scroll. The fling has to
        // stop at the bottom, which reads 0, with no velocity left.
        scroll.Velocity = new Vector2(0, 6000);
        Frames(240);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);

        // Pulled past the top, it springs back to exactly the top.
        scroll.Velocity = Vector2.Zero;
        scroll.VerticalNormalizedPosition = 1;
        content.Rect!.AnchoredPosition -= new Vector2(0, 200);
        Frames(120);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        // Two rows are 200 units in a 720 view, so there is no range to divide by; such a list
        // reads 1, as if at the top. The empty list must do so even before a frame has run.
        var (shortList, _) = List(rows: 2);
        Frames(2);
        Assert.Equal(1f, shortList.VerticalNormalizedPosition);
        var (empty, _) = List(rows: 0);
        Assert.Equal(1f, empty.VerticalNormalizedPosition);
    }

    [Fact]
    public void Typing_goes_to_the_focused_field()
    {
        var field = Box("field", Root.Transform, Vector2.Zero, new(600, 100)).AddBehaviour<TextField>();
        field.CharacterLimit = 6;
        Input.FeedText("abc");
        Frames(1);
        Assert.Equal("", field.Value);
        Tap(Centre);
        // Only six characters fit, so the text is cut after the space.
        Input.FeedText("héllo wörld");
        Frames(1);
        Assert.Equal("héllo ", field.Value);
        // Keys and text fed before one frame must be applied in the order they came: Backspace
        // removes the space and makes room under the limit, Home moves the caret to the front, and
        // the letter goes in there.
        Input.FeedKey(Key.Backspace);
        Input.FeedKey(Key.Home);
        Input.FeedText("Ä");
        Frames(1);
        Assert.Equal("Ähéllo", field.Value);
        Tap(new Vector2(10, 10));
        Assert.False(field.IsFocused);
    }

    (ScrollRect, SceneObject) List(int rows)
    {
        var view = Box("view", Root.Transform, Vector2.Zero, new(600, 720));
        view.AddBehaviour<RectMask>();
        var scroll = view.AddBehaviour<ScrollRect>();
        var content = SceneObject.CreateUI("content", view.Transform);
        // Stretched along the view's top edge with the pivot on it, so the content takes the
        // view's width and grows downwards as the fitter sets its height.
        content.Rect!.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = Vector2.One;
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = Vector2.Zero;
        content.AddBehaviour<VerticalLayout>().ControlChildWidth = true;
        content.AddBehaviour<ContentSizeFitter>().FitHeight = true;
        for (var i = 0; i < rows; i++) Box($"row{i}", content.Transform, Vector2.Zero, new(100, 100));
        scroll.Content = content.Rect;
        return (scroll, content);
    }

    sealed class PressWatcher : Behaviour
    {
        public bool SawPress;
        /// <summary>
        /// Keeps the press once seen, so the test can ask after the frame is over.
        /// </summary>
        protected internal override void OnUpdate() => SawPress |= Input.PointerPressed;
    }
}
