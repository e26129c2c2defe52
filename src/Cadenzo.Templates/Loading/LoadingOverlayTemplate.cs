/*
 * Builds the overlay's object tree in code and wires it to one LoadingUIPanel. Build creates that
 * panel first and passes it down through the node builders, which store the controls it works with
 * in its fields, so tree and references are made in one pass. The start-up face begins active,
 * while the progress, failure and no-ad nodes start hidden. Later siblings draw over earlier ones,
 * so the order of the child lists matters.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The loading overlay of the boot scene: the start-up face with the logo, the level-loading face
/// with its artworks, bar and tip, the failure card with its retry, and the no-ad notice.
/// </summary>
static class LoadingOverlayTemplate
{
    /// <summary>Over the panels and the tutorial mask; only an ad draws above it.</summary>
    public const int SortOrder = 900;

    public static LoadingUIPanel Build()
    {
        var panel = new LoadingUIPanel();
        var root = CanvasRoot("LoadingUIPanel", SortOrder,
            Content(panel),
            NoAdNotice(panel));
        // Attached last, so the fields filled by the builders are already set when the panel joins
        // the object.
        root.Add(panel);
        return panel;
    }

    /// <summary>
    /// Holds the three loading faces. The no-ad notice is its sibling under the root, so it can
    /// show while this node is switched off. The failure node comes last to cover the other two.
    /// </summary>
    static SceneObject Content(LoadingUIPanel panel)
    {
        var content = Node("Content", default,
            Backdrop(),
            Glow(1100, Palette.Pink.WithAlpha(0.28f)).At(new Vector2(0.5f, 0.62f)),
            InitNode(panel),
            ProgressNode(panel),
            FailNode(panel));
        content.Rect!.Fill();
        panel.content = content;
        return content;
    }

    /// <summary>
    /// Both logos get the same anchor and offset, so they cover each other exactly while both are
    /// active; the panel holds a separate reference to each.
    /// </summary>
    static SceneObject InitNode(LoadingUIPanel panel)
    {
        var logo = LoadingLogo.Build();
        panel.logoAndroid = logo;
        panel.logoIos = LoadingLogo.Build().Named("LogoIos");
        var loading = Label("Loading......", TextSize.Body, 800, Palette.Ink);
        panel.downLoadText = loading.TextOf();
        var error = Label("", TextSize.Caption, 900, Palette.Amber, lines: 4);
        // Replaces the height Label worked out for four caption lines, 38 * 1.3 * 4 + 8 = 205.6,
        // with a little more room.
        error.Rect!.SizeDelta = new Vector2(900, 260);
        error.SetActive(false);
        // TextOf searches inactive objects too, so it still finds the text after SetActive(false).
        panel.tableErrorText = error.TextOf();
        var node = Node("InitNode", default,
            logo.At(new Vector2(0.5f, 1), new Vector2(0, -260)),
            panel.logoIos.At(new Vector2(0.5f, 1), new Vector2(0, -260)),
            Dots().At(new Vector2(0.5f, 0), new Vector2(0, 660)),
            loading.At(new Vector2(0.5f, 0), new Vector2(0, 540)),
            error.At(new Vector2(0.5f, 0), new Vector2(0, 300)));
        node.Rect!.Fill();
        panel.initNode = node;
        return node;
    }

    /// <summary>
    /// The canvas root covers the whole viewport, banner strip included, so the tip has to add
    /// BannerHeight itself: its lower edge is at 150 + 120 = 270 and its top at 390, below the
    /// bar's 520.
    /// </summary>
    static SceneObject ProgressNode(LoadingUIPanel panel)
    {
        var normal = Art("GoNormal", "art/loading/roll.svg");
        var tips = Art("GoTips", "art/loading/listen.svg");
        panel.goNormal = normal;
        panel.goTips = tips;
        var loading = Label("Loading......", TextSize.Body, 800, Palette.Ink);
        panel.loadingText = loading.TextOf();
        var node = Node("ProgressNode", default,
            normal.At(new Vector2(0.5f, 1), new Vector2(0, -300)),
            tips.At(new Vector2(0.5f, 1), new Vector2(0, -300)),
            loading.At(new Vector2(0.5f, 0), new Vector2(0, 700)),
            ProgressBar(panel).At(new Vector2(0.5f, 0), new Vector2(0, 520)),
            // The earphone tip belongs to the level-loading face, not the start-up one.
            Tip(panel).At(new Vector2(0.5f, 0), new Vector2(0, BannerHeight + 120)));
        node.Rect!.Fill();
        // The start-up face is the one on screen from the very first frame.
        node.SetActive(false);
        panel.progressNode = node;
        return node;
    }

    static SceneObject Art(string name, string path)
    {
        var o = Node(name, new Vector2(900, 700));
        var image = o.AddBehaviour<Image>();
        image.Sprite = Sprite.FromArt(VectorArt.Load(path));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // Bob notes the rest position in OnStart and then writes the position every frame, so a
        // move made after that is overwritten.
        o.AddBehaviour<Bob>();
        return o;
    }

    static SceneObject ProgressBar(LoadingUIPanel panel)
    {
        var track = Node("Track", new Vector2(760, 56));
        var back = track.AddBehaviour<Image>();
        back.Sprite = KitArt.Pill();
        back.Type = ImageType.Sliced;
        back.Color = Palette.Night;
        var fill = Node("Fill", new Vector2(740, 40));
        var bar = fill.AddBehaviour<Image>();
        bar.Sprite = KitArt.Face(ButtonStyle.Main);
        // A filled image reveals its sprite from the left, so progress changes the share shown
        // while the 740-wide rect keeps its size.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        panel.fillImage = bar;
        var percent = Label("0%", TextSize.Body, 240, Palette.Amber);
        panel.progressText = percent.TextOf();
        // The percent hangs from 36 above the node's top: its height of 78.2 runs from 166 down to
        // 87.8, just clear of the track, which ends at 28 + 56 = 84.
        return panel.progressBar = Node("ProgressBar", new Vector2(760, 130),
            track.At(new Vector2(0.5f, 0), new Vector2(0, 28)),
            fill.At(new Vector2(0.5f, 0), new Vector2(0, 28)),
            percent.At(new Vector2(0.5f, 1), new Vector2(0, 36)));
    }

    static SceneObject Tip(LoadingUIPanel panel)
    {
        var label = Label("Use earphones for better experience", TextSize.Caption, 760, Palette.Muted, lines: 2);
        panel.tileText = label.TextOf();
        return Node("Tip", new Vector2(900, 120),
            Icon(Icons.Music, 72, Palette.Mint).At(new Vector2(0, 0.5f), new Vector2(50, 0)),
            label.At(new Vector2(0.5f, 0.5f), new Vector2(40, 0)));
    }

    static SceneObject FailNode(LoadingUIPanel panel)
    {
        // The starting word must not be empty: given an icon and no word, MakeButton creates no
        // label, and retry.Label below would be null.
        var retry = MainButton(LoadingTexts.Retry(-1), Icons.Retry, 560);
        retry.Object.Name = "RetryButton";
        retry.OnClick += panel.FailClick;
        // When the word changes, IconBesideWord notices the new value in its late update and
        // centres icon and word again.
        retry.Label!.Object.AddBehaviour<Localised>().Pick = LoadingTexts.Retry;
        var node = Node("FailNode", default,
            Dimmer(),
            Card(820,
            [
                Emblem(Icons.Music, Palette.Pink),
                Gap(56),
                Localised.Label(LoadingTexts.Failed, TextSize.Body, 700).Named("FailText"),
                retry,
            ]).At(new Vector2(0.5f, 0.5f)));
        node.Rect!.Fill();
        node.SetActive(false);
        panel.failNode = node;
        return node;
    }

    static SceneObject NoAdNotice(LoadingUIPanel panel)
    {
        var spinner = Icon(Icons.Retry, 120, Palette.Mint);
        panel.goLoading = spinner.Transform;
        var waiting = Node("NoAdPanelLoading", new Vector2(300, 300), spinner.At(new Vector2(0.5f, 0.5f)));
        var message = Localised.Label(LoadingTexts.NoAd, TextSize.Body, 700);
        // The emblem takes no part in the card's stack, so the gap keeps the message clear of it:
        // it reaches 140 * 0.55 = 77 below the card's top edge, and the message starts at 56 + 40
        // + 36 = 132.
        var tip = Card(800, [Emblem(Icons.Ad, Palette.Amber, 140), Gap(40), message]).Named("NoAdPanelTip");
        var notice = Node("NoAdPanel", default,
            Dimmer(),
            waiting.At(new Vector2(0.5f, 0.5f)),
            tip.At(new Vector2(0.5f, 0.5f)));
        notice.Rect!.Fill();
        // Hides the notice as a whole; the spinner's node and the card stay active inside it, and
        // the panel gets a reference to each.
        notice.SetActive(false);
        panel.NoAdPanel = notice.Transform;
        panel.NoAdPanelLoading = waiting.Transform;
        panel.NoAdPanelTip = tip.Transform;
        return notice;
    }

    /// <summary>Three beat dots that hop in turn while the game starts.</summary>
    static SceneObject Dots()
    {
        var row = Node("Dots", new Vector2(240, 60));
        Color[] colours = [Palette.Pink, Palette.Amber, Palette.Mint];
        for (var i = 0; i < 3; i++)
        {
            var dot = Node("Dot", new Vector2(44));
            var image = dot.AddBehaviour<Image>();
            image.Sprite = KitArt.Pill();
            image.Color = colours[i];
            image.RaycastTarget = false;
            // A larger phase runs ahead: at Bob's 2.2 radians a second, 0.7 is about 0.32 seconds,
            // so the right dot peaks first and the hop travels leftwards.
            dot.AddBehaviour<Bob>().Phase = i * 0.7f;
            dot.Transform.SetParent(row.Transform, keepWorld: false);
            // Centres fall at -80, 0 and 80, which leaves 36 between dots 44 wide.
            dot.At(new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 80, 0));
        }
        return row;
    }
}
