using Cadenzo.Engine;
using Cadenzo.Zel;

namespace VelmoFramework;

/// <summary>
/// The interface's root on "UIGlobalRoot": five layer roots, each drawn over the ones before it,
/// the UI camera, the cached panel templates and the tutorial mask made from its template.
/// </summary>
public sealed class UIRoot : Behaviour
{
    public RectTransform BaseRoot { get; private set; } = null!;
    public RectTransform NormalRoot { get; private set; } = null!;
    public RectTransform PopupRoot { get; private set; } = null!;
    public RectTransform NoticeRoot { get; private set; } = null!;
    public RectTransform LoadingRoot { get; private set; } = null!;

    /// <summary>Set by the template: the camera that draws the interface.</summary>
    public Camera? UICamera;

    /// <summary>Set by the template: the tutorial mask to make on first use.</summary>
    public SceneObject? goGuideHolder;

    GuideMask? guideMask;
    readonly Dictionary<string, SceneObject> _UIPanels = [];

    protected override void OnWake()
    {
        SceneObject.KeepAcrossLoads(Object);
        BaseRoot = Layer("BaseRoot");
        NormalRoot = Layer("NormalRoot");
        PopupRoot = Layer("PopupRoot");
        NoticeRoot = Layer("NoticeRoot");
        LoadingRoot = Layer("LoadingRoot");
    }

    RectTransform Layer(string name)
    {
        // Interface objects carry their rectangle from birth, so there is nothing to add.
        var rect = SceneObject.CreateUI(name, Transform).Rect!;
        rect.AnchorMin = new(0, 0);
        rect.AnchorMax = new(1, 1);
        rect.SizeDelta = new(0, 0);
        rect.Pivot = new(0.5f, 0.5f);
        return rect;
    }

    public SceneObject? GetUI(string panelName) =>
        _UIPanels.TryGetValue(panelName, out var t) && t.IsAlive() ? t : LoadUI(panelName);

    public SceneObject? LoadUI(string panelName)
    {
        var template = Resources.Load<SceneObject>("UI/Panel/" + panelName);
        if (template is null) return null;
        _UIPanels[panelName] = template;
        return template;
    }

    public GuideMask? GetMirtoGuideHolder()
    {
        if (!guideMask.IsAlive() && goGuideHolder is not null)
            guideMask = SceneObject.Copy(goGuideHolder).GetInChildren<GuideMask>(includeInactive: true);
        return guideMask;
    }
}
