using System.Numerics;
using Cadenzo.Engine;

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

    public override void TriggerEnter(BaseBall ball) => throw new NotImplementedException();

    public override void PreInitialize(ElementData data) => throw new NotImplementedException();

    public override void Initialize() => throw new NotImplementedException();

    public override void ResetElement() => throw new NotImplementedException();

    public virtual bool IfDroppable => false;

    public virtual Vector3 TileCenter => Transform.Position;

    public virtual float TileWidth => Sp ? 4 : DefaultBorderSize + RecycleWidthTolerance;

    public virtual float TileHeight => throw new NotImplementedException();

    public virtual float RealPosY => Transform.Position.Y;

    /// <summary>The ball landed: the jump ends on the tile's surface, and the tile does its landing work.</summary>
    public virtual void OnCollideBall(BaseBall ball) => throw new NotImplementedException();

    public virtual void OnExitBall(BaseBall ball) => throw new NotImplementedException();

    public virtual void TriggerExit(BaseBall ball)
    {
        if (ball.IsAlive()) OnExitBall(ball);
    }

    /// <summary>The pop-in, once per attempt.</summary>
    public virtual void StartAnimator() => throw new NotImplementedException();

    public virtual void OnStartAnimatorFinish() { }

    /// <summary>Judges a landing at the ball's world x.</summary>
    public virtual void SliderRange(float x, bool isFollow) => throw new NotImplementedException();

    public void ChangeMaterial(int index, bool isSlider) => _themeChangeMaterial?.ChangeMaterial(index, isSlider);

    public void InitAimator() => throw new NotImplementedException();

    /// <summary>Shows the tile in place at once, without its pop-in.</summary>
    public void InitGenerate() => throw new NotImplementedException();
}
