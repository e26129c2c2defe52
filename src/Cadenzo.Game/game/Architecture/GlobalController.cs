using Cadenzo.Zel;

namespace VelmoFramework;

/// <summary>The handle through which game code reaches the game's systems and sends its commands.</summary>
public sealed class GlobalController : IBelongToArchitecture, ICanSendCommand, ICanGetSystem, ICanGetUtility, ISingleton
{
    public static GlobalController Instance => SingletonProperty<GlobalController>.Instance;

    /// <summary>The game's architecture; the first call builds it and initialises its systems.</summary>
    public IArchitecture GetArchitecture() => Architecture<MyArchitecture>.Interface;

    public void OnSingletonInit() { }

    /// <summary>Brings up the sound front as the game states start; the systems wake on first use.</summary>
    public static void Init() => AudioKit.Init();

    /// <summary>A registered system by its interface; every system the game asks for is registered.</summary>
    public static T GetSystem<T>() where T : class, ISystem =>
        Instance.GetArchitecture().GetSystem<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered");

    public static void SendCommand<T>(T command) where T : ICommand => Instance.GetArchitecture().SendCommand(command);

    public static TResult SendCommand<TResult>(ICommand<TResult> command) => Instance.GetArchitecture().SendCommand(command);

    public sealed class MyArchitecture : Architecture<MyArchitecture>
    {
        // Every registration comes before the first OnInit, so the systems may fetch the
        // utility although it is registered last.
        protected override void Init()
        {
            RegisterSystem<ILoadSystem>(new LoadSystem());
            RegisterSystem<ICollectionSongSystem>(new CollectionSongSystem());
            RegisterSystem<IStarTaskSystem>(new StarTaskSystem());
            RegisterSystem<IThemeSystem>(new ThemeSystem());
            RegisterUtility<IPrefsUtility>(new MyPrefsUtility());
        }
    }
}
