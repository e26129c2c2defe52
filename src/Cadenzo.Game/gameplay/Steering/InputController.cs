using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// Filters the primary pointer into a self-centring steering percent, a free two-axis drag offset
/// and a simple press-and-release gesture, published in statics. Its owner calls
/// <see cref="InputUpdate"/> once per frame.
/// </summary>
public sealed partial class InputController : Behaviour
{
    public const float DEFAULT_NORMALIZE_SPEED = 2f;
    public const float DEFAULT_SENSITIVITY = 1.2f;

    public static float InputPercent;
    public static float InputDeltaMovement;
    public static bool IfInputEnable = true;
    public static bool IfInputPause;
    public static float InputMargin = 0.001f;
    public static float OffsetMargin = 1f;
    public static float NormalizeSpeed = DEFAULT_NORMALIZE_SPEED;
    public static float Sensitivity = DEFAULT_SENSITIVITY;
    public static Vector2 FreeOffset;
    public static InputController? instance;

    public float screenWidth;
    public float screenHeight;
    public float inputOffset;
    public float inputPosition;
    public float offsetNormalize;
    public float inputScale = 0.6f;
    public readonly FloatBuffer lastPosition = new(3);

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        if (screenWidth > 0) return;
        screenWidth = Screen.Width;
        screenHeight = Screen.Height;
    }

    protected override void OnDestruction()
    {
        if (instance == this) instance = null;
    }

    float Width => screenWidth > 0 ? screenWidth : Screen.Width;
    float Height => screenHeight > 0 ? screenHeight : Screen.Height;

    /// <summary>The pointer, or zero when it has wandered far outside the screen.</summary>
    public Vector2 InputPosition => ifPosValid(Input.PointerPosition) ? Input.PointerPosition : Vector2.Zero;

    public bool ifPosValid(Vector2 pos) =>
        MathF.Abs(pos.X) <= 2 * Width && MathF.Abs(pos.Y) <= 2 * Height;

    public void InputUpdate()
    {
        HorizonInputUpdate();
        FreeInputUpdate();
    }

    void HorizonInputUpdate()
    {
        var w = Width;
        offsetNormalize = NormalizeSpeed * (w / 10f);
        var p = InputPosition.X;
        if (Input.PointerPressed)
        {
            // A new touch reads 0 wherever it lands: the offset takes up its distance from the centre.
            inputPosition = p;
            inputOffset = lastPosition.IsEmpty ? p - w * 0.5f : p - lastPosition.Value + inputOffset;
            lastPosition.Clear();
            lastPosition.Reset(p);
            InputDeltaMovement = 0;
        }
        if (Input.PointerHeld) Steer(p, w);
        if (Input.PointerReleased)
        {
            inputPosition = p;
            lastPosition.Clear();
            InputDeltaMovement = 0;
        }
    }

    // While the finger moves, the offset drains so the reading drifts to the absolute position;
    // a finger held still keeps its offset.
    void Steer(float p, float w)
    {
        inputPosition = p;
        InputDeltaMovement = MathF.Abs(p - lastPosition.Average);
        if (InputDeltaMovement >= InputMargin)
        {
            if (MathF.Abs(inputOffset) <= OffsetMargin) inputOffset = 0;
            else inputOffset -= MathF.Sign(inputOffset) * offsetNormalize * Time.Delta;
        }
        lastPosition.Add(p);
        var u = (p - inputOffset) / w;
        var percent = (((2 * u - 1) * (Sensitivity + 1) + 1) * 0.5f * 1.5f - 0.75f) / inputScale;
        InputPercent = Math.Clamp(percent, -1.25f, 1.25f);
    }

    public void Reset()
    {
        InputPercent = 0;
        FreeOffset = Vector2.Zero;
        ResetInputParam(DEFAULT_NORMALIZE_SPEED, DEFAULT_SENSITIVITY);
        ResetInputPrivateParam();
        IfInputEnable = true;
        IfInputPause = false;
    }

    public void ResetInputParam(float normSpeed, float sens)
    {
        NormalizeSpeed = normSpeed;
        Sensitivity = sens;
    }

    public void ResetInputPrivateParam()
    {
        inputOffset = 0;
        inputPosition = Width * 0.5f;
        lastPosition.Clear();
        freeLastPosX.Clear();
        freeLastPosY.Clear();
    }

    // The flags are only published; the updates run regardless and their reader decides.
    public void EnableInput(bool ifEnable)
    {
        if (ifEnable) ForgetReading();
        IfInputEnable = ifEnable;
    }

    public void PauseInput(bool ifPause)
    {
        if (!ifPause) ForgetReading();
        IfInputPause = ifPause;
    }

    void ForgetReading()
    {
        InputPercent = 0;
        ResetInputPrivateParam();
    }

    public bool IfEnableInput() => IfInputEnable;
    public bool IfPauseInput() => IfInputPause;
}
