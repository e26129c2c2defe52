using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The element the ball stands on: it answers the ball's on-tile questions, ends a falling jump,
/// judges hold and follow landings, gives the ball its hold animation and pops in as the rail
/// approaches. Hold tiles also run the slide to their end.
/// </summary>
public partial class Tile : BaseElement
{
    /// <summary>Added to <see cref="DefaultBorderSize"/> for the on-tile width.</summary>
    public static readonly float RecycleWidthTolerance = 0;
    /// <summary>Added to the box depth for the on-tile depth.</summary>
    public static readonly float RecycleHeightTolerance = 0.3f;
    /// <summary>Half-width of an ordinary tile in the ball's on-tile test.</summary>
    public static readonly float DefaultBorderSize = 0.85f;

    /// <summary>Hold tiles: z positions along the track; the first is the tile's start, each further one a hold point.</summary>
    public List<float> Mids = [];
    public BoxCollider? box;
    /// <summary>A wide tile: width 4 and depth 100 in the ball's on-tile test.</summary>
    public bool Sp;
    /// <summary>Hold tiles: the stretched model; hold points are made only with it.</summary>
    public MeshRenderer? boxMeshRenderer;
    /// <summary>Hold tiles: where the slide ends.</summary>
    public Transform? endTran;
    /// <summary>The pop-in has run or started.</summary>
    public bool isStartPlay;
    public Tween? tweenerOne;
    public Tween? tweenerTwo;
    /// <summary>Hold tiles: "Normal", "Loop", "End".</summary>
    public Animator? holdAnimator;
    /// <summary>Hold tiles: a marker inside the model; the slide ends when it reaches <see cref="endTran"/>.</summary>
    public Transform? follow;
    /// <summary>The ball sliding on the tile.</summary>
    public BaseBall? baseBall;
    /// <summary>A slide is in progress.</summary>
    public bool isUpdatePos;
    /// <summary>Hold tiles: one hold effect per theme.</summary>
    public List<ParticleSystem> goHoldEffect = [];
    /// <summary>Hold tiles: the template of a hold point.</summary>
    public SceneObject? goHoldPoint;
    /// <summary>The ball died on this tile; the next contact does not judge.</summary>
    public bool isDeath;
    /// <summary>SliderYu tiles: the model that follows the ball while the character is hidden.</summary>
    public Transform? goSliderYu;
    /// <summary>Follow start tiles: the model before the ball lands.</summary>
    public SceneObject? goFollowNormal;
    /// <summary>Follow start tiles: the model after the ball lands.</summary>
    public SceneObject? goFollowDown;
    public List<HoldPointItem> holdPointItems = [];
    /// <summary>Hold tiles: a sled under the ball while it slides; optional.</summary>
    public SceneObject? goSled;
    public ThemeChangeMaterial? _themeChangeMaterial;
    /// <summary>Hold tiles: the length of the hold.</summary>
    public float sliderLength;
    /// <summary>Hold tiles: the jump pad built into the tile's end.</summary>
    public Jump? selfJump;
    /// <summary>Follow start tiles: the distance to the path's end pad.</summary>
    public float holdLength;

    bool IsHoldKind => cubeType is CubeType.Slider or CubeType.SliderYu;

    public override void PreInitialize(ElementData data)
    {
        base.PreInitialize(data);
        if (!IsHoldKind) return;
        SetLocalY(Transform.Find("Hold/Dummy002/Start"), data.se.X);
        SetLocalY(Transform.Find("Hold/Dummy002/End"), data.se.Y);
        sliderLength = MathF.Abs(data.se.X - data.se.Y);
        Mids = data.HoldPoints();
        FitBoxToHold(Object.Get<BoxCollider>());
        if (Transform.Find("Jump")?.Object.Get<Jump>() is { } pad)
        {
            if (Transform.Find("Hold/Dummy002/End") is { } endMark) pad.Transform.Position = endMark.Position;
            pad.JumpDistance = data.jumpDistance;
            selfJump = pad;
        }
    }

    protected static void SetLocalY(Transform? t, float y)
    {
        if (t is not null) t.LocalPosition = t.LocalPosition with { Y = y };
    }

    // The box runs from the first hold mark to the last, with the landing's own depth beyond.
    void FitBoxToHold(BoxCollider? volume)
    {
        if (volume is null || Mids.Count <= 1) return;
        var length = Mids[^1] - Mids[0];
        volume.Size = volume.Size with { Z = length + 1.2f };
        volume.Centre = volume.Centre with { Z = length * 0.5f };
    }

    public override void Initialize()
    {
        base.Initialize();
        box = Object.Get<BoxCollider>();
        _themeChangeMaterial = Object.Get<ThemeChangeMaterial>();
        if (IsHoldKind && boxMeshRenderer is not null) MakeHoldPoints();
        if (cubeType != CubeType.None) InitAimator();
        isStartPlay = false;
        posZ = Transform.Position.Z;
        posX = Transform.Position.X;
        if (goSled is not null)
        {
            goSled.SetActive(false);
            goSled.Transform.LocalPosition = goSled.Transform.LocalPosition with { X = 0, Z = 0 };
        }
    }

    public override void ResetElement()
    {
        base.ResetElement();
        isStartPlay = false;
        if (cubeType != CubeType.None)
        {
            StopPopIn();
            if (IsHoldKind) ResetSlide();
            InitAimator();
            if (cubeType == CubeType.Follow)
            {
                goFollowNormal?.SetActive(true);
                goFollowDown?.SetActive(false);
            }
        }
        foreach (var point in holdPointItems) point.ResetElement();
        isDeath = false;
    }

    public virtual bool IfDroppable => false;

    public virtual Vector3 TileCenter => Transform.Position;

    public virtual float TileWidth => Sp ? 4 : DefaultBorderSize + RecycleWidthTolerance;

    public virtual float TileHeight => Sp ? 100 : ((box ?? Object.Get<BoxCollider>())?.Size.Z ?? 0) + RecycleHeightTolerance;

    public virtual float RealPosY => Transform.Position.Y;

    public virtual void OnStartAnimatorFinish() { }

    public void ChangeMaterial(int index, bool isSlider) => _themeChangeMaterial?.ChangeMaterial(index, isSlider);
}
