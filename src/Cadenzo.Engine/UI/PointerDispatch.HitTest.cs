using System.Numerics;

namespace Cadenzo.Engine;

public static partial class PointerDispatch
{
    /// <summary>
    /// The object that a tap at this canvas point reaches: the topmost raycast target, or the
    /// nearest object above it that listens to the pointer. Later canvases and later siblings come first.
    /// </summary>
    public static SceneObject? HitTest(Vector2 canvasPoint)
    {
        UiLayout.Refresh();
        return Receiver(canvasPoint);
    }

    static SceneObject? Receiver(Vector2 canvasPoint)
    {
        var graphic = HitGraphic(canvasPoint);
        if (graphic is null) return null;
        for (var t = graphic.Transform; t is not null; t = t.Parent)
        {
            foreach (var b in t.Object.Behaviours)
                if (b is IPointerHandler && b.IsActiveAndEnabled) return t.Object;
            if (t.Object.Get<Canvas>() is { IsRoot: true }) break;
        }
        return graphic.Object;
    }

    /// <summary>The topmost graphic under the point that takes the pointer.</summary>
    public static Graphic? HitGraphic(Vector2 canvasPoint)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            var c = Canvas.All[i];
            if (c.IsRoot && Hit(c.Object, canvasPoint) is { } g) return g;
        }
        return null;
    }

    static Graphic? Hit(SceneObject o, Vector2 p)
    {
        // Hidden objects keep their place among their siblings but take nothing.
        if (!o.ActiveSelf || o.Rect is not { } rect) return null;
        if (o.Get<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false }) return null;
        var inside = rect.Contains(p);
        if (inside || o.Get<RectMask>() is not { IsActiveAndEnabled: true })
        {
            var children = o.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
                if (Hit(children[i].Object, p) is { } g) return g;
        }
        if (!inside) return null;
        Graphic? found = null;
        foreach (var b in o.Behaviours)
        {
            if (b is IRaycastFilter f && b.IsActiveAndEnabled && !f.TakesPointerAt(p)) return null;
            if (found is null && b is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } g) found = g;
        }
        return found;
    }

    /// <summary>The first live handler of the kind on the object or above it, within its canvas.</summary>
    static T? Up<T>(SceneObject? o) where T : class
    {
        for (var t = o?.Transform; t is not null; t = t.Parent)
        {
            foreach (var b in t.Object.Behaviours)
                if (b is T h && b.IsActiveAndEnabled) return h;
            if (t.Object.Get<Canvas>() is { IsRoot: true }) break;
        }
        return null;
    }
}
