using System.Numerics;
using System.Text;

namespace Cadenzo.Engine;

/// <summary>Keys the game and its text field understand.</summary>
public enum Key
{
    None,
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Home,
    End,
    Paste,
    Space,
    R,
}

/// <summary>
/// The pointer (left button = touch), the wheel and typing, in viewport pixels with y up and the
/// origin at the bottom left. The host feeds events between frames; the first step of a frame sees
/// each press and release, later steps of a split frame do not.
/// </summary>
public static class Input
{
    static bool _held;
    static bool _pendingDown;
    static bool _pendingUp;
    static float _pendingWheel;
    static readonly StringBuilder PendingText = new();
    static readonly List<Key> PendingKeys = [];
    static readonly List<Key> StepKeys = [];

    public static Vector2 PointerPosition { get; private set; }
    /// <summary>The pointer in canvas units (1080 wide, y up).</summary>
    public static Vector2 CanvasPosition => Screen.ToCanvas(PointerPosition);
    public static bool PointerHeld => _held;
    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }
    /// <summary>Wheel movement this step; positive scrolls content down (towards the top).</summary>
    public static float Wheel { get; private set; }
    public static string TypedText { get; private set; } = "";
    public static ReadOnlyItems<Key> KeysPressed => new(StepKeys);
    /// <summary>The clipboard, as the host last read it, for paste.</summary>
    public static string Clipboard { get; set; } = "";

    // Feeding, from the window or the playtest tool, between frames.

    public static void FeedMove(Vector2 viewportPixels) => PointerPosition = viewportPixels;

    public static void FeedPress(Vector2 viewportPixels)
    {
        PointerPosition = viewportPixels;
        _pendingDown = true;
        _held = true;
    }

    public static void FeedRelease(Vector2 viewportPixels)
    {
        PointerPosition = viewportPixels;
        _pendingUp = true;
        _held = false;
    }

    /// <summary>A press and its release that both came between two frames: the next step sees both.</summary>
    public static void FeedTap(Vector2 viewportPixels)
    {
        FeedPress(viewportPixels);
        FeedRelease(viewportPixels);
    }

    public static void FeedWheel(float amount) => _pendingWheel += amount;
    public static void FeedText(string text) => PendingText.Append(text);
    public static void FeedKey(Key key) => PendingKeys.Add(key);

    internal static void BeginStep(bool firstStep)
    {
        if (!firstStep)
        {
            PointerPressed = PointerReleased = false;
            Wheel = 0;
            TypedText = "";
            StepKeys.Clear();
            return;
        }
        PointerPressed = _pendingDown;
        PointerReleased = _pendingUp;
        _pendingDown = _pendingUp = false;
        Wheel = _pendingWheel;
        _pendingWheel = 0;
        TypedText = PendingText.ToString();
        PendingText.Clear();
        StepKeys.Clear();
        StepKeys.AddRange(PendingKeys);
        PendingKeys.Clear();
    }

    internal static void Reset()
    {
        _held = _pendingDown = _pendingUp = false;
        _pendingWheel = 0;
        PendingText.Clear();
        PendingKeys.Clear();
        StepKeys.Clear();
        PointerPressed = PointerReleased = false;
        Wheel = 0;
        TypedText = "";
        PointerPosition = Vector2.Zero;
    }
}

/// <summary>
/// The 9:16 viewport that the game draws into, in pixels. The canvas is always 1080 x 1920 units
/// with y up; "screen width" everywhere means the viewport's.
/// </summary>
public static class Screen
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    /// <summary>The display's refresh rate; a reading of 0 counts as 60.</summary>
    public static int RefreshRate { get; private set; } = 60;

    public static float CanvasScale => Width / CanvasWidth;

    public static void SetViewport(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public static void SetRefreshRate(int hz) => RefreshRate = hz <= 0 ? 60 : hz;

    public static Vector2 ToCanvas(Vector2 viewportPixels) =>
        new(viewportPixels.X / Width * CanvasWidth, viewportPixels.Y / Height * CanvasHeight);

    public static Vector2 ToViewport(Vector2 canvas) =>
        new(canvas.X / CanvasWidth * Width, canvas.Y / CanvasHeight * Height);
}
