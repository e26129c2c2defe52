/*
 * Logs the names of the other colliders in the order their contacts come, then runs an optional
 * hook, so a test can act inside a begin callback.
 */
namespace Cadenzo.Engine.Tests.Physics;

/// <summary>Records the contacts its object hears.</summary>
sealed class ContactLog : Behaviour
{
    public readonly List<string> Begins = [];
    public readonly List<string> Ends = [];
    public Action<Collider>? OnBegin;

    protected internal override void OnContactBegin(Collider other)
    {
        Begins.Add(other.Name);
        OnBegin?.Invoke(other);
    }

    protected internal override void OnContactEnd(Collider other) => Ends.Add(other.Name);
}
