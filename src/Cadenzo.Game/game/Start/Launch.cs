using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>The boot scene's entry object and its authored debug switches.</summary>
public sealed class Launch : Behaviour
{
    /// <summary>Rewards without ads, prices always met, every song open and every tutorial done.</summary>
    public static bool isDebug;
    /// <summary>The ball steers itself.</summary>
    public static bool auto;
    public static bool ShowFPS;
}
