/*
 * Runs one current state at a time out of a table keyed by id. States come from AddState, or from
 * State, which builds them from callbacks; StartState enters the first, ChangeState moves between
 * them, and the owner calls Update to drive the current state and its counters.
 */
using Cadenzo.Engine;

namespace VelmoFramework;

public interface IState
{
    bool Condition();
    void Enter();
    void Update();
    void Exit();
}

/// <summary>
/// A finite-state machine over ids compared by value. Requests that cannot be served (an unknown
/// or current id, no running state, a refusing condition) are ignored silently.
/// </summary>
public class FSM<T> where T : notnull
{
    readonly Dictionary<T, IState> mStates = [];
    IState? mCurrentState;
    T mCurrentStateId = default!;

    public T PreviousStateId { get; private set; } = default!;
    public long FrameCountOfCurrentState { get; private set; } = 1;
    public float SecondsOfCurrentState { get; private set; }

    public T CurrentStateId => mCurrentStateId;

    public void AddState(T id, IState state)
    {
        if (!mStates.TryAdd(id, state)) throw new ArgumentException($"A state is already registered under {id}", nameof(id));
    }

    /// <summary>
    /// Makes the callback state on first use and returns the same one afterwards, so its callbacks
    /// can be set over several calls. Gives null when the id holds a state of another class.
    /// </summary>
    public CustomState? State(T t)
    {
        if (mStates.TryGetValue(t, out var existing)) return existing as CustomState;
        var state = new CustomState();
        mStates[t] = state;
        return state;
    }

    /// <summary>
    /// Enters without asking the state's condition. With no earlier state to name, the previous id
    /// becomes the started id itself.
    /// </summary>
    public void StartState(T t)
    {
        if (!mStates.TryGetValue(t, out var state)) return;
        PreviousStateId = t;
        mCurrentState = state;
        mCurrentStateId = t;
        // Counts from 0 here but from 1 in ChangeState, so after one Update the two read 1 and 2.
        FrameCountOfCurrentState = 0;
        SecondsOfCurrentState = 0;
        state.Enter();
    }

    public void ChangeState(T t)
    {
        if (EqualityComparer<T>.Default.Equals(t, mCurrentStateId)) return;
        if (!mStates.TryGetValue(t, out var state)) return;
        // The condition asked is that of the state to be entered, and it is asked before the old
        // one exits, so a refusal leaves the machine as it was.
        if (mCurrentState is null || !state.Condition()) return;
        mCurrentState.Exit();
        PreviousStateId = mCurrentStateId;
        mCurrentState = state;
        // Id and counters are set before Enter, so an Enter that reads them or requests another
        // change already sees the new state as current.
        mCurrentStateId = t;
        FrameCountOfCurrentState = 1;
        SecondsOfCurrentState = 0;
        state.Enter();
    }

    public void Update()
    {
        // The state runs before the counters advance: one that changes state in here leaves the
        // new state with a frame count of 2 and one frame of time.
        mCurrentState?.Update();
        FrameCountOfCurrentState++;
        SecondsOfCurrentState += Time.Delta;
    }

    /// <summary>
    /// Drops the current state without calling its Exit; the previous id and the counters keep
    /// their last values.
    /// </summary>
    public void Clear()
    {
        mCurrentState = null;
        mCurrentStateId = default!;
        mStates.Clear();
    }
}

/// <summary>A state that knows its machine and the object it acts on.</summary>
public abstract class AbstractState<TStateId, TTarget>(FSM<TStateId> fsm, TTarget target) : IState where TStateId : notnull
{
    protected FSM<TStateId> mFSM = fsm;
    protected TTarget mTarget = target;

    public bool Condition() => OnCondition();
    public void Enter() => OnEnter();
    public void Update() => OnUpdate();
    public void Exit() => OnExit();

    protected virtual bool OnCondition() => true;
    protected virtual void OnEnter() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnExit() { }
}

/// <summary>A state assembled from callbacks; each builder replaces what it stored before.</summary>
public sealed class CustomState : IState
{
    Func<bool>? mOnCondition;
    Action? mOnEnter;
    Action? mOnUpdate;
    Action? mOnExit;

    public CustomState OnCondition(Func<bool> onCondition)
    {
        mOnCondition = onCondition;
        return this;
    }

    public CustomState OnEnter(Action onEnter)
    {
        mOnEnter = onEnter;
        return this;
    }

    public CustomState OnUpdate(Action onUpdate)
    {
        mOnUpdate = onUpdate;
        return this;
    }

    public CustomState OnExit(Action onExit)
    {
        mOnExit = onExit;
        return this;
    }

    public bool Condition() => mOnCondition?.Invoke() ?? true;
    public void Enter() => mOnEnter?.Invoke();
    public void Update() => mOnUpdate?.Invoke();
    public void Exit() => mOnExit?.Invoke();
}
