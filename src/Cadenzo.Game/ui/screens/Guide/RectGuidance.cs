using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The rectangular spotlight: the screen dims everywhere but a box that closes in from the
/// canvas's corners onto a target, and touches reach only that target. Its material carries
/// "_Center" (x, y in canvas units) and the box's half extents "_SliderX" and "_SliderY".
/// </summary>
public class RectGuidance : Behaviour
{
    public static RectGuidance? instance;

    public RectTransform? target;
    public readonly Vector2[] corners = new Vector2[4];
    public Material material = new(Shaders.Unlit, "rect guidance");
    public float targetOffsetX, targetOffsetY;
    public float currentOffsetX, currentOffsetY;
    public float shrinkTime = 0.5f;
    public float shrinkVelocityX, shrinkVelocityY;
    public GuidanceEventPenetrate? eventPenetrate;

    protected override void OnWake()
    {
        instance = this;
        eventPenetrate ??= Object.Get<GuidanceEventPenetrate>();
    }

    public void Init(RectTransform? target)
    {
        this.target = target;
        eventPenetrate?.SetTargetImage(target);
        if (target is null) return;
        // Corners come bottom left, bottom right, top right, top left; every canvas is in the same units.
        target.GetCanvasCorners(corners);
        targetOffsetX = Vector2.Distance(corners[0], corners[1]) / 2;
        targetOffsetY = Vector2.Distance(corners[0], corners[3]) / 2;
        var centre = new Vector2(corners[0].X + (corners[1].X - corners[0].X) / 2, corners[0].Y + (corners[3].Y - corners[0].Y) / 2);
        material.SetVector("_Center", new Vector4(centre, 0, 0));
        // The box starts as large as the canvas seen from the target, so it closes in from every side.
        var canvas = new Vector2(Screen.CanvasWidth, Screen.CanvasHeight);
        currentOffsetX = MathF.Max(MathF.Abs(centre.X), MathF.Abs(canvas.X - centre.X));
        currentOffsetY = MathF.Max(MathF.Abs(centre.Y), MathF.Abs(canvas.Y - centre.Y));
        shrinkVelocityX = shrinkVelocityY = 0;
        material.SetFloat("_SliderX", currentOffsetX);
        material.SetFloat("_SliderY", currentOffsetY);
    }

    protected override void OnUpdate()
    {
        var x = Mathx.SmoothDamp(currentOffsetX, targetOffsetX, ref shrinkVelocityX, shrinkTime, Time.Delta);
        if (Changed(x, currentOffsetX)) material.SetFloat("_SliderX", currentOffsetX = x);
        var y = Mathx.SmoothDamp(currentOffsetY, targetOffsetY, ref shrinkVelocityY, shrinkTime, Time.Delta);
        if (Changed(y, currentOffsetY)) material.SetFloat("_SliderY", currentOffsetY = y);
    }

    // Written only on a real change, so a settled box costs nothing.
    static bool Changed(float a, float b) =>
        MathF.Abs(b - a) > MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}

/// <summary>The spotlight's touch filter: blocked everywhere but inside the target's rectangle.</summary>
public class GuidanceEventPenetrate : Behaviour, IRaycastFilter
{
    public RectTransform? targetImage;

    public void SetTargetImage(RectTransform? x) => targetImage = x;

    public bool IsRaycastLocationValid(Vector2 canvasPoint) => targetImage is null || !targetImage.IsAlive() || !targetImage.Contains(canvasPoint);

    public bool TakesPointerAt(Vector2 canvasPoint) => IsRaycastLocationValid(canvasPoint);
}
