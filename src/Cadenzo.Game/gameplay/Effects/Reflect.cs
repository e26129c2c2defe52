using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A planar mirror for water and glossy floors: a hand-rendered camera sees the scene from the
/// main camera's mirror image below the surface, clipped at the surface, into a half-size texture
/// that the surface's material reads as "_ReflectTex" at each pixel's place on the screen. The
/// camera is a mirrored one, so that the picture lines up with the screen rather than its mirror image.
/// </summary>
public sealed class Reflect : Behaviour
{
    /// <summary>The layer of reflecting surfaces, which never see themselves.</summary>
    public const int WaterLayer = 4;
    public const string ReflectTex = "_ReflectTex";

    public Camera? m_refCamera;
    public float m_clipPlaneOffset;
    public Transform? m_panel;
    public Material? m_refMat;
    public RenderTexture? m_reflTex;
    bool _ownsCamera;

    protected override void OnEnable()
    {
        if (m_panel is not null) return;
        m_panel = Transform;
        m_refMat = Object.Get<MeshRenderer>()?.Material;
        var main = Camera.Main;
        if (m_refCamera is null)
        {
            m_refCamera = CreateCamera(main);
            _ownsCamera = true;
        }
        var (w, h) = main?.Target is { } t ? (t.Width, t.Height) : (Screen.Width, Screen.Height);
        m_reflTex = new RenderTexture(Math.Max(1, w / 2), Math.Max(1, h / 2), "reflTex");
        m_refCamera.Target = m_reflTex;
    }

    static Camera CreateCamera(Camera? main)
    {
        var cam = new SceneObject("reflCamera").AddBehaviour<Camera>();
        if (main is not null)
        {
            cam.FieldOfView = main.FieldOfView;
            cam.Near = main.Near;
            cam.Far = main.Far;
            cam.Orthographic = main.Orthographic;
            cam.OrthographicSize = main.OrthographicSize;
        }
        cam.Manual = true;
        cam.Mirrored = true;
        cam.PostProcessing = false;
        cam.Clear = CameraClear.SolidColor;
        cam.Background = new Color(0, 0, 0, 0);
        cam.CullingMask = ~(1 << WaterLayer);
        return cam;
    }

    // Late, once the main camera has taken its place for the frame. It is the one camera that
    // draws the surface: the interface's cameras draw no world, and the start-up camera is gone
    // once a level is in. Should a second camera ever see it, the picture must be made per viewer,
    // and the drawing host, which renders hand-rendered cameras before all others, offers no hook for that.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } viewer || m_refCamera is null || m_panel is null) return;
        var n = m_panel.Up;
        var p = m_panel.Position;
        var eye = viewer.Transform;
        var reflected = Mirror(eye.Position, n, p + n * m_clipPlaneOffset);
        var forward = eye.Forward - 2 * Vector3.Dot(eye.Forward, n) * n;
        var up = eye.Up - 2 * Vector3.Dot(eye.Up, n) * n;
        m_refCamera.Transform.Position = reflected;
        m_refCamera.Transform.Rotation = Mathx.LookRotation(forward, up);
        // Only what lies above the surface may show in it.
        m_refCamera.ObliqueClipPlane = new Vector4(n, Vector3.Dot(n, p) + m_clipPlaneOffset);
        m_refCamera.Render();
        if (m_refMat is not null && m_reflTex is not null) m_refMat.SetTexture(ReflectTex, m_reflTex);
    }

    /// <summary>A point mirrored through the plane with normal n through the point on it.</summary>
    public static Vector3 Mirror(Vector3 point, Vector3 n, Vector3 onPlane) =>
        point - 2 * Vector3.Dot(point - onPlane, n) * n;

    protected override void OnDestruction()
    {
        if (_ownsCamera && m_refCamera is { IsDestroyed: false }) SceneObject.Destroy(m_refCamera.Object);
    }
}
