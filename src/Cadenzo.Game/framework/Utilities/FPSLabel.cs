using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

/// <summary>
/// The developer's frame-rate overlay: a small window at the top left with the smoothed frame time,
/// which can be dragged, grown and shrunk with the wheel, and switched to milliseconds by a double tap.
/// </summary>
public sealed class FPSLabel : Behaviour, IPressHandler, IDragHandler, IScrollHandler
{
    const float LABEL_OFFSET_Y = 20;
    const float HEIGHT_PERCENTAGE = 0.02f;
    static readonly Vector2 LABEL_OFFSET = new(20, 20);
    static readonly Color[] LABEL_COLORS = [Color.White, new(0, 0, 1), new(1, 0, 0), new(0, 1, 0), Color.Black];

    bool m_ShowMSec;
    float m_HeightPercentage;
    float m_DeltaTime;
    string m_LabelText = "";
    RectF m_WindowRect;
    Text m_LabelStyle = null!;
    RectTransform _window = null!;
    double _lastPress = double.NegativeInfinity;

    public static FPSLabel Create()
    {
        var root = SceneObject.CreateUI("FPS Label");
        root.AddBehaviour<Canvas>().SortOrder = 1000;
        var window = SceneObject.CreateUI("Window", root.Transform);
        window.AddBehaviour<Image>().Color = new Color(0, 0, 0, 0.45f);
        var label = SceneObject.CreateUI("Text", window.Transform).AddBehaviour<Text>();
        var fps = window.AddBehaviour<FPSLabel>();
        fps.m_LabelStyle = label;
        fps._window = window.Rect!;
        fps.Setup();
        return fps;
    }

    void Setup()
    {
        SceneObject.KeepAcrossLoads(Object);
        m_LabelStyle.Alignment = TextAlign.TopLeft;
        m_LabelStyle.Wrap = false;
        m_LabelStyle.RaycastTarget = false;
        m_LabelStyle.Color = LABEL_COLORS[0];
        m_HeightPercentage = HEIGHT_PERCENTAGE;
        m_WindowRect = new RectF(LABEL_OFFSET.X, LABEL_OFFSET.Y, 0, 0);
    }

    protected override void OnUpdate()
    {
        // Once per drawn frame, on the frame's real time, however many steps it was split into.
        if (!Time.IsFirstStep) return;
        m_DeltaTime += (Time.FrameDelta - m_DeltaTime) * 0.1f;
        Layout();
    }

    /// <summary>The text as it reads now.</summary>
    public string LabelText => m_LabelText;

    public static string Format(float deltaTime, bool showMSec)
    {
        var fps = (int)MathF.Ceiling(MathF.Min(1f / deltaTime, 60));
        return showMSec
            ? string.Format(CultureInfo.InvariantCulture, " {0:0.0} ms ({1} fps)  {2}  {3} ", deltaTime * 1000, fps, Application.TargetFrameRate, Screen.RefreshRate)
            : string.Format(CultureInfo.InvariantCulture, " {0} fps   {1}    {2}  {3}", fps, Application.TargetFrameRate, Screen.RefreshRate, Application.VSyncCount);
    }

    // Sizes are kept in screen pixels, as the overlay's settings are; the canvas draws them.
    void Layout()
    {
        m_LabelText = Format(m_DeltaTime, m_ShowMSec);
        var scale = Screen.CanvasScale;
        var fontPixels = (int)(m_HeightPercentage * Screen.Height);
        m_LabelStyle.Value = m_LabelText;
        m_LabelStyle.Size = Math.Max(1, fontPixels) / scale;
        var text = m_LabelStyle.PreferredSize * scale;
        m_WindowRect = m_WindowRect with { Width = text.X + 5, Height = text.Y + LABEL_OFFSET_Y + 5 };
        _window.AnchorMin = _window.AnchorMax = new Vector2(0, 1);
        _window.Pivot = new Vector2(0, 1);
        _window.AnchoredPosition = new Vector2(m_WindowRect.X, -m_WindowRect.Y) / scale;
        _window.SizeDelta = new Vector2(m_WindowRect.Width, m_WindowRect.Height) / scale;
        var label = m_LabelStyle.Rect;
        label.AnchorMin = new Vector2(0, 0);
        label.AnchorMax = new Vector2(1, 1);
        label.OffsetMin = Vector2.Zero;
        label.OffsetMax = new Vector2(0, -LABEL_OFFSET_Y / scale);
    }

    // Only the left button reaches the game (it stands for a finger), so the colour and reset
    // gestures of the other buttons have no way in; the double tap and the wheel do.
    public void OnPress(PointerEvent e)
    {
        if (Time.UnscaledSeconds - _lastPress < 0.35)
        {
            m_ShowMSec = !m_ShowMSec;
            _lastPress = double.NegativeInfinity;
            return;
        }
        _lastPress = Time.UnscaledSeconds;
    }

    public void OnDrag(PointerEvent e)
    {
        var d = e.Delta * Screen.CanvasScale;
        m_WindowRect = m_WindowRect with { X = m_WindowRect.X + d.X, Y = m_WindowRect.Y - d.Y };
    }

    public void OnScroll(PointerEvent e)
    {
        if (e.Scroll < 0) m_HeightPercentage += 0.01f;
        else if (e.Scroll > 0) m_HeightPercentage -= 0.01f;
        m_HeightPercentage = Math.Clamp(m_HeightPercentage, 0.02f, 0.25f);
    }
}

/// <summary>Creates the frame-rate overlay after the first scene, when the entry object asks for it.</summary>
public static class FPSLabelStarter
{
    [StartupHook(StartupMoment.AfterFirstScene)]
    public static void OnAfterSceneLoadRuntimeMethod()
    {
        if (SceneObject.FindFirst<Launch>() is null || !Launch.ShowFPS) return;
        if (SceneObject.FindFirst<FPSLabel>() is not null) return;
        FPSLabel.Create();
    }
}
