/*
 * Tests two widgets that depend on time: a button that repeats while held, and a label that slides
 * when it is too long for its window. The button tests feed pointer input and run frames,
 * comparing the button's own event with what the list view hears about its row. The marquee tests
 * build a window and label, then read the label's position at chosen frames. About sixty frames
 * make a second, and the frame counts rest on that.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using UIFramework.UIComponent;

namespace Cadenzo.Game.Tests.ui.Widgets;

/// <summary>A row of a list with a repeating button and a plain one, pressed by the pointer.</summary>
public class ButtonTests : GameTest
{
    readonly UIButton _repeat;
    readonly Button _plain;
    readonly List<string> _heard = [];

    public ButtonTests()
    {
        var canvas = Ui.CanvasRoot("Screen", 0);
        var view = canvas.AddBehaviour<UIListView>();
        var row = SceneObject.CreateUI("Row", canvas.Transform);
        row.Rect!.SizeDelta = new Vector2(1080, 400);
        _repeat = Control<UIButton>(row, "Repeat", new Vector2(-300, 0));
        _repeat._LongClick = true;
        _plain = Control<Button>(row, "Plain", new Vector2(300, 0));
        // The cell is tied to the view by hand, since no list data is laid out here. Through this
        // link the presses on the row's buttons reach the view's events logged below.
        row.AddBehaviour<UIRecyclableCell>().m_ScrollView = view;
        view.onCellClick += (_, _, go, _, _) => _heard.Add("click " + go.Name);
        view.onCellLongClick += (_, _, go, _, _) => _heard.Add("long " + go.Name);
        view.onCellRepeatClick += (_, _, go, _, _, count) => _heard.Add($"repeat {count}");
        Frames(1);
    }

    /// <summary>
    /// The size and the Image give the pointer something to hit. T is limited to Button so that the
    /// plain and the repeating kind share this setup.
    /// </summary>
    static T Control<T>(SceneObject row, string name, Vector2 at) where T : Button, new()
    {
        var o = SceneObject.CreateUI(name, row.Transform);
        o.Rect!.SizeDelta = new Vector2(200, 200);
        o.Rect.AnchoredPosition = at;
        o.AddBehaviour<Image>();
        return o.AddBehaviour<T>();
    }

    // The canvas is 1080 x 1920 over the default 540 x 960 viewport.
    static Vector2 Pixels(Button b) => b.Object.Rect!.CanvasBounds.Center * (Screen.Width / Screen.CanvasWidth);

    /// <summary>
    /// Sixty frames hold the button for about a second: repeats fall at 0.5, 0.7 and 0.9, and the
    /// next would be due at 1.1. The view hears one long click ahead of the first repeat, and the
    /// release adds neither a repeat nor a click.
    /// </summary>
    [Fact]
    public void A_hold_repeats_after_half_a_second_every_fifth_and_nothing_more_on_release()
    {
        var fired = new List<(int count, double at)>();
        _repeat.OnLongClick += count => fired.Add((count, Time.Realtime));
        var start = Time.Realtime;
        Input.FeedPress(Pixels(_repeat));
        Frames(60);
        Input.FeedRelease(Pixels(_repeat));
        Frames(2);

        Assert.Equal([1, 2, 3], fired.Select(f => f.count));
        Assert.Equal(0.5, fired[0].at - start, 0.05);
        Assert.Equal(0.7, fired[1].at - start, 0.05);
        Assert.Equal(0.9, fired[2].at - start, 0.07);
        Assert.Equal(["long Repeat", "repeat 1", "repeat 2", "repeat 3"], _heard);
    }

    /// <summary>
    /// A tap ends well before the half second, so the single repeat comes from the release. The
    /// view gets it as a long click with count 1, not as a plain click.
    /// </summary>
    [Fact]
    public void A_tap_fires_the_repeat_once_and_a_plain_button_only_clicks()
    {
        var fired = new List<int>();
        _repeat.OnLongClick += fired.Add;
        Input.FeedTap(Pixels(_repeat));
        Frames(2);
        Input.FeedTap(Pixels(_plain));
        Frames(2);

        Assert.Equal([1], fired);
        Assert.Equal(["long Repeat", "repeat 1", "click Plain"], _heard);
    }

    /// <summary>
    /// Forty-five frames, about 0.75 seconds, let the repeats at 0.5 and 0.7 through. The forty
    /// after that would cover those at 0.9, 1.1 and 1.3, but a dead button gives none, nor does
    /// letting go of it.
    /// </summary>
    [Fact]
    public void A_button_made_dead_while_held_stops_firing()
    {
        var fired = new List<int>();
        _repeat.OnLongClick += fired.Add;
        Input.FeedPress(Pixels(_repeat));
        Frames(45);
        _repeat.Interactable = false;
        Frames(40);
        Input.FeedRelease(Pixels(_repeat));
        Frames(2);
        Assert.Equal([1, 2], fired);
    }
}

public class MarqueeTests : GameTest
{
    /// <summary>
    /// Builds a window 200 wide around a label. The flag chooses whether the scroller gets its
    /// references before or after it joins the object, as both orders must work.
    /// </summary>
    static (UITextScroll scroll, RectTransform label) Marquee(string words, bool namedAfterAdding = false)
    {
        var window = SceneObject.CreateUI("Window", Ui.CanvasRoot("Screen", 0).Transform);
        window.Rect!.SizeDelta = new Vector2(200, 60);
        var label = SceneObject.CreateUI("Label", window.Transform);
        var text = label.AddBehaviour<Text>();
        text.Value = words;
        if (namedAfterAdding)
        {
            // As templates do: the fields are set once the behaviour is on its object.
            var late = window.AddBehaviour<UITextScroll>();
            (late.ScrollRect, late.ScrollText) = (window.Rect, text);
            return (late, label.Rect!);
        }
        var scroll = new UITextScroll { ScrollRect = window.Rect, ScrollText = text };
        window.Add(scroll);
        return (scroll, label.Rect!);
    }

    [Fact]
    public void A_marquee_whose_label_is_named_after_adding_it_slides_too()
    {
        var (_, label) = Marquee("A title far too long for its little window", namedAfterAdding: true);
        Frames(120);
        Assert.True(label.AnchoredPosition.X < -10, $"still at {label.AnchoredPosition.X}");
    }

    [Fact]
    public void A_label_longer_than_its_window_rests_slides_at_fifty_units_a_second_rests_and_starts_over()
    {
        var (_, label) = Marquee("A title far too long for its little window");
        Frames(1);
        // The far end of the slide, negative because the label moves left: a label 400 wide in the
        // window of 200 gives -200.
        var overflow = 200 - label.Size.X;
        Assert.True(overflow < -100);
        // Seconds for the slide at 50 units each, so 200 units take 4 seconds.
        var slide = -overflow * 0.02f;

        // One frame has already run, so this ends at frame 56, just short of the first rest of
        // about a second.
        Frames(55);
        Assert.Equal(0, label.AnchoredPosition.X);
        // The slide began some four frames late by this count, and the cast drops a fraction,
        // which is why the halfway check allows 10 units.
        Frames((int)(60 * slide / 2));
        Assert.Equal(overflow / 2, label.AnchoredPosition.X, 10f);
        // The twelve extra frames make up for that lag and the two roundings, so the label has
        // certainly arrived and begun its second rest.
        Frames((int)(60 * slide / 2) + 12);
        Assert.Equal(overflow, label.AnchoredPosition.X, 0.5f);
        // The rest at the far end, then back to the start in one jump.
        Frames(40);
        Assert.Equal(overflow, label.AnchoredPosition.X, 0.5f);
        Frames(20);
        Assert.Equal(0, label.AnchoredPosition.X, 0.5f);
    }

    /// <summary>
    /// Three hundred frames are far more than the opening rest, so a slide that wrongly started
    /// would show by now.
    /// </summary>
    [Fact]
    public void A_label_that_fits_stays_put()
    {
        var (_, label) = Marquee("Hi");
        Frames(300);
        Assert.Equal(Vector2.Zero, label.AnchoredPosition);
    }
}
