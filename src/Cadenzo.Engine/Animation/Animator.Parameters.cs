/*
 * Keeps the values of floats, ints, bools and triggers as floats in `_values`, at each parameter's
 * index. Access by name goes through `Find`, which warns on a miss, after which a set does nothing
 * and a get returns 0.
 */
namespace Cadenzo.Engine;

public sealed partial class Animator
{
    public void SetFloat(string name, float value) => Set(name, value, ParameterKind.Float);
    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0, ParameterKind.Bool);
    public void SetTrigger(string name) => Set(name, 1, ParameterKind.Trigger);

    public float GetFloat(string name) => Get(name);
    public bool GetBool(string name) => Get(name) != 0;

    /// <summary>
    /// Until `Restart` has sized the array, as before the first enable, the initial value stands
    /// in.
    /// </summary>
    internal float Value(MotionParameter p) => p.Index < _values.Length ? _values[p.Index] : p.Initial;

    internal void Consume(MotionParameter p)
    {
        if (p.Kind == ParameterKind.Trigger && p.Index < _values.Length) _values[p.Index] = 0;
    }

    void Set(string name, float value, ParameterKind kind)
    {
        if (Find(name) is not { } p) return;
        // A trigger and a bool are both flags; a float and an int are both numbers: either may set the other.
        var flag = kind is ParameterKind.Bool or ParameterKind.Trigger;
        var isFlag = p.Kind is ParameterKind.Bool or ParameterKind.Trigger;
        if (flag != isFlag)
        {
            Log.Warning($"Animator on '{Name}': '{name}' is a {p.Kind}, not a {kind}");
            return;
        }
        // A resting animator is off the step list, so it must return to it to act on the new
        // value.
        Wake();
        // An int rounds halves to even: 2.5 is stored as 2, 3.5 as 4.
        if (p.Index < _values.Length) _values[p.Index] = p.Kind == ParameterKind.Int ? MathF.Round(value) : value;
    }

    float Get(string name) => Find(name) is { } p ? Value(p) : 0;

    MotionParameter? Find(string name)
    {
        var p = _graph?.FindParameter(name);
        if (p is null) Log.Warning($"Animator on '{Name}' has no parameter '{name}'");
        return p;
    }
}
