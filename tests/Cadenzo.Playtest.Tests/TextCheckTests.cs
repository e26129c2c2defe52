/*
 * Builds small screens of labels and cards under one root canvas, runs a frame, and counts the
 * problems TextCheck finds beneath that root. The screen's name in the test data picks a branch of
 * the switch that builds it. The root is made in the constructor and destroyed in Dispose, and
 * xUnit creates a new instance for each case, so no case sees another's labels.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Playtest.Play;

namespace Cadenzo.Playtest.Tests;

/// <summary>What the gallery's check calls unreadable, on a few labels laid out in place.</summary>
public sealed class TextCheckTests : IDisposable
{
    readonly SceneObject _root;

    public TextCheckTests()
    {
        _root = SceneObject.CreateUI("Screen");
        _root.AddBehaviour<Canvas>().SortOrder = 100;
        _root.Rect!.AnchorMin = Vector2.Zero;
        _root.Rect.AnchorMax = Vector2.One;
        _root.Rect.SizeDelta = Vector2.Zero;
    }

    public void Dispose()
    {
        SceneObject.Destroy(_root);
        GameLoop.Frame(1.0 / 60);
    }

    /// <summary>
    /// The box is 70 high and the text size 54, with 27 as the least, so shrinking can at most
    /// halve the words. The position is relative to the parent, which is the root unless a card is
    /// given.
    /// </summary>
    Text Label(string words, float x, float y, float width, SceneObject? parent = null, bool shrink = true)
    {
        var o = SceneObject.CreateUI("Label", (parent ?? _root).Transform);
        o.Rect!.AnchoredPosition = new Vector2(x, y);
        o.Rect.SizeDelta = new Vector2(width, 70);
        var t = o.AddBehaviour<Text>();
        t.Value = words;
        t.Size = 54;
        t.Wrap = false;
        t.ShrinkToFit = shrink;
        t.MinSize = 27;
        return t;
    }

    SceneObject Card(float x, float y, float width, float height, float alpha = 1)
    {
        var o = SceneObject.CreateUI("Card", _root.Transform);
        o.Rect!.AnchoredPosition = new Vector2(x, y);
        o.Rect.SizeDelta = new Vector2(width, height);
        o.AddBehaviour<Image>().Color = new Color(0.2f, 0.1f, 0.4f, alpha);
        return o;
    }

    /// <summary>
    /// The number is how many problems the check must report. A name here must match a case label
    /// in the test exactly: the switch has no default, so a misspelt name would build an empty
    /// screen, which could pass unnoticed where 0 is expected.
    /// </summary>
    public static TheoryData<string, int> Screens => new()
    {
        { "fits", 0 },
        { "shrinks into its box", 0 },
        { "too long even at its smallest", 1 },
        { "too long, not shrinking", 1 },
        { "two words on one spot", 1 },
        { "side by side", 0 },
        { "a shadow of the same words", 0 },
        { "a card over the screen's words", 0 },
        { "a see-through card over them", 1 },
        { "hidden under a faded group", 0 },
        { "scrolled out of its list", 0 },
        { "words running off their button", 1 },
        { "a caption under its button", 0 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Flags_words_cut_off_or_drawn_over_others(string screen, int problems)
    {
        switch (screen)
        {
            case "fits": Label("Play", 0, 0, 400); break;
            case "shrinks into its box": Label("Продолжить", 0, 0, 200); break;
            case "too long even at its smallest": Label("Воскреснуть бесплатно", 0, 0, 200); break;
            case "too long, not shrinking": Label("Продолжить", 0, 0, 200, shrink: false); break;
            case "two words on one spot":
                Label("Best", 0, 0, 400);
                Label("Score", 10, 5, 400);
                break;
            // The centres are 300 apart and the boxes 200 wide, which leaves a gap of 100 between
            // them.
            case "side by side":
                Label("Best", -150, 0, 200);
                Label("Score", 150, 0, 200);
                break;
            // The two labels overlap almost wholly, as in the case of two words on one spot; only
            // their equal text makes this a shadow and not a problem.
            case "a shadow of the same words":
                Label("1284", 0, 0, 400);
                Label("1284", 3, -3, 400);
                break;
            case "a card over the screen's words":
                Label("Song", 0, 0, 400);
                Label("How to play", 0, 0, 600, Card(0, 0, 800, 600));
                break;
            case "a see-through card over them":
                Label("Song", 0, 0, 400);
                Label("How to play", 0, 0, 600, Card(0, 0, 800, 600, alpha: 0.5f));
                break;
            // The long words could not fit a box 100 wide, so a check that ignored the group's
            // alpha of 0 would report them.
            case "hidden under a faded group":
                Label("Song", 0, 0, 400);
                var faded = Card(0, 0, 800, 600);
                faded.AddBehaviour<CanvasGroup>().Alpha = 0;
                Label("Воскреснуть бесплатно", 0, 0, 100, faded);
                break;
            // Both labels lie 400 below a list only 100 high, so the mask hides them. The second
            // would be too long for its box if it were visible.
            case "scrolled out of its list":
                var list = Card(0, 0, 400, 100);
                list.AddBehaviour<RectMask>();
                Label("Far below", 0, -400, 300, list);
                Label("Воскреснуть бесплатно", 0, -400, 100, list);
                break;
            // The label's own box is 700 wide and holds the words; it is the card, only 300 wide,
            // that they overrun.
            case "words running off their button":
                Label("Hidupkan lagi gratis", 0, 0, 700, Card(0, 0, 300, 100));
                break;
            // The caption is a child of the button and wider than it, but stands below it, so
            // being wider than the parent is not enough to be a problem.
            case "a caption under its button":
                Label("Songs", 0, -110, 300, Card(0, 0, 120, 120));
                break;
        }
        GameLoop.Frame(1.0 / 60);
        Assert.Equal(problems, TextCheck.Problems(_root).Count);
    }
}
