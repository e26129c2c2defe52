using System.Diagnostics.CodeAnalysis;

namespace Cadenzo.Engine;

/// <summary>Anything that the engine can destroy: scene objects, behaviours, clips, sources, scenes.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class MortalExtensions
{
    // One explicit test for "absent", because == is deliberately left alone: a destroyed object is
    // still a real reference, and hiding that behind an operator has bitten every engine that tried.
    public static bool IsAlive([NotNullWhen(true)] this IMortal? value) => value is not null && !value.IsDestroyed;
}
