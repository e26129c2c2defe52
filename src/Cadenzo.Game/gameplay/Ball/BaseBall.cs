using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The player's piece: a dressed sphere riding the rail, steered sideways, jumping along arcs,
/// holding on hold tiles. This base holds the state machine, the tile bookkeeping and the
/// defaults; <see cref="Ball"/> is the one concrete ball.
/// </summary>
public abstract class BaseBall : Behaviour
{
    public enum BallState { Static = 0, Move = 1, JumpUp = 2, JumpDown = 3, Land = 4, NormalDrop = 5, DropDie = 6, CrashDie = 7, Finish = 8 }

    /// <summary>Indexes the ball's sounds in <see cref="acs"/>.</summary>
    public enum AudioType { Score0 = 0, Score1 = 1, Score2 = 2, Coin = 3, Jump = 4, Death = 5, ImpactForwardSound = 6, TriggerSound = 7, ThemeIconSound = 8 }

    /// <summary>The ball of the current run.</summary>
    public static Ball? ActiveBallInstance;

    public bool IsInvincible { get; set; }
    public FSM<BallState> FSM = new();
    /// <summary>Roll speed of the model, degrees per second.</summary>
    public float ForwardRotateSpeed = 1080;
    /// <summary>Applied to every jump height.</summary>
    public float jumpScale = 1;
    /// <summary>The last tile entered; a revive puts the ball back there.</summary>
    public Tile? LastTile;
    public Tile? CurrentTile;
    /// <summary>The tiles the ball is touching, most recently entered first.</summary>
    public List<Tile> collideTileList = [];
    public Vector3 StartRoleLocalPos;
    /// <summary>The arc of the current jump; null outside jumps.</summary>
    public JumpUtil? jumpUtilInfo;
    /// <summary>The rolling model.</summary>
    public SceneObject? ballModelObj;
    /// <summary>The character body; spun at the finish, copied by the shops for their previews.</summary>
    public SceneObject? ballRoleObj;
    public Animator? _roleAnimator;
    /// <summary>The ball's sounds, indexed by <see cref="AudioType"/>.</summary>
    public List<AudioClip> acs = [];
    public RoleTail? roleTail;
    /// <summary>Extra tail objects, shown one at a time.</summary>
    public List<SceneObject> allTail = [];
    /// <summary>Index of the last object of <see cref="allTail"/> shown.</summary>
    public int roleTailCount = -1;

    public BallState CurrentState => FSM.CurrentStateId;
    public bool IsDead => CurrentState is BallState.DropDie or BallState.CrashDie;
    public bool IsJumping => CurrentState is BallState.JumpUp or BallState.JumpDown;
    public bool IsJumpingDown => CurrentState == BallState.JumpDown;
    public bool IsDropping => CurrentState == BallState.NormalDrop;

    /// <summary>World position of the current run's ball, zero when there is none.</summary>
    public static Vector3 BallPosition => ActiveBallInstance.IsAlive() ? ActiveBallInstance.Transform.Position : Vector3.Zero;

    public virtual float m_roleRotationSpeed => 10;

    protected override void OnContactBegin(Collider other) { }

    protected override void OnContactEnd(Collider other) { }

    public virtual void Initialize(Transform parent, Vector3 startLocalPos)
    {
        _roleAnimator?.Play("Idle");
        if (Transform.Find("ass") is { } ass) SceneObject.Destroy(ass.Object);
        TypeEventSystem.Global.Register<Evt_OnEndJumpTrigger>(_ => OnEndJump()).UnRegisterWhenSceneObjectDestroyed(Object);
    }

    public virtual void ResetBall() => _roleAnimator?.Play("Idle");

    public virtual void BeginMovement(bool jump) { }

    /// <summary>One step of the state machine.</summary>
    public virtual void UpdateRole() => FSM.Update();

    /// <summary>The per-frame tile bookkeeping.</summary>
    public virtual void FixedUpdateBall() => UpdateResetTileList();

    public virtual void OnTileEnter(Tile tile) { }

    public virtual void OnTileExit(Tile tile) { }

    /// <summary>Drops the tiles the ball has left and picks the one it stands on.</summary>
    public virtual void UpdateResetTileList() { }

    /// <summary>The invincible look, on or off; at set-up it only resets.</summary>
    public virtual void SetInvincible(bool i, bool isInit) { }

    /// <summary>Steers the ball sideways after the held pointer.</summary>
    public virtual void MoveX() { }

    /// <summary>Turns the model back upright while the pointer is up.</summary>
    public virtual void ResetTurning() { }

    /// <summary>Places the ball on its jump arc and returns the arc's percent.</summary>
    public virtual float Jumping() => 0;

    /// <summary>Sets the ball's height to stand on a tile whose surface is at <paramref name="tileY"/>.</summary>
    public virtual void ResetPosY(float tileY) { }

    public void ChangeStateTo(BallState state) => FSM.ChangeState(state);

    public void SetPosition(Vector3 pos) => Transform.Position = pos;
    public void SetPositionX(float x) => Transform.Position = Transform.Position with { X = x };
    public void SetPositionY(float y) => Transform.Position = Transform.Position with { Y = y };
    public void SetPositionZ(float z) => Transform.Position = Transform.Position with { Z = z };
    public void SetLocalPosition(Vector3 pos) => Transform.LocalPosition = pos;
    public void SetLocalPositionX(float x) => Transform.LocalPosition = Transform.LocalPosition with { X = x };
    public void SetLocalPositionY(float y) => Transform.LocalPosition = Transform.LocalPosition with { Y = y };
    public void SetLocalPositionZ(float z) => Transform.LocalPosition = Transform.LocalPosition with { Z = z };

    /// <summary>The clip of a sound, or null when the ball has none for it.</summary>
    public AudioClip? GetAudioClip(AudioType audioType) => (int)audioType < acs.Count ? acs[(int)audioType] : null;

    /// <summary>Hides the ball's object, or shows it again.</summary>
    public void UnloadLocal(bool ifHide) => Object.SetActive(!ifHide);

    public void DestroyLocal()
    {
        SceneObject.Destroy(Object);
        if (ActiveBallInstance == this) ActiveBallInstance = null;
    }

    /// <summary>Creates the tail of collected characters if the ball has none, and empties it.</summary>
    public void InitRoleTail()
    {
        if (!roleTail.IsAlive() && Resources.Load<SceneObject>(TailTemplate) is { } template)
        {
            roleTail = SceneObject.Copy(template, Transform).Get<RoleTail>();
            // The slots are laid out along the tail's own +z; turned round, they trail behind the ball.
            if (roleTail is not null) roleTail.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }
        roleTail?.Init();
    }

    /// <summary>Where the tail of collected characters is kept among the resources.</summary>
    public const string TailTemplate = "Prefab/RoleTail";

    public void ResetTail() => roleTail?.ResetElement();

    /// <summary>The final jump was reached: the tail celebrates.</summary>
    public void OnEndJump() => roleTail?.StartAnimation();

    public void ShowRoleTail()
    {
        roleTailCount++;
        if (roleTailCount < allTail.Count) allTail[roleTailCount].SetActive(true);
    }
}
