/*
 * Builds a song row and the scrolling list that repeats it. Build creates a MusicListItem first,
 * fills its fields while the helpers add cards, disc, stars, tags and buttons, and attaches it to
 * the root at the end. Variants that exclude each other are built on the same spot and switched by
 * activity, not made on demand. List calls Build for one hidden row and gives its cell to the
 * recycling view. The order of children matters throughout, as later ones are drawn over earlier
 * ones.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// One song of a list: its icon, name and artist, its best stars, and on the right the way in:
/// play when it is open, an ad or a price when it is locked.
/// </summary>
static class SongRowTemplate
{
    /// <summary>
    /// The list adds 16 of spacing to this height, so rows follow each other every 184; the
    /// settlement gallery has that 184 written out.
    /// </summary>
    public const float Height = 168, Width = 980;

    public static SceneObject Build()
    {
        var row = new MusicListItem();
        var root = Node("MusicLevelItem", new Vector2(Width, Height));
        // The three cards must be the root's first children, at places 0 to 2, because Preview
        // puts the selection light at place 3.
        row.goBG = Card(root, "Plain", Palette.Violet);
        row.goNewBG = Card(root, "Special", Color.Hex("#5a2aa0"));
        row.goActivitesBg = Card(root, "Event", Color.Hex("#a8338f"));
        row.goNewBG.SetActive(false);
        row.goActivitesBg.SetActive(false);

        var songIcon = Icon(Icons.Music, 72);
        var disc = Node("Disc", new Vector2(128), songIcon).At(new Vector2(0, 0.5f), new Vector2(22, 0));
        var discImage = disc.AddBehaviour<Image>();
        discImage.Sprite = KitArt.Medallion();
        discImage.Color = Palette.Pink;
        discImage.RaycastTarget = false;
        row.iconImage = songIcon.Get<Image>();
        // Keeps the icon the row was built with, apart from iconImage, whose sprite can change
        // with the song.
        row.IconDefSprite = row.iconImage?.Sprite;
        Put(root, disc);
        Preview(row, root, disc);

        var name = Label("Song", TextSize.Body, 370, Palette.Ink).At(new Vector2(0, 0.5f), new Vector2(172, 30));
        name.TextOf().Alignment = TextAlign.Left;
        row.musicNameText = name.TextOf();
        var author = Label("Artist", TextSize.Caption, 370, Palette.Muted).At(new Vector2(0, 0.5f), new Vector2(172, -28));
        author.TextOf().Alignment = TextAlign.Left;
        row.authorNameText = author.TextOf();
        Put(root, name, author);

        var score = Label("0", TextSize.Caption, 200, Palette.Amber).At(new Vector2(0, 0.5f), new Vector2(172, -70));
        score.TextOf().Alignment = TextAlign.Left;
        score.SetActive(false);
        row.scoreText = score.TextOf();
        Put(root, score);

        string[] frames = [Icons.Star, Icons.Crown, Icons.Trophy];
        Color[] tints = [Palette.Amber, Palette.Pink, Palette.Mint];
        // Adds nine marks to goStarList, so mark m of frame f is entry f * 3 + m: the second crown
        // is 1 * 3 + 1 = 4. The three frames lie on one spot.
        for (var f = 0; f < 3; f++)
        {
            var frame = Node("Frame_" + frames[f], new Vector2(170, 56)).At(new Vector2(1, 0.5f), new Vector2(-168, 0));
            for (var m = 0; m < 3; m++)
            {
                var socket = Icon(frames[f], 50, new Color(0.16f, 0.11f, 0.36f)).At(new Vector2(0.5f, 0.5f), new Vector2((m - 1) * 54, 0));
                var mark = Icon(frames[f], 50, tints[f]);
                // The bright mark is a child of its dark socket, so hiding the mark leaves the
                // empty socket in view.
                mark.Transform.SetParent(socket.Transform, keepWorld: false);
                socket.Transform.SetParent(frame.Transform, keepWorld: false);
                row.goStarList.Add(mark);
            }
            row.goStarCrownTrophyList.Add(frame);
            Put(root, frame);
        }

        // Place in these lists is the type's number: new is 0 and hot 1, hard is 0 and pro 1. Tags
        // of one list share a position, so one from each list can be shown side by side.
        row.goLabelType.Add(Tag(root, RunTexts.NewTag, Palette.Mint));
        row.goLabelType.Add(Tag(root, RunTexts.HotTag, Palette.Pink));
        row.goDifficultyType.Add(Tag(root, RunTexts.HardTag, Palette.Amber, 1));
        row.goDifficultyType.Add(Tag(root, RunTexts.ProTag, Color.Hex("#ff3b5c"), 1));

        row.toggleCollState = Heart(root);

        var unlocked = Node("Unlocked", new Vector2(140, Height)).At(new Vector2(1, 0.5f), new Vector2(-14, 0));
        row.playButton = IconButton(Icons.Play, ButtonStyle.Main, 116);
        Put(unlocked, row.playButton.Object);
        row.goUnlock = unlocked;
        // Lies exactly where the unlocked side does, so a row should show one or the other.
        var locked = Node("Locked", new Vector2(140, Height)).At(new Vector2(1, 0.5f), new Vector2(-14, 0));
        row.videoUnlockButton = IconButton(Icons.Ad, ButtonStyle.Amber, 116);
        var price = IconButton(Icons.Coin, ButtonStyle.Amber, 116);
        var priceText = Label("0", TextSize.Caption, 130, Palette.Ink).At(new Vector2(0.5f, 0), new Vector2(0, -34));
        priceText.TextOf().Weight = FontWeight.Bold;
        priceText.Transform.SetParent(price.Transform, keepWorld: false);
        row.tokenUnlockButton = price;
        row.tokenUnlockText = priceText.TextOf();
        // Takes the last image found under the price button, or null if there is none. Another
        // image added later in that button would be taken in its place.
        row.tokenUnlockImage = price.Object.GetAllInChildren<Image>(includeInactive: true).LastOrDefault();
        row.goldSprite = Sprite.FromArt(Icons.Art(Icons.Coin));
        // The ad button and the price button fill the same place, and the ad is the one shown at
        // first.
        price.Object.SetActive(false);
        Put(locked, row.videoUnlockButton.Object, price.Object, Icon(Icons.Lock, 54).At(new Vector2(0, 1), new Vector2(-20, -6)));
        row.goLcok = locked;
        Put(root, unlocked, locked);

        var cell = root.AddBehaviour<UIRecyclableCell>();
        cell.m_ItemSize = Height;
        // Attached last, once its fields are filled, so nothing it does on joining the row can
        // meet a missing part.
        root.Add(row);
        return root;
    }

    // The disc is the preview control: a small play mark on it starts the song's preview, a pause
    // mark stops it; while it plays the row lights up and a ring shows round the disc.
    static void Preview(MusicListItem row, SceneObject root, SceneObject disc)
    {
        // Fills the whole row with a see-through pink, and does not take taps, so the buttons
        // under it still work.
        row.selectBg = Node("Selected", default);
        row.selectBg.Rect!.Fill();
        var lit = row.selectBg.AddBehaviour<Image>();
        lit.Sprite = KitArt.Card();
        lit.Type = ImageType.Sliced;
        lit.Color = Palette.Pink with { A = 0.28f };
        lit.RaycastTarget = false;
        row.selectBg.SetActive(false);
        row.selectBg.Transform.SetParent(root.Transform, keepWorld: false);
        // Right above the three cards and below the disc, which was added before and moves up to
        // place 4.
        row.selectBg.Transform.SetSiblingIndex(3);

        // At 150 against the disc's 128, the ring shows 11 beyond it on every side. Place 0 in the
        // disc keeps it behind the song's icon.
        row.goSelect = Node("Ring", new Vector2(150)).At(new Vector2(0.5f, 0.5f));
        var ring = row.goSelect.AddBehaviour<Image>();
        ring.Sprite = KitArt.Glow();
        ring.Color = Palette.Mint;
        ring.RaycastTarget = false;
        row.goSelect.SetActive(false);
        Put(disc, row.goSelect);
        row.goSelect.Transform.SetSiblingIndex(0);

        row.musicPlayButton = PreviewButton(disc, Icons.Play);
        row.musicPauseButton = PreviewButton(disc, Icons.Pause);
        // Both preview buttons cover the whole disc, so just one may be active at a time; play
        // comes first.
        row.musicPauseButton.Object.SetActive(false);
        row.goLoadAniamtor = Icon("sparkle", 56, Palette.Amber).At(new Vector2(0.5f, 0.5f));
        row.goLoadAniamtor.SetActive(false);
        Put(disc, row.goLoadAniamtor);
    }

    /// <summary>
    /// Makes a clear button as large as the disc, with a small visible mark at its lower right
    /// corner, and returns the Button for the row to keep.
    /// </summary>
    static Button PreviewButton(SceneObject disc, string icon)
    {
        var button = Node("Preview_" + icon, new Vector2(128));
        button.AddBehaviour<Image>().Color = Color.White with { A = 0 };
        var mark = Node("Mark", new Vector2(50), Icon(icon, 30).At(new Vector2(0.5f, 0.5f)));
        var back = mark.AddBehaviour<Image>();
        back.Sprite = KitArt.Medallion();
        back.Color = Palette.Night;
        back.RaycastTarget = false;
        Put(button, mark.At(new Vector2(1, 0), new Vector2(4, -4)));
        Put(disc, button.At(new Vector2(0.5f, 0.5f)));
        // The press shows on the mark; the wide, clear hit area over the disc keeps its clearness.
        var press = new Button { Target = back, NormalColor = Palette.Night, PressedColor = Palette.Violet };
        button.Add(press);
        return press;
    }

    // The favourite switch: a filled pink heart while on, a dim outline of it while off.
    static Toggle Heart(SceneObject root)
    {
        var heart = Node("Favourite", new Vector2(88, 88)).At(new Vector2(1, 0.5f), new Vector2(-346, 0));
        heart.AddBehaviour<Image>().Color = Color.White with { A = 0 };
        var on = Icon(Icons.Heart, 60, Palette.Pink);
        var off = Icon(Icons.Heart, 60, new Color(0.16f, 0.11f, 0.36f));
        // The lit heart goes on top of the dim one. Neither takes taps, so the clear 88 by 88
        // square behind them does, over a wider area than the icons.
        Put(heart, off, on);
        on.Get<Image>()!.RaycastTarget = false;
        off.Get<Image>()!.RaycastTarget = false;
        var toggle = heart.AddBehaviour<Toggle>();
        toggle.OnMark = on;
        toggle.OffMark = off;
        Put(root, heart);
        return toggle;
    }

    /// <summary>
    /// Makes a background that fills the row and never catches a tap. It joins the root at once, so
    /// the order of calls sets the order of the cards.
    /// </summary>
    static SceneObject Card(SceneObject root, string name, Color colour)
    {
        var o = Node(name, default);
        o.Rect!.Fill();
        var image = o.AddBehaviour<Image>();
        image.Sprite = KitArt.Card();
        image.Type = ImageType.Sliced;
        image.Color = colour;
        image.RaycastTarget = false;
        o.Transform.SetParent(root.Transform, keepWorld: false);
        return o;
    }

    /// <summary>
    /// Makes a hidden tag, worded in English until Localised picks by language. Each place is 96
    /// further right: place 0 is at 120 and place 1 at 216.
    /// </summary>
    static SceneObject Tag(SceneObject root, Func<int, string> words, Color colour, int place = 0)
    {
        var tag = Badge(words(-1), colour);
        tag.GetInChildren<Text>(includeInactive: true)!.Object.AddBehaviour<Localised>().Pick = words;
        tag = tag.At(new Vector2(0, 1), new Vector2(120 + place * 96, 14));
        tag.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        tag.SetActive(false);
        tag.Transform.SetParent(root.Transform, keepWorld: false);
        return tag;
    }

    /// <summary>
    /// Parents the children in the order given, which is also the order they are drawn in, and
    /// keeps their local placement.
    /// </summary>
    static void Put(SceneObject parent, params SceneObject[] children)
    {
        foreach (var child in children) child.Transform.SetParent(parent.Transform, keepWorld: false);
    }

    /// <summary>
    /// A scrolling list of song rows: a masked viewport over its content, one hidden row to copy,
    /// and the recycling view that places the rows, starting <paramref name="paddingStart"/> from the top.
    /// </summary>
    public static (SceneObject List, UIListView View, SceneObject Row) List(string name, float paddingStart)
    {
        var list = Node(name, default);
        list.Rect!.Fill();
        var viewport = Node("Viewport", default);
        viewport.Rect!.Fill();
        viewport.AddBehaviour<RectMask>();
        var content = Node("Content", default);
        Adopt(viewport, [content]);
        Adopt(list, [viewport]);
        var row = Build();
        // A pattern to copy and not a song, so it stays hidden inside the content.
        row.SetActive(false);
        row.Transform.SetParent(content.Transform, keepWorld: false);
        var scroll = list.AddBehaviour<ScrollRect>();
        scroll.Content = content.Rect;
        scroll.Viewport = viewport.Rect;
        // A clear image over the whole list, so a drag that starts in the gap between two rows
        // still reaches the scroll.
        var hitArea = list.AddBehaviour<Image>();
        hitArea.Color = Color.White with { A = 0 };
        var view = list.AddBehaviour<UIListView>();
        view.scrollRect = scroll;
        // Needs the cell that Build attaches; without it the view would have nothing to copy.
        view.cellPrefabs = [row.Get<UIRecyclableCell>()!];
        view.paddingStart = paddingStart;
        view.paddingEnd = 40;
        view.spacing = 16;
        // The same height the cell carries as m_ItemSize; the two must agree for rows to be spaced
        // evenly.
        view.defaultItemSize = Height;
        return (list, view, row);
    }
}
