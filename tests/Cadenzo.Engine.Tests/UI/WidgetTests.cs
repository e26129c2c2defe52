/*
 * Checks the UI widgets by what they draw and by what a tap on them changes. Drawing tests collect
 * quads into a UiDrawList and read their rectangles, clips or textures, or render the list and
 * read single pixels. The others tap at computed points and read what the widget reports. The
 * canvas is 1080 by 1920 with y upwards, and boxes are placed from their parent's centre, so a box
 * at (200, 0) on the root is tapped at (540 + 200, 960).
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void A_toggle_set_from_code_notifies_only_on_a_real_change()
    {
        var group = Root.AddBehaviour<ToggleGroup>();
        var a = Box("a", Root.Transform, new(-200, 0), new(150)).AddBehaviour<Toggle>();
        var b = Box("b", Root.Transform, new(200, 0), new(150)).AddBehaviour<Toggle>();
        a.Group = b.Group = group;
        var seen = new List<string>();
        a.OnValueChanged += v => seen.Add($"a{v}");
        b.OnValueChanged += v => seen.Add($"b{v}");

        // The repeated assignment changes nothing and stays silent, and the two silent calls flip
        // the toggle off and on again. It must end up on, because the tap below expects it to
        // report aFalse.
        a.IsOn = true;
        a.IsOn = true;
        a.SetWithoutNotify(false);
        a.SetWithoutNotify(true);
        Assert.Equal(["aTrue"], seen);

        // Turning one on in the group turns the other off, and a tap on the one that is on keeps it on.
        Tap(new Vector2(740, 960));
        // b is on already, so the group holds it and nothing more is reported. The list also fixes
        // the order: a reports off before b reports on.
        Tap(new Vector2(740, 960));
        Assert.Equal(["aTrue", "aFalse", "bTrue"], seen);
        Assert.True(b.IsOn);
        Assert.False(a.IsOn);
    }

    [Theory]
    [InlineData("Play", 600, 120)]
    [InlineData("Продолжить игру", 300, 90)]
    [InlineData("Tiếp tục chơi ngay bây giờ", 260, 160)]
    public void Shrink_to_fit_picks_the_largest_size_that_fits(string words, float width, float height)
    {
        var text = SceneObject.CreateUI("label", Root.Transform).AddBehaviour<Text>();
        text.Rect.SizeDelta = new Vector2(width, height);
        text.Value = words;
        text.Size = 96;
        text.MinSize = 10;
        text.ShrinkToFit = true;
        var size = text.FittedSize;

        Assert.InRange(size, 10, 96);
        // Shrinking goes off so that PreferredSize is measured at exactly the size set by hand.
        // Half a unit of overrun is tolerated.
        text.ShrinkToFit = false;
        text.Size = size;
        var fits = text.PreferredSize;
        Assert.True(fits.X <= width + 0.5f && fits.Y <= height + 0.5f, $"{fits} at {size}");
        // At 96 the text has reached its upper limit and no larger size was open to it. Below
        // that, one size more must overflow the width or the height, which proves the result is
        // the largest and not merely one that fits.
        if (size < 96)
        {
            text.Size = size + 1;
            var over = text.PreferredSize;
            Assert.True(over.X > width || over.Y > height, $"{size + 1} would have fitted");
        }
    }

    [Fact]
    public void A_mask_cuts_what_leaves_it_and_drops_what_lies_wholly_outside()
    {
        var mask = Box("mask", Root.Transform, Vector2.Zero, new(200));
        mask.AddBehaviour<RectMask>();
        mask.Get<Image>()!.Color = Color.Hex("#3050ff");
        // The mask covers x 440 to 640. This box is centred on 640 and covers 540 to 740, so its
        // right half is cut. The next one, from 890 to 990, misses the mask and yields no quad.
        var half = Box("half", mask.Transform, new(100, 0), new(200));
        half.Get<Image>()!.Color = Color.Hex("#ff4080");
        Box("gone", mask.Transform, new(400, 0), new(100));

        var list = new UiDrawList();
        UiDraw.Collect(list);
        Assert.Equal(2, list.Quads.Count);
        // A clip reads as left, bottom, width and height. The child carries the mask's rectangle,
        // while the mask's own image, first in the list, is not cut by it.
        Assert.Equal(new Vector4(440, 860, 200, 200), list.Quads[1].Clip);
        Assert.Equal(UiRect.FullCanvas.ToClip(), list.Quads[0].Clip);

        // Drawn, the pink square shows inside the mask and nothing of it outside.
        using var picture = UiSnapshot.Draw(list);
        Assert.Equal(255, UiSnapshot.At(picture, new Vector2(600, 960)).Red);
        Assert.Equal(20, UiSnapshot.At(picture, new Vector2(680, 960)).Red);
    }

    [Fact]
    public void Filled_and_sliced_images_cover_the_right_part_of_their_rectangle()
    {
        // The ring covers 340 to 740 across and 760 to 1160 up, so the three points read below
        // fall in its upper right, upper left and lower right quarters.
        var ring = Box("ring", Root.Transform, Vector2.Zero, new(400)).Get<Image>()!;
        ring.Type = ImageType.Filled;
        ring.FillAmount = 0.25f;
        ring.FillOrigin = FillOrigin.Top;
        var list = new UiDrawList();
        UiDraw.Collect(list);
        using var quarter = UiSnapshot.Draw(list);
        // Clockwise from the top, a quarter covers the upper right and nothing else.
        Assert.Equal(255, UiSnapshot.At(quarter, new Vector2(640, 1060)).Red);
        Assert.Equal(20, UiSnapshot.At(quarter, new Vector2(440, 1060)).Red);
        Assert.Equal(20, UiSnapshot.At(quarter, new Vector2(640, 860)).Red);

        var panel = new Texture(30, 30);
        ring.Sprite = new Sprite(panel, border: new Vector4(10));
        ring.Type = ImageType.Sliced;
        // Collect starts the list afresh, otherwise the earlier quad would still count here. A
        // sliced image gives three by three quads, and the middle one, index 4, starts one border
        // of 10 in from the corner (340, 760).
        UiDraw.Collect(list);
        Assert.Equal(9, list.Quads.Count);
        Assert.Equal(new Vector2(350, 770), list.Quads[4].P0);
    }

    [Fact]
    public void A_copied_label_draws_its_own_words()
    {
        var original = SceneObject.CreateUI("label", Root.Transform).AddBehaviour<Text>();
        original.Rect.SizeDelta = new Vector2(400, 80);
        original.Value = "One";
        var list = new UiDrawList();
        // Collecting before the copy is made lets the original draw first, so a copy that went on
        // sharing its texture would be caught below.
        UiDraw.Collect(list);
        var copy = SceneObject.Copy(original, Root.Transform);
        copy.Value = "Two";
        UiDraw.Collect(list);
        Assert.Equal(2, list.Quads.Count);
        Assert.NotSame(list.Quads[0].Texture, list.Quads[1].Texture);
        Assert.Equal("One", original.Value);
    }

    [Fact]
    public void A_dropdown_opens_its_rows_and_a_tapped_row_becomes_the_value()
    {
        var box = Box("dropdown", Root.Transform, new(0, 300), new(400, 100));
        var label = SceneObject.CreateUI("label", box.Transform).AddBehaviour<Text>();
        var list = Box("list", box.Transform, new(0, -250), new(400, 300));
        list.AddBehaviour<VerticalLayout>().ControlChildWidth = true;
        var row = Box("row", list.Transform, Vector2.Zero, new(400, 100));
        row.AddBehaviour<Button>();
        SceneObject.CreateUI("text", row.Transform).AddBehaviour<Text>();
        // The template is switched off and takes no place among the rows: the second row from the
        // top must give 1, not 0.
        row.SetActive(false);
        var dropdown = box.AddBehaviour<Dropdown>();
        dropdown.Options.AddRange(["Easy", "Hard", "Insane"]);
        dropdown.List = list;
        dropdown.RowTemplate = row;
        dropdown.Label = label;
        var picked = new List<int>();
        dropdown.OnValueChanged += picked.Add;

        Tap(new Vector2(540, 1260));
        Assert.True(dropdown.IsOpen);
        // Rows stack from the list's top at 1160: the second one spans 1060 to 960.
        Tap(new Vector2(540, 1010));
        Assert.False(dropdown.IsOpen);
        Assert.Equal([1], picked);
        Assert.Equal("Hard", label.Value);
    }
}
