namespace VelmoFramework;

public enum ActionStatus
{
    NotStart = 0,
    Started = 1,
    Finished = 2,
}

public interface IAction<TStatus>
{
    ulong ActionID { get; }
    TStatus Status { get; set; }
    void OnStart();
    void OnExecute(float dt);
    void OnFinish();
    bool Deinited { get; }
    bool Paused { get; set; }
    void Reset();
    void Deinit();
}

public interface IAction : IAction<ActionStatus>;

public interface ISequence : IAction
{
    ISequence Append(IAction action);
}

public interface IRepeat : ISequence;

/// <summary>The kit's id source: every allocation, also of a pooled object, takes a new id.</summary>
static class ActionIds
{
    public static ulong Next() => ActionKit.ID_GENERATOR++;
}
