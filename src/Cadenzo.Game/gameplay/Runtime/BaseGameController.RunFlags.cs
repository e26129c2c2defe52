namespace Cadenzo.Zel;

// The two flags that say a run is in progress, read by the ad layer before it shows an app-open ad.
public abstract partial class BaseGameController
{
    /// <summary>The run advances: rail, ball, track and progress are updated each frame.</summary>
    public bool Playing;
    /// <summary>The ball is live: falls and life points are tested.</summary>
    public bool Running;
}
