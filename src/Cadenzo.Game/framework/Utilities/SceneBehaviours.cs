using System.Collections;
using System.Numerics;
using Cadenzo.Engine;

/// <summary>Shows its renderer only while its target sits at the origin: at the end of that frame, not at once.</summary>
public sealed class ActiveThisIfNeed : Behaviour
{
    public Transform? target;
    public MeshRenderer? render;

    protected override void OnUpdate()
    {
        if (!target.IsAlive() || render is null) return;
        var p = target.LocalPosition;
        var atOrigin = p.X * p.X + p.Y * p.Y + p.Z * p.Z < 9.9999994e-11f;
        if (atOrigin && !render.Enabled) StartRoutine(ShowAtEndOfFrame());
        else if (!atOrigin && render.Enabled) render.Enabled = false;
    }

    IEnumerator ShowAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (render is { Enabled: false }) render.Enabled = true;
    }
}

/// <summary>Drifts along a direction at a speed, from where it was first enabled.</summary>
public sealed class Move : Behaviour
{
    public Vector3 dir;
    public float speed;
    public Vector3 old;

    protected override void OnStart() => old = Transform.Position;

    protected override void OnUpdate()
    {
        var length = dir.Length();
        if (length <= 0.00001f) return;
        Transform.Position += dir / length * speed * Time.Delta;
    }

    public void ResetPos() => Transform.Position = old;
}

/// <summary>Does nothing; a marker that scenes carry.</summary>
public sealed class TempQuality : Behaviour;

/// <summary>Calls its listeners when the pointer goes down on its object.</summary>
public sealed class TouchDown : Behaviour, IPressHandler
{
    public event Action? OnTouchDown;

    public void OnPress(PointerEvent e) => OnTouchDown?.Invoke();
}
