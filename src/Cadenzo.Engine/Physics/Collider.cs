namespace Cadenzo.Engine;

/// <summary>
/// A trigger volume that reports contacts to the behaviours on its object. Volumes never push
/// each other: the game moves everything itself and only asks who touches whom.
/// </summary>
public abstract class Collider : Behaviour
{
    internal bool TeleportPending;

    /// <summary>
    /// Says that this volume jumped rather than travelled: overlaps found at the next check are
    /// taken as already there and begin nothing. Contacts it had before still end if it left them.
    /// </summary>
    public void Teleport() => TeleportPending = true;

    /// <summary>The world shape, or false when the volume has no size (a zero scale anywhere up the chain).</summary>
    internal abstract bool TryGetWorldBounds(out float zMin, out float zMax);

    protected internal sealed override void OnEnable() => Contacts.Register(this);

    // Contacts of a disabled or destroyed volume end at the next check, and the behaviours that
    // are still active on either side hear OnContactEnd: game code that counts what it stands on
    // would otherwise keep a tile that has vanished under it.
    protected internal sealed override void OnDisable() => Contacts.Unregister(this);

    protected internal override void OnDestruction() => Contacts.Unregister(this);
}
