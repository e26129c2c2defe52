/*
 * Pairs a running action with the id it had when it was started, so that the handle can stop that
 * run only, and keeps the handles in a shared pool.
 */
namespace VelmoFramework;

public enum ActionUpdateModes
{
    ScaledDeltaTime = 0,
    UnscaledDeltaTime = 1,
}

/// <summary>A starter's handle on a running action; valid only while its action keeps the id it had.</summary>
public interface IActionController
{
    ulong ActionID { get; set; }
    IAction? Action { get; set; }
    ActionUpdateModes UpdateMode { get; set; }
    void Deinit();
    void Recycle();
}

public sealed class ActionController : IActionController
{
    static readonly SimpleObjectPool<ActionController> mPool = new(
        () => new ActionController(),
        c =>
        {
            c.UpdateMode = ActionUpdateModes.ScaledDeltaTime;
            c.ActionID = 0;
            c.Action = null;
        },
        50);

    public ulong ActionID { get; set; }
    public IAction? Action { get; set; }
    public ActionUpdateModes UpdateMode { get; set; }

    internal static ActionController Allocate() => mPool.Allocate();

    public void Deinit()
    {
        // Action objects are pooled and take a new id on each allocation, so a handle left over
        // from an earlier run fails this test and leaves the new run alone.
        if (Action is { } a && a.ActionID == ActionID) a.Deinit();
    }

    public void Recycle() => mPool.Recycle(this);
}
