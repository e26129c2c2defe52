using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// Moves, scales or fades one rectangle between an origin and a final state, forward or back,
/// with an optional curve and a start delay. The toggles play it when they change.
/// </summary>
public partial class UIAnimation : Behaviour
{
    public enum AnimatonModeEnum { Nothing = 0, Move = 1, Scale = 2, Alpha = 3, Rotation = 4 }
    public enum PlayMode { Once = 0, PingPong = 1, StartPlay = 2, EndPlay = 3 }

    public AnimatonModeEnum animationMode;
    public RectTransform? targetRect;
    public PlayMode playMode;
    public bool independence;
    public bool isCurve;
    public float time = 0.3f;
    public float delayTime;
    public float targetAplha;
    public KeyCurve? curve;
    public Vector3 originPos, finalPos;
    public Vector2 originSize = Vector2.One, finalSize = Vector2.One;
    public Action<float, float>? onPlayEvent;
    public Action? onPlayEnd;

    protected override void OnStart()
    {
        if (animationMode == AnimatonModeEnum.Move && targetRect is not null) targetRect.AnchoredPosition = new Vector2(finalPos.X, finalPos.Y);
    }

    /// <summary>The target in its final state: opaque, at the final scale or the final place. A running pass goes on.</summary>
    public void Stop()
    {
        if (targetRect is null) return;
        switch (animationMode)
        {
            case AnimatonModeEnum.Alpha when Group(false) is { } g: g.Alpha = 1; break;
            case AnimatonModeEnum.Scale: SetScale(finalSize); break;
            case AnimatonModeEnum.Move: SetPos(finalPos); break;
        }
    }

    /// <summary>The target in the start state of <paramref name="mode"/>.</summary>
    public void Resume(int mode)
    {
        if (targetRect is null) return;
        switch (animationMode)
        {
            case AnimatonModeEnum.Move: SetPos(mode == 0 ? originPos : finalPos); break;
            case AnimatonModeEnum.Scale: SetScale(mode == 0 ? originSize : finalSize); break;
            case AnimatonModeEnum.Alpha when Group(false) is { } g: g.Alpha = targetAplha; break;
        }
    }

    public static void ExecuteAction(Action? action) => action?.Invoke();

    float Progress(float elapsed)
    {
        var p = time > 0 ? elapsed / time : 1;
        if (isCurve && curve is not null) p = curve.Evaluate(p);
        return Math.Clamp(p, 0, 1);
    }

    void SetPos(Vector3 p)
    {
        if (targetRect is not null) targetRect.AnchoredPosition = new Vector2(p.X, p.Y);
    }

    void SetScale(Vector2 s)
    {
        if (targetRect is not null) targetRect.LocalScale = new Vector3(s.X, s.Y, 0);
    }

    CanvasGroup? Group(bool add) => targetRect is null ? null : add ? targetRect.Object.GetOrAdd<CanvasGroup>() : targetRect.Object.Get<CanvasGroup>();
}
