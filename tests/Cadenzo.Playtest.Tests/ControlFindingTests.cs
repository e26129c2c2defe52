/*
 * Checks the chain a scripted tap goes through: Panels finds the panel and its control,
 * CanvasRects works out the rectangle, HitTesting decides whether a press there counts, and
 * ScriptRunner makes the press. The constructor builds one small panel with shown, hidden, private
 * and listed controls, and each test reads or moves them. The last test launches a hosted game in
 * a temporary folder and watches the pointer through a recorder. The expected numbers rest on a
 * canvas 1080 wide and 1920 high.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Playtest.Play;

namespace Cadenzo.Playtest.Tests;

/// <summary>How a tap finds its control and where it presses, on a small screen built in place.</summary>
public sealed class ControlFindingTests : IDisposable
{
    sealed class HomePanel : Behaviour
    {
        public SceneObject? play;
        public SceneObject? shop;
#pragma warning disable CS0169, CS0414, IDE0044, IDE0051 // read only by reflection, as the tool reads a panel's private fields
        SceneObject? secret;
        string note = "not a control";
#pragma warning restore CS0169, CS0414, IDE0044, IDE0051
        /// <summary>
        /// A property that gives null, so a name that exists but holds nothing can be told from a
        /// name that is missing.
        /// </summary>
        public SceneObject? Empty => null;
        public List<SceneObject> tabs = [];
    }

    /// <summary>
    /// Carries its words in a Text property, where the engine's Text uses Value. The label search
    /// has to find both kinds.
    /// </summary>
    sealed class Label : Behaviour
    {
        public string Text { get; set; } = "";
    }

    sealed class PressRecorder : Behaviour
    {
        public readonly List<string> Seen = [];

        /// <summary>
        /// Looks at the pointer once a frame and rounds to whole canvas units, so a press and its
        /// release show up as separate entries in order.
        /// </summary>
        protected override void OnUpdate()
        {
            var at = Input.CanvasPosition;
            if (Input.PointerPressed) Seen.Add($"press {at.X:0} {at.Y:0}");
            if (Input.PointerReleased) Seen.Add($"release {at.X:0} {at.Y:0}");
        }
    }

    readonly SceneObject _root;
    readonly HomePanel _panel;

    public ControlFindingTests()
    {
        _root = SceneObject.CreateUI("HomePanel");
        // Its own canvas over the boot screen's, as a panel lies over what is behind it.
        _root.AddBehaviour<Canvas>().SortOrder = 100;
        Stretch(_root.Rect!);
        _panel = _root.AddBehaviour<HomePanel>();
        _panel.play = SceneObject.CreateUI("Play", _root.Transform);
        _panel.play.AddBehaviour<Text>().Value = "Play";
        _panel.play.AddBehaviour<Image>();
        _panel.shop = SceneObject.CreateUI("Shop", _root.Transform);
        // Only the parent is switched off. The label inside stays active itself but is hidden
        // through it.
        _panel.shop.SetActive(false);
        SceneObject.CreateUI("ShopLabel", _panel.shop.Transform).AddBehaviour<Label>().Text = "Shop";
        // The field is private, so it can be filled only by reflection.
        typeof(HomePanel).GetField("secret", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(_panel, SceneObject.CreateUI("Secret", _root.Transform));
        _panel.tabs.AddRange([SceneObject.CreateUI("Tab0", _root.Transform), SceneObject.CreateUI("Tab1", _root.Transform)]);
    }

    public void Dispose()
    {
        SceneObject.Destroy(_root);
        // Steps the engine once after the destroy, so the panel is dealt with before another test
        // builds its own.
        GameLoop.Frame(1.0 / 60);
    }

    /// <summary>
    /// Anchors at opposite corners with no size difference make the rectangle equal to its
    /// parent's.
    /// </summary>
    static void Stretch(RectTransform r)
    {
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = Vector2.Zero;
    }

    [Fact]
    public void Finds_panels_fields_and_labels_and_says_what_is_missing()
    {
        Assert.Same(_panel, Panels.Find("HomePanel"));
        Assert.Null(Panels.Find("ShopPanel"));
        Assert.Same(_panel.play, Panels.Field(_panel, "play", out _));
        Assert.Equal("Secret", Panels.Field(_panel, "secret", out _)!.Name);
        Assert.Same(_panel.tabs[1], Panels.Field(_panel, "tabs[1]", out _));
        Assert.Same(_panel.play, Panels.Label(_panel, "Play"));
        // Hidden labels are still found; being hidden is for the caller to judge.
        Assert.False(Panels.Label(_panel, "Shop")!.ActiveInHierarchy);
        Assert.Null(Panels.Label(_panel, "Quit"));

        (string Field, string Problem)[] faults =
        [
            ("nothing", "HomePanel has no field 'nothing'"),
            ("Empty", "HomePanel.Empty is empty"),
            ("note", "HomePanel.note is a String, not an object on the screen"),
            ("tabs[2]", "HomePanel.tabs has no entry 2"),
            ("play[0]", "HomePanel.play has no entry 0"),
        ];
        // Each kind of failure gives null and its own message. An index on a single object,
        // play[0], is refused like one past the end of a list.
        foreach (var (field, problem) in faults)
        {
            Assert.Null(Panels.Field(_panel, field, out var why));
            Assert.Equal(problem, why);
        }

        _root.SetActive(false);
        // Find returns a switched-off panel as well, so IsShown is a separate question.
        Assert.False(Panels.IsShown(Panels.Find("HomePanel")));
        _root.SetActive(true);
    }

    // anchorMin, anchorMax, pivot, position, size, scale of the parent: the child's rectangle on the canvas.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100, 1, 440, 910, 640, 1010)]
    [InlineData(0, 0, 0, 0, 0, 0, 30, 40, 200, 100, 1, 30, 40, 230, 140)]
    [InlineData(1, 1, 1, 1, 1, 1, -30, -40, 200, 100, 1, 850, 1780, 1050, 1880)]
    [InlineData(0, 0, 1, 0, 0.5f, 0, 0, 150, -100, 120, 1, 50, 150, 1030, 270)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 0, 200, 100, 0.5f, 540, 935, 640, 985)]
    public void Resolves_rectangles_through_anchors_pivots_and_a_scaled_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float width, float height,
        float parentScale, float left, float bottom, float right, float top)
    {
        // The scale works about the parent's centre. In the last row the child's centre is 540 +
        // 100 * 0.5 = 590 and its width 200 * 0.5 = 100, so it runs from 540 to 640. In the fourth
        // row the anchors span the full width, so a size of -100 leaves 1080 - 100 = 980, from 50
        // to 1030.
        _root.Rect!.LocalScale = new Vector3(parentScale, parentScale, 1);
        var r = _panel.play!.Rect!;
        r.AnchorMin = new(minX, minY);
        r.AnchorMax = new(maxX, maxY);
        r.Pivot = new(pivotX, pivotY);
        r.AnchoredPosition = new(posX, posY);
        r.SizeDelta = new(width, height);
        var (min, max) = CanvasRects.Of(r);
        Assert.Equal(new Vector2(left, bottom), min);
        Assert.Equal(new Vector2(right, top), max);
    }

    [Fact]
    public void A_press_reaches_the_control_its_inside_and_its_button_but_not_the_panel()
    {
        var label = Panels.Label(_panel, "Shop")!;
        var shop = _panel.shop!;
        // The arguments are what the press landed on, the control wanted and the panel. Landing on
        // something inside the control counts, and so does landing on an object that encloses it,
        // such as the button around a label. The panel encloses everything and proves nothing, so
        // it does not count, nor does a sibling.
        Assert.True(HitTesting.Reaches(shop, shop, _root));
        Assert.True(HitTesting.Reaches(label, shop, _root));
        Assert.True(HitTesting.Reaches(shop, label, _root));
        Assert.False(HitTesting.Reaches(_root, label, _root));
        Assert.False(HitTesting.Reaches(_panel.play!, shop, _root));
    }

    [Fact]
    public void A_tap_presses_and_releases_at_the_centre_in_two_frames_and_refuses_hidden_controls()
    {
        var folder = Directory.CreateTempSubdirectory("cadenzo-tap-").FullName;
        // Tap is a method of its own so that its game is disposed on return, before the folder is
        // deleted.
        try { Tap(folder); }
        finally { Directory.Delete(folder, recursive: true); }
    }

    void Tap(string folder)
    {
        using var game = new HostedGame(new PlayOptions(folder));
        game.Launch();
        // The game's own start-up screen covers everything; the taps here are meant for the test's panel.
        Cadenzo.Zel.LoadingUIPanel.Instance!.Object.SetActive(false);
        var recorder = new SceneObject("Recorder").AddBehaviour<PressRecorder>();
        var play = _panel.play!.Rect!;
        // Both anchors on one point put the centre at 1080 * 0.25 = 270 and 1920 * 0.75 = 1440.
        play.AnchorMin = play.AnchorMax = new(0.25f, 0.75f);
        play.SizeDelta = new(300, 120);
        var runner = new ScriptRunner(game);
        game.Step();

        var frames = Time.FrameCount;
        runner.Execute(Scripts.ScriptParser.Parse("tap HomePanel.play")[0]);
        Assert.Equal(["press 270 1440", "release 270 1440"], recorder.Seen);
        // One frame for the press and one for the release; a control that reads the pointer once a
        // frame needs both.
        Assert.Equal(frames + 2, Time.FrameCount);

        runner.Execute(Scripts.ScriptParser.Parse("tap HomePanel \"Play\"")[0]);
        Assert.Equal(4, recorder.Seen.Count);

        string[] refused = ["tap HomePanel.shop", "tap HomePanel \"Shop\"", "tap HomePanel.secret"];
        // The anchors are at the middle, so this puts the centre at 540 + 2000 = 2540, beyond the
        // right edge.
        Panels.Field(_panel, "secret", out _)!.Rect!.AnchoredPosition = new(2000, 0);
        // Select is lazy: the three taps run when the next assertion walks the sequence, so the
        // check that no press was added must come after it.
        var reasons = refused.Select(line => Assert.Throws<Scripts.ScriptException>(() => runner.Execute(Scripts.ScriptParser.Parse(line)[0])).Message);
        Assert.Equal(["HomePanel.shop is hidden", "HomePanel \"Shop\" is hidden", "HomePanel.secret lies off the screen, at (2540, 960)"], reasons);
        Assert.Equal(4, recorder.Seen.Count);
        Assert.Empty(game.Failures);
    }
}
