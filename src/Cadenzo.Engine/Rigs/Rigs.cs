namespace Cadenzo.Engine;

/// <summary>A behaviour that places things after every late update, once the things it follows have moved.</summary>
internal interface IRig
{
    void Follow(float dt);
}

/// <summary>Runs the follow camera and the damped chains once per step, after the late updates.</summary>
internal static class Rigs
{
    static readonly StepList<Behaviour> Live = new();

    public static void Add(Behaviour rig) => Live.Add(rig);

    public static void Remove(Behaviour rig) => Live.Remove(rig);

    public static void Step() => Live.Run(static x => ((IRig)x).Follow(Time.Delta));

    public static void Reset() => Live.Clear();

    /// <summary>The share of a gap closed in <paramref name="dt"/> when it shrinks by e every <paramref name="seconds"/>; 0 seconds closes it.</summary>
    public static float Closing(float dt, float seconds) => seconds <= 0 ? 1 : 1 - MathF.Exp(-dt / seconds);
}
