/*
 * Builds pooled actions, starts them on a host behaviour and steps them through their states.
 * Start pairs an action with a controller and passes both to the host's executor, which calls
 * Execute at once and then once per frame until the action finishes or is deinited. The sequence
 * extensions append a step and return the sequence, so that calls can be chained.
 */
namespace VelmoFramework;

/// <summary>The timed-action kit: small pooled actions stepped once per frame on a scene object.</summary>
public sealed class ActionKit : Architecture<ActionKit>
{
    /// <summary>
    /// The next id to hand out; ActionIds.Next returns it and then adds one. Lowering it could give
    /// a new run the id that an old controller still holds.
    /// </summary>
    public static ulong ID_GENERATOR;

    protected override void Init() { }

    public static IAction Delay(float seconds, Action? callback) => VelmoFramework.Delay.Allocate(seconds, callback);

    public static IAction Condition(Func<bool> condition, Action? onCondition) => ConditionAction.Allocate(condition, onCondition);

    public static ISequence Sequence() => VelmoFramework.Sequence.Allocate();

    /// <summary>Raised once per frame by the kit's own object, made on first use.</summary>
    public static EasyEvent OnUpdate => ActionKitFrameEvents.Instance.OnUpdateEvent;
}

public static class IActionExtensions
{
    /// <summary>One step; true when the action finished in it (or had already).</summary>
    public static bool Execute(this IAction self, float dt)
    {
        if (self.Status == ActionStatus.NotStart)
        {
            // The start step only runs OnStart and drops dt, so an action that does not finish
            // there first receives time on the next call.
            self.OnStart();
            if (self.Status == ActionStatus.Finished)
            {
                self.OnFinish();
                return true;
            }
            self.Status = ActionStatus.Started;
            return false;
        }
        if (self.Status == ActionStatus.Started)
        {
            // A paused action stays unfinished and gets no time, so a delay goes on later from
            // where it stopped.
            if (self.Paused) return false;
            self.OnExecute(dt);
            if (self.Status != ActionStatus.Finished) return false;
            self.OnFinish();
            return true;
        }
        self.OnFinish();
        return true;
    }

    /// <summary>
    /// Only marks the action; the Execute call in progress sees the status and runs OnFinish.
    /// </summary>
    public static void Finish(this IAction self) => self.Status = ActionStatus.Finished;

    public static IActionController Start(this IAction self, Cadenzo.Engine.Behaviour host, Action<IActionController>? onFinish = null)
    {
        var controller = ActionController.Allocate();
        controller.ActionID = self.ActionID;
        controller.Action = self;
        controller.UpdateMode = ActionUpdateModes.ScaledDeltaTime;
        // The start step runs inside this call, so onFinish can fire before the caller has
        // received the controller.
        host.ExecuteByUpdate(self, controller, onFinish);
        return controller;
    }

    public static IActionController Start(this IAction self, Cadenzo.Engine.Behaviour host, Action onFinish) =>
        self.Start(host, _ => onFinish());

    public static IActionController StartGlobal(this IAction self, Action<IActionController>? onFinish = null) =>
        self.Start(ActionKitFrameEvents.Instance, onFinish);

    public static void Pause(this IActionController self)
    {
        if (self.Action is { } a && a.ActionID == self.ActionID) a.Paused = true;
    }

    public static void Resume(this IActionController self)
    {
        if (self.Action is { } a && a.ActionID == self.ActionID) a.Paused = false;
    }
}

public static class DelayExtension
{
    public static ISequence Delay(this ISequence self, float seconds, Action? onDelayFinish = null) =>
        self.Append(VelmoFramework.Delay.Allocate(seconds, onDelayFinish));
}

public static class CallbackExtension
{
    public static ISequence Callback(this ISequence self, Action callback) => self.Append(CallbackAction.Allocate(callback));
}

public static class ConditionExtension
{
    public static ISequence Condition(this ISequence self, Func<bool> condition) => self.Append(ConditionAction.Allocate(condition));
}

public static class RepeatExtension
{
    public static ISequence Repeat(this ISequence self, int repeatCount, Action<IRepeat> setting)
    {
        var repeat = VelmoFramework.Repeat.Allocate(repeatCount);
        setting(repeat);
        return self.Append(repeat);
    }
}
