namespace Cadenzo.Engine;

/// <summary>Fades a whole branch of the interface and can make it deaf to the pointer, for transitions.</summary>
public sealed class CanvasGroup : Behaviour
{
    float _alpha = 1;
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    /// <summary>Off leaves the widgets below looking alive but unable to react.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>Off lets the pointer pass through the whole branch.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every group above the object lets it react.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.Object.Get<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false }) return false;
        return true;
    }
}

/// <summary>Cuts everything below it to its rectangle, for drawing and for taps.</summary>
public sealed class RectMask : Behaviour;
