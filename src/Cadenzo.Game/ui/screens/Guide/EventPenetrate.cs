using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The mask's touch filter: every touch on the mask is blocked, except inside the target's
/// rectangle, where it goes through to the control underneath. The drawn circle does not count.
/// </summary>
public class EventPenetrate : Behaviour, IRaycastFilter
{
    public RectTransform? target;

    public void SetTargetImage(RectTransform? x) => target = x;

    public bool IsRaycastLocationValid(Vector2 canvasPoint) => target is null || !target.IsAlive() || !target.Contains(canvasPoint);

    public bool TakesPointerAt(Vector2 canvasPoint) => IsRaycastLocationValid(canvasPoint);
}
