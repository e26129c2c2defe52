using System.Numerics;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One straight stretch of motion with uniform acceleration from a begin point and speed to a
/// target point and speed; past the target the speed holds.
/// </summary>
public sealed class MoveData
{
    public float Vbegin;
    public float Vtarget;
    public Vector3 Pbegin;
    public Vector3 Ptarget;
    /// <summary>Unit direction of travel.</summary>
    public Vector3 ForwardDir;
    /// <summary>Length of the accelerating part.</summary>
    public float distance;
    public float accelerateTime;
    public float VbeginSqr;
    public float VtargetSqr;

    public MoveData(float vBegin, float vTarget, Vector3 pBegin, Vector3 pTarget, Vector3 forDir)
    {
        Vbegin = vBegin;
        Vtarget = vTarget;
        Pbegin = pBegin;
        Ptarget = pTarget;
        ForwardDir = forDir;
        InitializeData();
    }

    public float Acceleration => distance == 0 ? 0 : (VtargetSqr - VbeginSqr) / (2 * distance);

    void InitializeData()
    {
        distance = Vector3.Dot(Ptarget - Pbegin, ForwardDir);
        accelerateTime = distance == 0 ? 0 : 2 * distance / (Vbegin + Vtarget);
        VbeginSqr = Vbegin * Vbegin;
        VtargetSqr = Vtarget * Vtarget;
    }

    /// <summary>The position one step later; true while the stretch is still accelerating.</summary>
    public bool GetNextPos(Vector3 currentPos, float deltaTime, out Vector3 nextPos)
    {
        var covered = Vector3.Dot(currentPos - Pbegin, ForwardDir);
        var a = Acceleration;
        if (distance > covered && a != 0)
        {
            // The time since the begin point at the end of this step, from the distance covered so far.
            var t = (MathF.Sqrt(2 * a * covered + VbeginSqr) - Vbegin) / a + deltaTime;
            if (t >= accelerateTime)
            {
                nextPos = Ptarget + ForwardDir * (Vtarget * (t - accelerateTime));
                return false;
            }
            nextPos = Pbegin + ForwardDir * (Vbegin * t + a * t * t / 2);
            return true;
        }
        nextPos = currentPos + ForwardDir * (Vtarget * deltaTime);
        return false;
    }

    public void ReverseDir() => ForwardDir = -ForwardDir;
}
