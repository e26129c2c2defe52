using Cadenzo.Engine;
using Cadenzo.Zel;

namespace VelmoFramework;

/// <summary>The handle through which game code reaches the game's systems and sends its commands.</summary>
public sealed class GlobalController : IBelongToArchitecture, ICanSendCommand, ICanGetSystem, ICanGetUtility, ISingleton
{
    public static GlobalController Instance => SingletonProperty<GlobalController>.Instance;

    public IArchitecture GetArchitecture() => Architecture<MyArchitecture>.Interface;

    public void OnSingletonInit() { }

    /// <summary>A registered system by its interface; every system the game asks for is registered.</summary>
    public static T GetSystem<T>() where T : class, ISystem =>
        Instance.GetArchitecture().GetSystem<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered");

    public static void SendCommand<T>(T command) where T : ICommand => Instance.GetArchitecture().SendCommand(command);

    public static TResult SendCommand<TResult>(ICommand<TResult> command) => Instance.GetArchitecture().SendCommand(command);

    public sealed class MyArchitecture : Architecture<MyArchitecture>
    {
        protected override void Init()
        {
            RegisterSystem<IThemeSystem>(new ThemeSystem());
            RegisterUtility<IPrefsUtility>(new MyPrefsUtility());
        }
    }
}

/// <summary>Booleans in the store, as the integer 1 or 0.</summary>
public interface IPrefsUtility : IUtility
{
    bool GetBool(string key, bool defaultValue);
    void SetBool(string key, bool value);
}

public sealed class MyPrefsUtility : IPrefsUtility
{
    public bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
