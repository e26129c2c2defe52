using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Platform.Ads;
using Cadenzo.Playtest.Play;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// What the screen shows between two actions: its panels, whether a load or an ad covers it, a
/// run under way, and the controls that a press could reach.
/// </summary>
sealed record MonkeyScreen(List<string> Panels, bool Loading, bool Ad, bool InRun, List<SceneObject> Controls)
{
    /// <summary>The shown panels and covers, which a screen that has been left no longer matches.</summary>
    public string Name { get; } = string.Join(",", Panels) + (Loading ? "+loading" : "") + (Ad ? "+ad" : "");

    static readonly string[] OffTheRun = [nameof(InternalStartPlayUIPanel), nameof(StopUIPanel), nameof(DeathUIPanel), nameof(SettlementUIPanel)];

    public static MonkeyScreen Look()
    {
        UiLayout.Refresh();
        var panels = new List<string>();
        var controls = new List<SceneObject>();
        foreach (var scene in Scenes.Loaded.ToArray())
            foreach (var root in scene.Roots.ToArray())
                foreach (var b in root.GetAllInChildren<Behaviour>())
                {
                    if (!b.IsActiveAndEnabled) continue;
                    if (b is BaseUIPanel) panels.Add(b.GetType().Name);
                    if (b is IClickHandler && b is not Button { Interactable: false } && Centre(b.Object) is not null) controls.Add(b.Object);
                }
        panels.Sort(StringComparer.Ordinal);
        // A run waits for the finger on its HUD alone: the start, pause, fall and result screens are off it.
        var playing = GameView.Controller is { Playing: true }
            || (panels.Contains(nameof(InternalUIController)) && !panels.Exists(p => OffTheRun.Contains(p)));
        return new MonkeyScreen(panels, GameView.OverlayShown, LocalAds.Current.Showing is not null, playing, controls);
    }

    /// <summary>Where a press on the control lands, when it lies on the screen.</summary>
    public static Vector2? Centre(SceneObject control)
    {
        if (control.IsDestroyed || !control.ActiveInHierarchy || control.Rect is not { } rect) return null;
        var c = CanvasRects.Centre(rect);
        return c.X < 0 || c.Y < 0 || c.X > Screen.CanvasWidth || c.Y > Screen.CanvasHeight ? null : c;
    }

    /// <summary>The centre of the control when a press there reaches it rather than something over it.</summary>
    public static Vector2? Reachable(SceneObject control)
    {
        if (Centre(control) is not { } c) return null;
        return HitTesting.At(c) is { } hit && (hit == control || hit.Transform.IsChildOf(control.Transform)) ? c : null;
    }
}
