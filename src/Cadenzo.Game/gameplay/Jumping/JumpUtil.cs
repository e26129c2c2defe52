using System.Numerics;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One jump of the ball as a parabola over a straight ground line: how far the ball has come along
/// the jump direction gives the percent of the jump, and the percent gives the height.
/// </summary>
public sealed class JumpUtil
{
    public enum JumpDirection { Forward = 0, Backward = 1 }

    public Vector3 beginPos;
    public Vector3 endPos;
    public Vector3 jumpForward;
    public float maxHeight;
    public float jumpBeginY;
    public float jumpDistance;

    public JumpDirection JumpDir { get; private set; }

    public JumpUtil() { }

    public JumpUtil(Vector3 beginPos, Vector3 endPos, Vector3 jumpNormal, float maxHeight, float jumpBeginY) =>
        SetJumpInfo(beginPos, endPos, jumpNormal, maxHeight, jumpBeginY);

    public void SetJumpInfo(Vector3 beginPos, Vector3 endPos, Vector3 jumpForward, float maxHeight, float jumpBeginY)
    {
        this.beginPos = beginPos;
        this.endPos = endPos;
        this.jumpForward = jumpForward;
        this.maxHeight = maxHeight;
        this.jumpBeginY = jumpBeginY;
        jumpDistance = Vector3.Dot(endPos - beginPos, jumpForward);
        JumpDir = jumpDistance <= 0 ? JumpDirection.Backward : JumpDirection.Forward;
    }

    public float GetDeltaZ(Vector3 pos) => Vector3.Dot(pos - beginPos, jumpForward);

    // A jump of no length has no arc to follow: the ball counts as landed at once rather than
    // reading a NaN that would poison its position.
    public float GetPercentByPosZ(Vector3 pos) => jumpDistance == 0 ? 1f : GetDeltaZ(pos) / jumpDistance;

    public float GetDeltaHeightByPercent(float percent)
    {
        if (jumpDistance == 0) return 0f;
        var d = jumpDistance;
        var along = d * percent - d * 0.5f;
        return maxHeight + (-4f * maxHeight / (d * d)) * along * along;
    }

    public float GetHeightByPercent(float percent) => jumpBeginY + GetDeltaHeightByPercent(percent);
}
