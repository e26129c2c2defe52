/*
 * Sets out what each kind of part may ask of the architecture, as capability interfaces paired
 * with extension methods. A part that carries a capability gains the matching call, which goes
 * through its GetArchitecture. A call outside its capabilities does not compile, so the interface
 * lists here are the access rules.
 */
namespace VelmoFramework;

public interface IBelongToArchitecture
{
    IArchitecture GetArchitecture();
}

public interface ICanSetArchitecture
{
    void SetArchitecture(IArchitecture architecture);
}

public interface ICanInit
{
    bool Initialized { get; set; }
    void Init();
}

public interface ICanGetSystem : IBelongToArchitecture;

public interface ICanGetUtility : IBelongToArchitecture;

public interface ICanSendCommand : IBelongToArchitecture;

/// <summary>
/// ICanSendCommand is left out, so a system has no SendCommand extension.
/// </summary>
public interface ISystem : IBelongToArchitecture, ICanSetArchitecture, ICanGetUtility, ICanGetSystem, ICanInit;

/// <summary>A state holder; unlike a system it cannot reach systems.</summary>
public interface IModel : IBelongToArchitecture, ICanSetArchitecture, ICanGetUtility, ICanInit;

public interface IUtility;

public interface ICommand : IBelongToArchitecture, ICanSetArchitecture, ICanGetSystem, ICanGetUtility, ICanSendCommand
{
    void Execute();
}

public interface ICommand<TResult> : IBelongToArchitecture, ICanSetArchitecture, ICanGetSystem, ICanGetUtility, ICanSendCommand
{
    TResult Execute();
}

public interface IArchitecture
{
    T? GetSystem<T>() where T : class, ISystem;
    T? GetModel<T>() where T : class, IModel;
    T? GetUtility<T>() where T : class, IUtility;
    void SendCommand<TCommand>(TCommand command) where TCommand : ICommand;
    TResult SendCommand<TResult>(ICommand<TResult> command);
}

public static class CanGetSystemExtension
{
    /// <summary>
    /// Gives null when nothing is registered under exactly T; the caller's architecture must be set
    /// first.
    /// </summary>
    public static T? GetSystem<T>(this ICanGetSystem self) where T : class, ISystem => self.GetArchitecture().GetSystem<T>();
}

public static class CanGetUtilityExtension
{
    public static T? GetUtility<T>(this ICanGetUtility self) where T : class, IUtility => self.GetArchitecture().GetUtility<T>();
}

public static class CanSendCommandExtension
{
    public static void SendCommand<T>(this ICanSendCommand self, T command) where T : ICommand =>
        self.GetArchitecture().SendCommand(command);

    /// <summary>
    /// A command with a result is not an ICommand, so the constraint rules out the other overload
    /// and TResult is inferred from the argument.
    /// </summary>
    public static TResult SendCommand<TResult>(this ICanSendCommand self, ICommand<TResult> command) =>
        self.GetArchitecture().SendCommand(command);
}
