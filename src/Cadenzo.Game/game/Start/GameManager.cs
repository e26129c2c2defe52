using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>The start-up driver and owner of the game states; it lives on the boot scene.</summary>
public sealed class GameManager : Behaviour
{
    public static GameManager? Instance;

    /// <summary>Written by the ad layer as its banner is shown and hidden.</summary>
    public bool IsBannerExist;

    protected override void OnWake()
    {
        if (!Instance.IsAlive()) Instance = this;
    }
}
