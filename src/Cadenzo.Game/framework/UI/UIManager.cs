using System.Numerics;
using System.Reflection;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace VelmoFramework;

/// <summary>
/// Opens, finds and closes panels by class, one instance per panel name for the whole run, on the
/// normal or pop-up layer of the UI root, ordered among their siblings by a few fixed rules.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    static UIManager? _instance;

    UIRoot? _uiRoot;
    readonly Dictionary<string, BaseUIPanel> _openedPanels = [];
    RectTransform? _baseRoot, _normalRoot, _popupRoot, _noticeRoot, _loadingRoot;
    Canvas? _rootCanvas;
    public AutoBindUICameraUtil? autoBindUICameraUtil;
    SoundWaveUI? _soundWaveUI;
    readonly List<Camera> _stackedOnGameCameras = [];

    public static UIManager Instance
    {
        get
        {
            if (_instance.IsAlive()) return _instance;
            _instance = SceneObject.FindFirst<UIManager>();
            if (_instance is not null) return _instance;
            var o = new SceneObject("UIManager");
            SceneObject.KeepAcrossLoads(o);
            _instance = o.AddBehaviour<UIManager>();
            return _instance;
        }
    }

    /// <summary>The manager if it is already up; never creates it, for callers that must not wake it early.</summary>
    public static UIManager? Existing => _instance.IsAlive() ? _instance : null;

    public Camera? UICamera { get; private set; }
    public Canvas? RootCanvas => _rootCanvas;

    protected override void OnWake()
    {
        _instance ??= this;
        var root = SceneObject.Find("UIGlobalRoot");
        if (root is null)
        {
            Log.Error("_uiRoot not found in the scene!");
            return;
        }
        _uiRoot = root.Get<UIRoot>();
        _rootCanvas = root.Get<Canvas>();
        if (_uiRoot is null) return;
        _baseRoot = _uiRoot.BaseRoot;
        _normalRoot = _uiRoot.NormalRoot;
        _popupRoot = _uiRoot.PopupRoot;
        _noticeRoot = _uiRoot.NoticeRoot;
        _loadingRoot = _uiRoot.LoadingRoot;
        UICamera = _uiRoot.UICamera;
        InitDefaulUI();
    }

    void InitDefaulUI()
    {
        OpenPanel<TokensUIPanel>();
        OpenPanel<AudioUIPanel>();
    }

    /// <summary>The panel name and layer of a class: its declaration, else its own name and the normal layer.</summary>
    // Kept per class: screens look their panels up every frame, and reading an attribute allocates.
    static readonly Dictionary<Type, (string Name, OpenUIType Layer)> Described = [];

    static (string Name, OpenUIType Layer) Describe(Type t)
    {
        if (Described.TryGetValue(t, out var known)) return known;
        var declared = t.GetCustomAttribute<UIPanelAttribute>(inherit: false);
        return Described[t] = (declared?.Name ?? t.Name, declared?.UIType ?? OpenUIType.Normal);
    }

    public T? OpenPanel<T>(params object[] args) where T : BaseUIPanel
    {
        var (name, layer) = Describe(typeof(T));
        return OpenPanel(name, layer, args) as T;
    }

    public BaseUIPanel? OpenPanel(string panelName, OpenUIType uiType, params object[] args)
    {
        if (_openedPanels.TryGetValue(panelName, out var held))
        {
            PlaceAmongSiblings(held);
            held.Object.SetActive(true);
            held.PanelData = args;
            held.OnOpened();
            return held;
        }
        var template = _uiRoot?.GetUI(panelName);
        if (template is null)
        {
            Log.Error("UI panel " + panelName + " not found in the UIRoot!");
            return null;
        }
        var instance = SceneObject.Copy(template);
        var panel = instance.Get<BaseUIPanel>();
        if (panel is null)
        {
            Log.Error("UI panel " + panelName + " does not have a UIPanel component.");
            SceneObject.Destroy(instance);
            return null;
        }
        panel.OnCreated();
        panel.PanelData = args;
        var root = uiType == OpenUIType.Popup ? _popupRoot : _normalRoot;
        if (root is not null) instance.Transform.SetParent(root, keepWorld: false);
        PlaceAmongSiblings(panel);
        instance.SetActive(true);
        _openedPanels[panelName] = panel;
        panel.OnOpened();
        return panel;
    }

    // The coin bar and the song pop-up stay over every pop-up, the home menu over every screen;
    // anything else goes just below the top child.
    void PlaceAmongSiblings(BaseUIPanel panel)
    {
        var t = panel.Transform;
        if (t.Parent is not { } parent) return;
        var n = parent.ChildCount;
        if (n <= 1) return;
        var onTop = parent == _popupRoot
            ? panel is TokensUIPanel or PopMusicUIPanel
            : panel is HomeMenuUIPanel;
        t.SetSiblingIndex(onTop ? n - 1 : n - 2);
    }

    public T? GetPanel<T>() where T : BaseUIPanel =>
        _openedPanels.TryGetValue(Describe(typeof(T)).Name, out var p) ? p as T : null;

    public bool IsExist<T>() where T : BaseUIPanel => GetPanel<T>() is { } p && p.IsAlive() && p.Object.ActiveSelf;

    public void ClosePanel<T>(bool destroy) where T : BaseUIPanel => ClosePanel(Describe(typeof(T)).Name, destroy);

    public void ClosePanel(string panelName, bool destroy)
    {
        if (!_openedPanels.TryGetValue(panelName, out var panel))
        {
            Log.Warning("Panel " + panelName + " is not opened.");
            return;
        }
        panel.ClearPanelData();
        if (destroy)
        {
            panel.OnDestroyed();
            SceneObject.Destroy(panel.Object);
            _openedPanels.Remove(panelName);
            return;
        }
        if (!panel.Object.ActiveSelf) return;
        panel.OnClosed();
        panel.Object.SetActive(false);
    }

    public void CloseAll(bool destroy)
    {
        if (!destroy)
        {
            foreach (var panel in _openedPanels.Values.ToArray())
            {
                if (!panel.IsAlive() || !panel.Object.ActiveSelf) continue;
                panel.OnClosed();
                panel.Object.SetActive(false);
            }
            return;
        }
        foreach (var name in _openedPanels.Keys.ToArray())
        {
            var panel = _openedPanels[name];
            if (!panel.IsAlive()) continue;
            panel.OnDestroyed();
            SceneObject.Destroy(panel.Object);
        }
        _openedPanels.Clear();
    }

    public void CloseAll(IList<Type>? ignorePanels, bool destroy)
    {
        var ignored = ignorePanels ?? [];
        var removed = new List<string>();
        foreach (var (name, panel) in _openedPanels.ToArray())
        {
            // Entries whose object is already gone are skipped and stay in the map.
            if (!panel.IsAlive() || ignored.Contains(panel.GetType())) continue;
            if (destroy)
            {
                panel.OnDestroyed();
                SceneObject.Destroy(panel.Object);
                removed.Add(name);
            }
            else if (panel.Object.ActiveSelf)
            {
                panel.OnClosed();
                panel.Object.SetActive(false);
            }
        }
        foreach (var name in removed) _openedPanels.Remove(name);
    }

    public RectTransform? GetRoot(OpenUIType uiType) => uiType == OpenUIType.Popup ? _popupRoot : _normalRoot;

    public GuideMask? GetMirtoGuideHolder() => _uiRoot?.GetMirtoGuideHolder();

    public bool GetAllInternalUIPanelIsShow() =>
        !IsExist<InternalStartPlayUIPanel>() && !IsExist<DeathUIPanel>() && !IsExist<SettlementUIPanel>() && !IsExist<StopUIPanel>();

    /// <summary>A world point as a local point of the normal layer's rectangle, through the UI camera; zero when it cannot be converted.</summary>
    public Vector2 GetPosition(Vector3 worldPosition)
    {
        if (UICamera is null || _normalRoot is null) return Vector2.Zero;
        var screen = UICamera.WorldToScreenPoint(worldPosition);
        var canvas = Screen.ToCanvas(new Vector2(screen.X, screen.Y));
        return _normalRoot.TryToLocal(canvas, out var local) ? local : Vector2.Zero;
    }

    public RectTransform? GetNormalRootRect() => _normalRoot;

    public void SetAutoBindUICameraUtil(AutoBindUICameraUtil util)
    {
        autoBindUICameraUtil = util;
        // A camera stacked on the game camera (the tutorial mask's) would die with that scene's
        // camera while the mask still filters taps, so every later game camera stacks it too.
        _stackedOnGameCameras.RemoveAll(c => !c.IsAlive());
        foreach (var c in _stackedOnGameCameras) util.AddCamera(c);
    }

    public void AddUICameraToMainGameCamera(Camera camera)
    {
        if (!_stackedOnGameCameras.Contains(camera)) _stackedOnGameCameras.Add(camera);
        autoBindUICameraUtil?.AddCamera(camera);
    }
}
