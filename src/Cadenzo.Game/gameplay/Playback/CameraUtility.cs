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

    public void Initialize(Transform role) => throw new NotImplementedException();

    public void StartCamera() => SetSideDamping(zr_const.CameraDamp);

    public void ResetY() => throw new NotImplementedException();

    public void ResetCamera() => throw new NotImplementedException();

    public void OnRevive() => throw new NotImplementedException();

    // The rig trails on its own; the frame loop's call is kept for the order it promises.
    public void UpdateCamera() { }

    public void PlayHappy() => throw new NotImplementedException();

    public void CameraSwitch() => throw new NotImplementedException();

    public void ForceSwitch(int idx) => throw new NotImplementedException();

    void SetSideDamping(float x)
    {
        if (c1 is not null) c1.Damping = c1.Damping with { X = x };
    }
}
