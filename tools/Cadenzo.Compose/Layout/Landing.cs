using Cadenzo.Zel;

namespace Cadenzo.Compose.Layout;

/// <summary>
/// One element the ball meets, with the song time it is met at and where the ball must be
/// sideways then; the level's record is filled in as the layout goes.
/// </summary>
public sealed class Landing(ElementData data, double time, float x)
{
    public ElementData Data { get; } = data;
    public double Time { get; } = time;
    /// <summary>Where the ball has to be sideways to be judged on it.</summary>
    public float X { get; } = x;
    /// <summary>Where its jump begins, when it launches one: a hold launches from its far end.</summary>
    public double? LaunchZ { get; set; }
}
