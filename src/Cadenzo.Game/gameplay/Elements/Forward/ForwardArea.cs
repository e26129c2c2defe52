using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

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

    protected override void OnWake()
    {
        end = Transform.Find("Area/Dummy/End");
        start = Transform.Find("Area/Dummy/Follow");
        TypeEventSystem.Global.Register<Evt_ForwardEnd>(e =>
        {
            if (lastEle is not null && ReferenceEquals(e.Forward, lastEle)) startMove = false;
        }).UnRegisterWhenSceneObjectDestroyed(this);
        TypeEventSystem.Global.Register<Evt_Themechange>(e => _themeChangeMaterial?.ChangeMaterial(e.themeIndex, false))
            .UnRegisterWhenSceneObjectDestroyed(this);
        _themeChangeMaterial = Object.Get<ThemeChangeMaterial>();
    }

    // The far end eases towards the farthest tile that has popped in, and never beyond it.
    protected override void OnUpdate()
    {
        if (!startMove) return;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            if (!points[i].isDown) continue;
            currentTargetPoint = points[i].Transform;
            break;
        }
        if (currentTargetPoint is null || startElement is null || end is null) return;
        var v = startElement.Transform.Position.Z - currentTargetPoint.Position.Z;
        var y = end.LocalPosition.Y;
        var next = y + (v - y) * MathF.Min(1, MathF.Max(0, 2 * Time.Delta));
        if (next < v) next = v;
        end.LocalPosition = new Vector3(0, next, 0);
        if (start is not null) start.LocalPosition = Vector3.Zero;
    }

    public void SetStart(JustMoveForward tile)
    {
        startElement = tile;
        if (start is not null) start.LocalPosition = Vector3.Zero;
        points.Clear();
        currentTargetPoint = null;
    }

    public void AddPoint(JustMoveForward tile)
    {
        points.Add(tile);
        lastEle = tile;
    }

    public void SetFinish()
    {
        if (end is not null) end.LocalPosition = Vector3.Zero;
        if (startElement is not null && lastEle is not null)
            startElement._holdLength = lastEle.Transform.Position.Z - startElement.Transform.Position.Z;
    }

    public void StartMove() => startMove = true;

    // Stretching stays as it was: the first tile's next pop-in switches it on again.
    public void ResetForwardArea()
    {
        Transform.LocalPosition = Vector3.Zero;
        if (start is not null) start.LocalPosition = Vector3.Zero;
        if (end is not null) end.LocalPosition = Vector3.Zero;
        currentTargetPoint = null;
    }

    public void ResetAfter() { }
}
