/*
 * Mixes a state's clips by one parameter: Resolve looks up the parameters by name when the graph
 * is sealed, Weights turns a value into one share per clip, and Length averages the clip lengths
 * by those shares. Clips must be in ascending order of At, as MotionGraph.Blend sorts them.
 */
namespace Cadenzo.Engine;

/// <summary>A state of a graph: its clips, its speed and the ways out of it.</summary>
internal sealed class MotionState(string name, (float At, MotionClip Clip)[] clips, string? blendParameter, float speed, string? speedParameter)
{
    public string Name { get; } = name;
    public (float At, MotionClip Clip)[] Clips { get; } = clips;
    public float Speed { get; } = speed;
    public List<MotionTransition> Transitions { get; } = [];
    public MotionParameter? BlendBy { get; private set; }
    public MotionParameter? SpeedBy { get; private set; }

    /// <summary>
    /// The first clip, the one placed lowest, decides for the whole mix; a state without clips does
    /// not loop.
    /// </summary>
    public bool Loop => Clips.Length > 0 && Clips[0].Clip.Loop;

    public void Resolve(MotionGraph graph)
    {
        BlendBy = blendParameter is null ? null : Float(graph, blendParameter);
        SpeedBy = speedParameter is null ? null : Float(graph, speedParameter);
    }

    /// <summary>
    /// An Int passes too, since parameter values are floats; a Bool, a Trigger or an unknown name
    /// throws.
    /// </summary>
    MotionParameter Float(MotionGraph graph, string parameter) =>
        graph.FindParameter(parameter) is { Kind: ParameterKind.Float or ParameterKind.Int } p ? p
            : throw new InvalidOperationException($"State '{Name}' needs a float parameter '{parameter}'");

    /// <summary>The weight of each clip for a value of the blend parameter: the two around it share, outside it holds.</summary>
    public void Weights(float value, Span<float> into)
    {
        into.Clear();
        if (Clips.Length == 0) return;
        if (Clips.Length == 1 || value <= Clips[0].At) { into[0] = 1; return; }
        if (value >= Clips[^1].At) { into[Clips.Length - 1] = 1; return; }
        // Stops before the end, as the value is below the last At. With clips at 0, 1 and 3, a
        // value of 2 gives i = 1, t = 0.5 and weights 0, 0.5, 0.5.
        var i = 0;
        while (Clips[i + 1].At < value) i++;
        var span = Clips[i + 1].At - Clips[i].At;
        var t = span <= 0 ? 1 : (value - Clips[i].At) / span;
        into[i] = 1 - t;
        into[i + 1] = t;
    }

    public float Length(ReadOnlySpan<float> weights)
    {
        if (Clips.Length == 0) return 1f;
        var length = 0f;
        for (var i = 0; i < Clips.Length; i++) length += weights[i] * Clips[i].Clip.Length;
        return MathF.Max(length, 1e-4f);
    }
}
