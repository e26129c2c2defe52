namespace Cadenzo.Engine;

/// <summary>
/// Switches the world's post effects (the bloom) on while it is active: the player's setting shows
/// or hides the object that carries it, and with none active the picture goes out as drawn.
/// </summary>
public sealed class PostVolume : Behaviour
{
    static int _active;

    /// <summary>Some volume is active, so the cameras that take post effects get them.</summary>
    public static bool AnyActive => _active > 0;

    protected internal override void OnEnable() => _active++;
    protected internal override void OnDisable() => _active--;
}
