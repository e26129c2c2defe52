/*
 * Runs actions on a scene object, one step each per frame. Execute takes the start step at once
 * and puts an unfinished action in mPrepareExecutionActions; the next OnUpdate moves it into the
 * executing list and dictionary, steps it, and afterwards removes those that are done.
 * ExecuteByUpdate finds or adds the object's executor, and UpdateAction performs one step and
 * reports whether to drop the action.
 */
using Cadenzo.Engine;

namespace VelmoFramework;

public interface IActionExecutor;

/// <summary>Steps the actions started on its scene object once per frame, while the object is active.</summary>
public sealed class MonoUpdateActionExecutor : Behaviour, IActionExecutor
{
    public sealed class ActionTask
    {
        public IAction? Action;
        public IActionController? Controller;
        public Action<IActionController>? OnFinish;
    }

    static readonly SimpleObjectPool<ActionTask> mActionTaskPool = new(
        () => new ActionTask(),
        t =>
        {
            t.Action = null;
            t.Controller = null;
            t.OnFinish = null;
        },
        50);

    readonly List<ActionTask> mPrepareExecutionActions = [];
    readonly List<IAction> mExecutingOrder = [];
    /// <summary>
    /// Keyed by object identity, so two actions count as one only if they are the same object;
    /// mExecutingOrder holds the same keys in the order they run.
    /// </summary>
    readonly Dictionary<IAction, ActionTask> mExecutingActions = new(ReferenceEqualityComparer.Instance);
    readonly List<IActionController> mToActionRemove = [];

    public void Execute(IActionController controller, Action<IActionController>? onFinish)
    {
        var action = controller.Action!;
        if (action.Status == ActionStatus.Finished) action.Reset();
        // The start step runs now, inside the starter's call.
        if (this.UpdateAction(controller, 0, onFinish)) return;
        var task = mActionTaskPool.Allocate();
        task.Action = action;
        task.Controller = controller;
        task.OnFinish = onFinish;
        // Waiting here keeps an action started from another action's callback out of the
        // collections that OnUpdate is walking.
        mPrepareExecutionActions.Add(task);
    }

    protected override void OnUpdate()
    {
        foreach (var task in mPrepareExecutionActions)
        {
            // A second start of the same action object replaces the older task.
            if (!mExecutingActions.ContainsKey(task.Action!)) mExecutingOrder.Add(task.Action!);
            mExecutingActions[task.Action!] = task;
        }
        mPrepareExecutionActions.Clear();

        var count = mExecutingOrder.Count;
        for (var i = 0; i < count; i++)
        {
            var task = mExecutingActions[mExecutingOrder[i]];
            var controller = task.Controller!;
            float dt;
            if (controller.UpdateMode == ActionUpdateModes.ScaledDeltaTime) dt = Time.Delta;
            else if (controller.UpdateMode == ActionUpdateModes.UnscaledDeltaTime) dt = Time.UnscaledDelta;
            else continue;
            // Removal waits until the loop ends, so that no index shifts under it.
            if (this.UpdateAction(controller, dt, task.OnFinish)) mToActionRemove.Add(controller);
        }

        foreach (var controller in mToActionRemove)
        {
            if (controller.Action is { } a && mExecutingActions.Remove(a, out var task))
            {
                mExecutingOrder.Remove(a);
                mActionTaskPool.Recycle(task);
            }
            // The handle goes back last, since its Action is the key for the removal above.
            controller.Recycle();
        }
        mToActionRemove.Clear();
    }
}

public static class MonoUpdateActionExecutorExtension
{
    public static IAction ExecuteByUpdate(this Behaviour host, IAction action, IActionController controller, Action<IActionController>? onFinish)
    {
        if (action.Status == ActionStatus.Finished) action.Reset();
        host.Object.GetOrAdd<MonoUpdateActionExecutor>().Execute(controller, onFinish);
        return action;
    }
}

public static class IActionExecutorExtensions
{
    /// <summary>One step of a started action; true when the executor should drop it.</summary>
    public static bool UpdateAction(this IActionExecutor self, IActionController controller, float dt, Action<IActionController>? onFinish)
    {
        var action = controller.Action!;
        // The Deinited test comes first because a deinited action has released its fields and must
        // not be stepped.
        if (!action.Deinited && action.Execute(dt))
        {
            // onFinish runs before Deinit, while the action still holds its fields.
            onFinish?.Invoke(controller);
            controller.Deinit();
            return true;
        }
        // An action cancelled through its controller is dropped here without a call to onFinish.
        return action.Deinited;
    }
}
