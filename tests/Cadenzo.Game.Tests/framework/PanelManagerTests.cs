/*
 * Checks UIManager: where panels are placed in their layer, which lifecycle calls they get, what
 * is logged on failure, who owns the banner, and how cameras are stacked. The constructor
 * registers panel templates under UI/Panel/, builds the interface root and only then takes
 * UIManager.Instance. The tests open and close panels by type or by name and read the results from
 * sibling indices, recorded calls and captured log lines.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.framework;

public class PanelManagerTests : GameTest
{
    /// <summary>
    /// Notes each lifecycle call with the number of arguments PanelData holds at that moment. It
    /// has no UIPanel attribute, so its template is found under the type's own name.
    /// </summary>
    sealed class Plain : BaseUIPanel
    {
        public readonly List<string> Calls = [];
        public override void OnCreated() => Calls.Add("created");
        public override void OnOpened() => Calls.Add($"opened {PanelData.Length}");
        public override void OnClosed() => Calls.Add($"closed {PanelData.Length}");
    }

    /// <summary>
    /// The attribute supplies the template's name and the layer, so OpenPanel needs neither.
    /// </summary>
    [UIPanel("Gold_UIPanel", OpenUIType.Popup)]
    sealed class Gold : BaseUIPanel;

    readonly List<(LogLevel Level, string Line)> _log = [];
    readonly UIManager _ui;

    public PanelManagerTests()
    {
        Log.AddSink((level, line) => _log.Add((level, line)));
        InterfaceRoot.Register();
        // These are empty panels of the game's real types: placement goes by type, so their
        // contents are not needed.
        foreach (var name in (string[])["Settlement_UIPanel", "HomeMenu_UIPanel", "PopMusic_UIPanel"])
            TemplateLibrary.Register("UI/Panel/" + name, () => Shell(name));
        TemplateLibrary.Register("UI/Panel/Plain", () => Ui.Panel<Plain>(_ => []));
        TemplateLibrary.Register("UI/Panel/Gold_UIPanel", () => Ui.Panel<Gold>(_ => []));
        TemplateLibrary.Register("UI/Panel/NotAPanel", () => SceneObject.CreateUI("NotAPanel"));
        InterfaceRoot.Build();
        _ui = UIManager.Instance;
    }

    static SceneObject Shell(string name) => name switch
    {
        "Settlement_UIPanel" => Ui.Panel<SettlementUIPanel>(_ => []),
        "HomeMenu_UIPanel" => Ui.Panel<HomeMenuUIPanel>(_ => []),
        _ => Ui.Panel<PopMusicUIPanel>(_ => []),
    };

    /// <summary>
    /// The index counts only siblings on the panel's own layer. The panel must have been opened
    /// before, since a missing one fails here.
    /// </summary>
    static int Index<T>(UIManager ui) where T : BaseUIPanel => ui.GetPanel<T>()!.Transform.GetSiblingIndex();

    [Fact]
    public void Panels_take_their_place_by_the_fixed_rules()
    {
        // The bar and the audio panel open first, one on each layer.
        Assert.NotNull(_ui.GetPanel<TokensUIPanel>());
        _ui.OpenPanel<SettlementUIPanel>();
        // The settlement panel goes one below the last place: index 0 beside the bar alone, and
        // index 1 of three once the home menu is open. Opening it again moves it.
        Assert.Equal(0, Index<SettlementUIPanel>(_ui));
        _ui.OpenPanel<HomeMenuUIPanel>();
        Assert.Equal(2, Index<HomeMenuUIPanel>(_ui));
        _ui.OpenPanel<SettlementUIPanel>();
        Assert.Equal(1, Index<SettlementUIPanel>(_ui));

        _ui.OpenPanel<Gold>();
        // The popup layer counts for itself, so Gold at 0 lies beneath the audio panel that was
        // there first.
        Assert.Equal(0, Index<Gold>(_ui));
        _ui.OpenPanel<PopMusicUIPanel>();
        Assert.Equal(2, Index<PopMusicUIPanel>(_ui));
    }

    [Fact]
    public void Lifecycle_calls_and_arguments_follow_each_opening_and_closing()
    {
        var panel = _ui.OpenPanel<Plain>("a", 2)!;
        // Opening an open panel reuses it: OnOpened runs again with the new arguments, without a
        // second OnCreated or an OnClosed in between.
        _ui.OpenPanel<Plain>("b");
        _ui.ClosePanel<Plain>(false);
        // The panel is closed already, so this adds no call. The first close emptied the arguments
        // before OnClosed, hence closed 0. With false the panel is kept: IsExist denies it, yet
        // GetPanel still returns it.
        _ui.ClosePanel<Plain>(false);
        Assert.Equal(["created", "opened 2", "opened 1", "closed 0"], panel.Calls);
        Assert.False(_ui.IsExist<Plain>());
        Assert.Same(panel, _ui.GetPanel<Plain>());

        _ui.OpenPanel<Plain>("c");
        _ui.CloseAll(false);
        Assert.Equal("closed 1", panel.Calls[^1]); // CloseAll leaves the arguments
        Assert.False(_ui.IsExist<TokensUIPanel>());
    }

    [Fact]
    public void Missing_templates_and_unknown_names_are_logged_and_answer_none()
    {
        Assert.Null(_ui.OpenPanel("Nowhere", OpenUIType.Normal));
        // This template exists but carries no panel component, which has an error of its own,
        // separate from a missing template.
        Assert.Null(_ui.OpenPanel("NotAPanel", OpenUIType.Normal));
        _ui.ClosePanel("Nowhere", false);
        Assert.Contains((LogLevel.Error, "UI panel Nowhere not found in the UIRoot!"), _log);
        Assert.Contains((LogLevel.Error, "UI panel NotAPanel does not have a UIPanel component."), _log);
        Assert.Contains((LogLevel.Warning, "Panel Nowhere is not opened."), _log);
    }

    [Fact]
    public void A_panel_hides_only_the_banner_it_showed_and_keeps_it_when_reopened()
    {
        var manager = new SceneObject("GameManager").AddBehaviour<GameManager>();
        var plain = _ui.OpenPanel<Plain>()!;
        plain.AutoOpenBanner("Test");
        // needCtrlBanner marks the panel that has to take the banner down again. Plain opened it
        // while none was showing, so it becomes the owner.
        Assert.True(plain.needCtrlBanner);
        manager.IsBannerExist = true;
        plain.AutoOpenBanner("Test"); // reopened while shown: still the owner
        Assert.True(plain.needCtrlBanner);

        var gold = _ui.OpenPanel<Gold>()!;
        gold.AutoOpenBanner("Test");
        // The banner was already up when Gold asked for it, so Gold does not own it and its close
        // leaves the banner to Plain.
        Assert.False(gold.needCtrlBanner);
        gold.AutoCloseBanner();
        plain.AutoCloseBanner();
        Assert.False(plain.needCtrlBanner);
    }

    [Fact]
    public void Cameras_stacked_on_the_game_camera_come_back_on_every_later_one()
    {
        var mask = new SceneObject("MaskCamera").AddBehaviour<Camera>();
        var first = GameCamera("ThemeA");
        _ui.AddUICameraToMainGameCamera(mask);
        Assert.Contains(mask, first.Stack);
        var second = GameCamera("ThemeB");
        // The test never hands the second camera to the manager. The AutoBindUICameraUtil beside
        // it is enough for its stack to be filled, with the UI camera first and the remembered
        // mask camera after it.
        Assert.Equal([_ui.UICamera!, mask], second.Stack);
    }

    static Camera GameCamera(string name)
    {
        var o = new SceneObject(name);
        var camera = o.AddBehaviour<Camera>();
        o.AddBehaviour<AutoBindUICameraUtil>();
        return camera;
    }
}
