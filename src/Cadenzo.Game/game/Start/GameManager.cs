using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The start-up driver and owner of the game states; it lives on the boot scene.</summary>
public sealed partial class GameManager : Behaviour
{
    public static GameManager? Instance;

    /// <summary>Written by the ad layer as its banner is shown and hidden.</summary>
    public bool IsBannerExist;

    /// <summary>This start is the first start of the current calendar day; the day-scoped flags are cleared on it.</summary>
    public static bool isDayFirst { get; set; }

    protected override void OnWake()
    {
        if (!Instance.IsAlive()) Instance = this;
    }
}
