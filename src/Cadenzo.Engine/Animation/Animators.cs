namespace Cadenzo.Engine;

/// <summary>Advances every playing animator once per step, after the updates and tweens.</summary>
internal static class Animators
{
    static readonly StepList<Animator> Live = new();

    public static void Add(Animator a) => Live.Add(a);

    public static void Remove(Animator a) => Live.Remove(a);

    public static void Step() => Live.Run(static x => ((Animator)x).Tick());

    public static void Reset() => Live.Clear();
}
