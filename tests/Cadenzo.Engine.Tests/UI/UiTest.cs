using System.Numerics;

namespace Cadenzo.Engine.Tests;

/// <summary>An engine with one canvas, and shortcuts to build rectangles and press the pointer.</summary>
public abstract class UiTest : EngineTest
{
    protected readonly SceneObject Root;

    protected UiTest()
    {
        Screen.SetViewport(1080, 1920);
        Root = SceneObject.CreateUI("Canvas");
        Root.AddBehaviour<Canvas>();
    }

    protected static SceneObject Box(string name, Transform parent, Vector2 position, Vector2 size, bool target = true)
    {
        var o = SceneObject.CreateUI(name, parent);
        o.Rect!.AnchoredPosition = position;
        o.Rect.SizeDelta = size;
        if (target) o.AddBehaviour<Image>();
        return o;
    }

    // The viewport equals the canvas here, so canvas units are pixels.
    protected static void Press(Vector2 p) { Input.FeedPress(p); Frames(1); }
    protected static void MoveTo(Vector2 p) { Input.FeedMove(p); Frames(1); }
    protected static void Release(Vector2 p) { Input.FeedRelease(p); Frames(1); }

    protected static void Tap(Vector2 p)
    {
        Press(p);
        Release(p);
    }
}
