using System.Numerics;
using Cadenzo.Engine;
using Raylib_cs;

namespace Cadenzo.Desktop;

/// <summary>Turns the window's events into the engine's input and application events.</summary>
sealed class WindowEvents
{
    static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
    ];

    bool _minimised;
    bool _focused = true;
    readonly RawButtons? _raw = RawButtons.TryOpen();

    public void Feed(ViewportRect vp)
    {
        FeedWindowState();
        FeedPointer(vp);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) Input.FeedWheel(wheel);
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) Input.FeedText(char.ConvertFromUtf32(c));
        foreach (var (from, to) in Keys)
            if (Raylib.IsKeyPressed(from) || Raylib.IsKeyPressedRepeat(from)) Input.FeedKey(to);
        var ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (ctrl && Raylib.IsKeyPressed(KeyboardKey.V))
        {
            Input.Clipboard = Raylib.GetClipboardText_() ?? "";
            Input.FeedKey(Key.Paste);
        }
    }

    void FeedWindowState()
    {
        var minimised = Raylib.IsWindowMinimized();
        var focused = Raylib.IsWindowFocused();
        // Going to the background, focus goes first; coming back, it returns last.
        if (minimised && !_minimised && focused != _focused) GameLoop.SetFocus(_focused = focused);
        if (minimised != _minimised) GameLoop.SetPaused(_minimised = minimised);
        if (focused != _focused) GameLoop.SetFocus(_focused = focused);
    }

    static bool Inside(Vector2 p, ViewportRect vp) => p.X >= 0 && p.Y >= 0 && p.X < vp.Width && p.Y < vp.Height;

    // Window coordinates (y down, from the window's top left) to viewport pixels (y up, from the
    // viewport's bottom left). The window system keeps reporting a held button outside the window.
    void FeedPointer(ViewportRect vp)
    {
        var scale = Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight());
        var m = Raylib.GetMousePosition() * scale;
        var p = new Vector2(m.X - vp.X, vp.Height - (m.Y - (Raylib.GetRenderHeight() - vp.Y - vp.Height)));
        var (presses, releases) = _raw?.Drain() ?? (0, 0);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) Input.FeedPress(p);
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left)) Input.FeedRelease(p);
        // The server saw a whole click that the library's once-a-frame reading missed.
        else if (presses > 0 && releases > 0 && !Raylib.IsMouseButtonDown(MouseButton.Left) && Inside(p, vp)) Input.FeedTap(p);
        else Input.FeedMove(p);
    }
}
