namespace Cadenzo.Engine;

/// <summary>A trigger volume that reports contacts to the behaviours on its object.</summary>
public abstract class Collider : Behaviour
{
}
