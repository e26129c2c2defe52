using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// Keeps the gameplay camera on the ball sideways: a follow target takes the ball's x each frame
/// and the follow rig trails it, with its sideways damping off whenever the view must snap.
/// </summary>
public sealed class CameraUtility : Behaviour
{
    public static CameraUtility? Instance;

    /// <summary>The ball.</summary>
    public Transform? Role;
    /// <summary>The point the follow rig looks at and trails.</summary>
    public Transform? Target;
    /// <summary>The follow rig; its x damping is what switches.</summary>
    public FollowRig? c1;
    /// <summary>The render camera the rig drives.</summary>
    public Camera? brain;
    /// <summary>Plays "Happy".</summary>
    public Animator? Happy;

    protected override void OnWake()
    {
        c1?.Object.SetActive(true);
        SetSideDamping(zr_const.CameraDamp);
    }

    protected override void OnStart() => StartCamera();

    protected override void OnLateUpdate()
    {
        if (Role.IsAlive() && Target.IsAlive())
            Target!.Position = Target.Position with { X = Role!.Position.X };
    }

    public void Initialize(Transform role)
    {
        Instance = this;
        Role = role;
        c1?.Object.SetActive(true);
        SnapToBall(keepZ: false);
    }

    public void StartCamera() => SetSideDamping(zr_const.CameraDamp);

    public void ResetY()
    {
        if (Target.IsAlive()) Target.Position = Target.Position with { Y = 0.25f };
    }

    public void ResetCamera()
    {
        c1?.Object.SetActive(true);
        SnapToBall(keepZ: false);
    }

    public void OnRevive() => SnapToBall(keepZ: true);

    // The rig trails on its own; the frame loop's call is kept for the order it promises.
    public void UpdateCamera() { }

    public void PlayHappy() => Happy?.Play("Happy");

    public void CameraSwitch() => c1?.Object.SetActive(!c1.Object.ActiveSelf);

    public void ForceSwitch(int idx)
    {
        if (idx == 1) c1?.Object.SetActive(true);
        else if (idx is 2 or 3) c1?.Object.SetActive(false);
    }

    // The view jumps straight behind the ball: no sideways lag until the run starts.
    void SnapToBall(bool keepZ)
    {
        if (!Role.IsAlive() || !Target.IsAlive()) return;
        SetSideDamping(0);
        var ball = Role.Position;
        Target.Position = new Vector3(ball.X, Target.Position.Y, keepZ ? Target.Position.Z : ball.Z);
    }

    void SetSideDamping(float x)
    {
        if (c1 is not null) c1.Damping = c1.Damping with { X = x };
    }
}
