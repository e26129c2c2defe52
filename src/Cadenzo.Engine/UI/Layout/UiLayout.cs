using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// Runs the layout groups and fitters of every canvas before the interface is hit-tested or drawn.
/// Children settle before their parents measure them; the pass runs twice so that text which
/// wraps to a width its group has just given it reports its new height in the same step.
/// </summary>
internal static class UiLayout
{
    // The fitters and groups of the root canvases, children before parents, as a walk of the
    // rectangles meets them; taken again when the shape of the tree has changed. One that is off,
    // or under an object that is off, is passed over as it comes.
    static readonly List<Behaviour> Order = [];
    static int _orderVersion = -1;

    public static void Refresh()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            if (_orderVersion != Transform.InterfaceShapeVersion) Collect();
            foreach (var b in Order)
            {
                if (!b.IsActiveAndEnabled) continue;
                if (b is ContentSizeFitter fitter) fitter.Apply();
                else ((LayoutGroup)b).Arrange();
            }
        }
    }

    static void Collect()
    {
        Order.Clear();
        foreach (var canvas in Canvas.All)
            if (canvas.IsRoot) Collect(canvas.Object);
        _orderVersion = Transform.InterfaceShapeVersion;
    }

    static void Collect(SceneObject o)
    {
        foreach (var c in o.Transform.Children)
            if (c is RectTransform) Collect(c.Object);
        if (o.Get<ContentSizeFitter>() is { } fitter) Order.Add(fitter);
        if (o.Get<LayoutGroup>() is { } group) Order.Add(group);
    }

    /// <summary>The size an object asks for: a layout element's numbers, its group or text, or its current size.</summary>
    public static Vector2 Preferred(SceneObject o, bool includeOverrides = true)
    {
        Vector2 own;
        if (o.Get<LayoutGroup>() is { IsActiveAndEnabled: true } g) own = g.PreferredSize;
        else if (o.Get<ILayoutElement>() is { } e) own = e.PreferredSize;
        else own = o.Rect?.Size ?? Vector2.Zero;
        if (includeOverrides && o.Get<LayoutElement>() is { } le)
        {
            if (le.PreferredWidth >= 0) own.X = le.PreferredWidth;
            if (le.PreferredHeight >= 0) own.Y = le.PreferredHeight;
        }
        return own;
    }

    /// <summary>The children a group places: active rectangles that do not ask to be left out.</summary>
    public static void LaidOutChildren(SceneObject o, List<RectTransform> into)
    {
        into.Clear();
        foreach (var c in o.Transform.Children)
            if (c is RectTransform r && c.Object.ActiveSelf && c.Object.Get<LayoutElement>() is not { Ignore: true })
                into.Add(r);
    }
}
