namespace VelmoFramework;

/// <summary>
/// The one service locator and command bus per concrete type, created and initialised on first
/// access. Models initialise before systems, whatever the registration order.
/// </summary>
public abstract class Architecture<T> : IArchitecture where T : Architecture<T>, new()
{
    bool mInited;
    static T? mArchitecture;
    readonly IOCContainer mContainer = new();

    /// <summary>Runs after the concrete architecture registered its parts, before they initialise.</summary>
    public static Action<T> OnRegisterPatch = _ => { };

    public static IArchitecture Interface
    {
        get
        {
            if (mArchitecture is null) InitArchitecture();
            return mArchitecture!;
        }
    }

    public static void InitArchitecture()
    {
        if (mArchitecture is not null) return;
        // Published before Init, so a lookup from inside initialisation finds this same instance.
        mArchitecture = new T();
        mArchitecture.Init();
        OnRegisterPatch(mArchitecture);
        foreach (var model in mArchitecture.mContainer.GetInstancesByType<IModel>())
        {
            if (model.Initialized) continue;
            model.Init();
            model.Initialized = true;
        }
        foreach (var system in mArchitecture.mContainer.GetInstancesByType<ISystem>())
        {
            if (system.Initialized) continue;
            system.Init();
            system.Initialized = true;
        }
        mArchitecture.mInited = true;
    }

    /// <summary>Drops the instance, so that the next test of a process builds it afresh.</summary>
    internal static void ForgetForTests() => mArchitecture = null;

    protected abstract void Init();

    public virtual void RegisterSystem<TSystem>(TSystem system) where TSystem : ISystem
    {
        system.SetArchitecture(this);
        mContainer.Register(system);
        if (!mInited) return;
        system.Init();
        system.Initialized = true;
    }

    public virtual void RegisterModel<TModel>(TModel model) where TModel : IModel
    {
        model.SetArchitecture(this);
        mContainer.Register(model);
        if (!mInited) return;
        model.Init();
        model.Initialized = true;
    }

    public virtual void RegisterUtility<TUtility>(TUtility utility) where TUtility : IUtility => mContainer.Register(utility);

    public virtual TSystem? GetSystem<TSystem>() where TSystem : class, ISystem => mContainer.Get<TSystem>();
    public virtual TModel? GetModel<TModel>() where TModel : class, IModel => mContainer.Get<TModel>();
    public virtual TUtility? GetUtility<TUtility>() where TUtility : class, IUtility => mContainer.Get<TUtility>();

    public virtual void SendCommand<TCommand>(TCommand command) where TCommand : ICommand => ExecuteCommand(command);

    public virtual TResult SendCommand<TResult>(ICommand<TResult> command) => ExecuteCommand(command);

    protected virtual TResult ExecuteCommand<TResult>(ICommand<TResult> command)
    {
        command.SetArchitecture(this);
        return command.Execute();
    }

    protected virtual void ExecuteCommand(ICommand command)
    {
        command.SetArchitecture(this);
        command.Execute();
    }
}
