/*
 * Gives systems, models and commands a common skeleton: each keeps the architecture handed to it
 * and turns the public Init or Execute into a protected hook. The architecture calls
 * SetArchitecture before either, so a hook can already look up other parts. Before that call
 * GetArchitecture returns null.
 */
namespace VelmoFramework;

public abstract class AbstractSystem : ISystem
{
    IArchitecture? mArchitecture;

    public virtual IArchitecture GetArchitecture() => mArchitecture!;
    public virtual void SetArchitecture(IArchitecture architecture) => mArchitecture = architecture;
    /// <summary>
    /// The architecture sets this after Init returns, and its start-up loops skip a part already
    /// marked, so one object registered under two types initialises once.
    /// </summary>
    public virtual bool Initialized { get; set; }
    public virtual void Init() => OnInit();
    protected abstract void OnInit();
}

public abstract class AbstractModel : IModel
{
    IArchitecture? mArchitecturel;

    public virtual IArchitecture GetArchitecture() => mArchitecturel!;
    public virtual void SetArchitecture(IArchitecture architecture) => mArchitecturel = architecture;
    public virtual bool Initialized { get; set; }
    public virtual void Init() => OnInit();
    protected abstract void OnInit();
}

public abstract class AbstractCommand : ICommand
{
    IArchitecture? mArchitecture;

    public virtual void Execute() => OnExecute();
    public virtual IArchitecture GetArchitecture() => mArchitecture!;
    public virtual void SetArchitecture(IArchitecture architecture) => mArchitecture = architecture;
    protected abstract void OnExecute();
}

public abstract class AbstractCommand<TResult> : ICommand<TResult>
{
    IArchitecture? mArchitecture;

    public virtual TResult Execute() => OnExecute();
    public virtual IArchitecture GetArchitecture() => mArchitecture!;
    public virtual void SetArchitecture(IArchitecture architecture) => mArchitecture = architecture;
    protected abstract TResult OnExecute();
}
