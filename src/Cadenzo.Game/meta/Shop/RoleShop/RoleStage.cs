using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// The stage the shop's cat stands on: a spot far below the track, seen by a camera of its own that
/// draws only the preview layer into the picture this behaviour's image shows. The stage belongs to
/// the theme scene that was loaded when it was made, so a scene switch takes it along and it is
/// made again at the next opening.
/// </summary>
public sealed class RoleStage : Behaviour
{
    static readonly Vector3 Spot = new(0, -400, 0);
    public int pixels = 640;
    SceneObject? _stage;
    Transform? _anchor;
    RenderTexture? _picture;

    /// <summary>Where the cat is put, made when it is missing.</summary>
    public Transform Anchor
    {
        get
        {
            if (!_stage.IsAlive() || _anchor is null) Build();
            return _anchor!;
        }
    }

    void Build()
    {
        _picture ??= new RenderTexture(pixels, pixels, "shop-cat");
        _stage = new SceneObject("ShopStage");
        _stage.Transform.Position = Spot;
        var eye = new SceneObject("ShopStageCamera");
        eye.Transform.SetParent(_stage.Transform, keepWorld: false);
        eye.Transform.LocalPosition = new Vector3(0, 0.5f, -1.75f);
        eye.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 9 * Mathx.Deg2Rad, 0);
        var camera = eye.AddBehaviour<Camera>();
        camera.FieldOfView = 30;
        camera.Clear = CameraClear.SolidColor;
        camera.Background = new Color(0, 0, 0, 0);
        camera.CullingMask = 1 << NewRoleShopUIPanel.PreviewLayer;
        camera.Target = _picture;
        camera.PostProcessing = false;
        var anchor = new SceneObject("CatSpot");
        anchor.Transform.SetParent(_stage.Transform, keepWorld: false);
        anchor.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
        _anchor = anchor.Transform;
        if (Object.Get<RawImage>() is { } image) image.Texture = _picture;
    }

    protected override void OnDisable()
    {
        // Nothing draws the stage while the shop is shut.
        _stage?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (_stage.IsAlive()) _stage.SetActive(true);
    }
}
