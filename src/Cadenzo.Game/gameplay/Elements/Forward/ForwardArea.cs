using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The strip along a forward run: fastened to its first tile, its far end stretches to the
/// farthest tile of the run that has popped in, until the ball leaves the last one.
/// </summary>
public sealed class ForwardArea : Behaviour
{
    /// <summary>The child "Area/Dummy/Follow".</summary>
    public Transform? start;
    /// <summary>The child "Area/Dummy/End".</summary>
    public Transform? end;
    /// <summary>The run's tiles after the first, in track order.</summary>
    public List<JustMoveForward> points = [];
    public ThemeChangeMaterial? _themeChangeMaterial;
    /// <summary>The tile the strip stretches to.</summary>
    public Transform? currentTargetPoint;
    /// <summary>The run's first tile.</summary>
    public JustMoveForward? startElement;
    /// <summary>The last tile added.</summary>
    public JustMoveForward? lastEle;
    /// <summary>Stretching is on.</summary>
    public bool startMove;

    protected override void OnUpdate()
    {
        if (!startMove) return;
        throw new NotImplementedException();
    }

    public void SetStart(JustMoveForward tile) => throw new NotImplementedException();

    public void AddPoint(JustMoveForward tile) => throw new NotImplementedException();

    public void SetFinish() => throw new NotImplementedException();

    public void StartMove() => throw new NotImplementedException();

    public void ResetForwardArea() => throw new NotImplementedException();

    public void ResetAfter() { }
}
