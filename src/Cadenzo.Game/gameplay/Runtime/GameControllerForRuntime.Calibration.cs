using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The player's audio delay: a positive one holds the song back, a negative one starts the rail and
// the first jump that much further back, so that the ball reaches the track later.
public sealed partial class GameControllerForRuntime
{
    /// <summary>Applies the calibration delay to the rail and the start jump.</summary>
    public override void RefreshUserDelayTime()
    {
        var delay = UserDelayTime;
        if (delay < 0 && railway.IsAlive() && mapSrc is not null)
        {
            BaseUserDelayTime = delay * mapSrc.forwardSpeed;
            UserDelayLength = IfiniteMode ? BaseUserDelayTime * (1 + SpeedAdd(currentGameData.IfiniteCount + 1)) : BaseUserDelayTime;
        }
        else BaseUserDelayTime = UserDelayLength = 0;
        if (railway.IsAlive()) railway.Transform.Position = new Vector3(0, 0, BaseUserDelayTime);
        SetStartCubeData(BaseUserDelayTime);
    }

    /// <summary>Rescales the head start for the current endless loop.</summary>
    public override void RefreshUserDelayLength() =>
        UserDelayLength = BaseUserDelayTime * (1 + SpeedAdd(currentGameData.IfiniteCount));

    /// <summary>The song's speed-up of an endless loop; past the end of the list, its last entry.</summary>
    float SpeedAdd(int loop)
    {
        var adds = musicInfo?.speedAdd;
        if (adds is not { Length: > 0 }) return 0;
        return adds[Math.Clamp(loop, 0, adds.Length - 1)];
    }

    /// <summary>Moves the "Start" jump to the rail's head start, keeping its landing where it was.</summary>
    void SetStartCubeData(float startZ)
    {
        if (map?.Start is not { } start || !start.IsAlive()) return;
        start.Transform.Position = start.Transform.Position with { Z = startZ };
        start.JumpDistance = start.initJumpDistance - startZ;
        map.ResetIfiniteMode(IfiniteMode);
    }
}
