/*
 * Tests change notification, the state machine and the sine helpers. The property tests attach a
 * listener, assign a run of values and compare what was announced. The state machine test is one
 * sequence in which later assertions rest on earlier calls, so its steps cannot be reordered.
 */
using System.Numerics;
using VelmoFramework;

namespace Cadenzo.Game.Tests.framework;

public class PropertyAndStateTests : GameTest
{
    /// <summary>
    /// Register does not report the current value, so the returned list, which keeps filling after
    /// the return, holds only later changes.
    /// </summary>
    static List<T> Announced<T>(BindableProperty<T> p)
    {
        var seen = new List<T>();
        p.Register(seen.Add);
        return seen;
    }

    [Fact]
    public void Each_value_type_counts_a_change_by_its_own_equality()
    {
        var v = new BindableProperty<Vector3>();
        var vs = Announced(v);
        // A step of 0.000005 from zero counts as no change; 0.00002 is far enough to be announced.
        v.Value = new Vector3(0.000005f, 0, 0);
        v.Value = new Vector3(0.00002f, 0, 0);
        Assert.Equal([new Vector3(0.00002f, 0, 0)], vs);

        var q = new BindableProperty<Quaternion>(Quaternion.Identity);
        var qs = Announced(q);
        // The negated quaternion is the same rotation, but its components differ, and that is
        // announced.
        q.Value = Quaternion.Negate(Quaternion.Identity);
        Assert.Single(qs);

        var f = new BindableProperty<float>(float.NaN);
        var fs = Announced(f);
        // NaN equals nothing, itself included, so both NaN writes and the 0 are announced; -0
        // equals 0 and stays silent, which makes three.
        f.Value = float.NaN;
        f.Value = float.NaN;
        f.Value = 0;
        f.Value = -0f;
        Assert.Equal(3, fs.Count);

        var s = new BindableProperty<string?>("a");
        var ss = Announced(s);
        s.Value = "a";
        s.Value = null;
        s.Value = null;
        s.Value = "b";
        Assert.Equal([null, "b"], ss);
    }

    [Fact]
    public void Register_with_init_value_calls_at_once_and_then_on_changes()
    {
        var p = new BindableProperty<int>(5);
        var seen = new List<int>();
        p.RegisterWithInitValue(seen.Add);
        p.Value = 5;
        p.Value = 6;
        Assert.Equal([5, 6], seen);
    }

    enum S { None, A, B }

    [Fact]
    public void State_changes_obey_the_rules_and_count_frames()
    {
        var fsm = new FSM<S>();
        var log = new List<string>();
        var allowB = false;
        fsm.State(S.A)!.OnEnter(() => log.Add("enterA")).OnExit(() => log.Add("exitA"));
        fsm.State(S.B)!.OnCondition(() => allowB).OnEnter(() => log.Add("enterB"));

        fsm.ChangeState(S.A); // nothing started yet
        Assert.Empty(log);
        fsm.StartState(S.A);
        // The starting state is recorded as its own predecessor.
        Assert.Equal(S.A, fsm.PreviousStateId);
        fsm.Update();
        Assert.Equal(1, fsm.FrameCountOfCurrentState);
        fsm.ChangeState(S.B); // refused
        Assert.Equal(S.A, fsm.CurrentStateId);
        allowB = true;
        fsm.ChangeState(S.B);
        Assert.Equal(["enterA", "exitA", "enterB"], log);
        Assert.Equal(S.A, fsm.PreviousStateId);
        // The change itself puts the count at 1, with no Update since B was entered.
        Assert.Equal(1, fsm.FrameCountOfCurrentState);
        Assert.Throws<ArgumentException>(() => fsm.AddState(S.B, new CustomState()));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.75f, -1f)]
    public void Wave11_is_a_unit_sine(float v, float expected) => Assert.Equal(expected, FloatAnim.Wave11(v), 4);

    [Fact]
    public void Wave_shifts_by_the_minimum_plus_one()
    {
        Assert.Equal(3f, FloatAnim.Wave(0.3f, 3, 3));
        // The unit sine is zero at 0.5, yet 0 to 1 gives its maximum here and -2 to 0 its minimum
        // below.
        Assert.Equal(1f, FloatAnim.Wave(0.5f, 0, 1), 4);
        Assert.Equal(-2f, FloatAnim.Wave(0.5f, -2, 0), 4);
        Assert.Equal(2f, FloatAnim.Wave(0.25f, -1, 3), 4);
        Assert.True(float.IsNaN(FloatAnim.Wave(0.1f, -5, 3)));
    }
}
