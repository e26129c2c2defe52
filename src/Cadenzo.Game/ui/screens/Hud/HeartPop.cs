using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>A heart that is emptied jolts and shrinks back, so the loss is seen even out of the corner of an eye.</summary>
public class HeartPop : Behaviour
{
    public void Pop()
    {
        if (!Object.ActiveInHierarchy) return;
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(new Vector3(0.45f, 0.45f, 0), 0.45f, vibrato: 6);
    }
}
