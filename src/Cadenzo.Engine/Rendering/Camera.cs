using System.Numerics;

namespace Cadenzo.Engine;

public enum CameraClear
{
    /// <summary>The scene's sky gradient from <see cref="RenderSettings"/>.</summary>
    Sky,
    SolidColor,
    DepthOnly,
    Nothing,
}

/// <summary>
/// A camera in the game's left-handed space. Base cameras draw in <see cref="Depth"/> order;
/// overlay cameras draw only through the stack of a base camera, after it.
/// </summary>
public sealed class Camera : Behaviour
{
    static readonly List<Camera> All = [];

    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 300f;
    public bool Orthographic { get; set; }
    /// <summary>Half the view's height in world units when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public CameraClear Clear { get; set; } = CameraClear.Sky;
    public Color Background { get; set; } = Color.Black;
    public float Depth { get; set; }
    /// <summary>Layers drawn, one bit per <see cref="SceneObject.Layer"/>.</summary>
    public int CullingMask { get; set; } = ~0;
    public RenderTexture? Target { get; set; }
    /// <summary>An overlay camera never draws on its own, only from a base camera's stack.</summary>
    public bool IsOverlay { get; set; }
    /// <summary>Overlay cameras drawn after this one, in order.</summary>
    public List<Camera> Stack { get; } = [];
    /// <summary>A hand-rendered camera draws only when asked, through <see cref="Render"/>.</summary>
    public bool Manual { get; set; }
    /// <summary>Left and right swapped in the picture, as a mirror sees: a planar reflection's camera.</summary>
    public bool Mirrored { get; set; }
    /// <summary>A plane in world space (normal, distance) that clips the near side, for reflections.</summary>
    public Vector4? ObliqueClipPlane { get; set; }
    public bool PostProcessing { get; set; } = true;
    internal int RenderRequests { get; set; }

    public static ReadOnlyItems<Camera> Live => new(All);

    /// <summary>The first enabled base camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in All)
                if (c.Object.Tag == "MainCamera" && !c.IsOverlay) return c;
            return null;
        }
    }

    /// <summary>Asks the host to draw a hand-rendered camera once, this frame.</summary>
    public void Render() => RenderRequests++;

    public float Aspect => Target is { } t && t.Height > 0 ? t.Width / (float)t.Height : Screen.Width / (float)Screen.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookAtLeftHanded(Transform.Position, Transform.Position + Transform.Forward, Transform.Up);

    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * Aspect, OrthographicSize * 2, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Mathx.Deg2Rad, Aspect, Near, Far);

    /// <summary>A world point in viewport pixels (y up) and its distance ahead of the camera in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), View * Projection);
        if (MathF.Abs(clip.W) < 1e-6f) return new Vector3(0, 0, 0);
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        var w = Target?.Width ?? Screen.Width;
        var h = Target?.Height ?? Screen.Height;
        var viewZ = Vector3.Transform(world, View).Z;
        return new Vector3((ndc.X * 0.5f + 0.5f) * w, (ndc.Y * 0.5f + 0.5f) * h, viewZ);
    }

    /// <summary>The ray from the camera through a viewport pixel.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 pixel)
    {
        var w = Target?.Width ?? Screen.Width;
        var h = Target?.Height ?? Screen.Height;
        var ndc = new Vector2(pixel.X / w * 2 - 1, pixel.Y / h * 2 - 1);
        Matrix4x4.Invert(View * Projection, out var inv);
        var near = Vector4.Transform(new Vector4(ndc, 0, 1), inv);
        var far = Vector4.Transform(new Vector4(ndc, 1, 1), inv);
        var a = new Vector3(near.X, near.Y, near.Z) / near.W;
        var b = new Vector3(far.X, far.Y, far.Z) / far.W;
        return (a, Vector3.Normalize(b - a));
    }

    protected internal override void OnEnable() => All.Add(this);
    protected internal override void OnDisable() => All.Remove(this);
}
