namespace Cadenzo.Platform;

/// <summary>What a dependency check found: everything there (0), or the first thing that is not.</summary>
public enum DependencyStatus { Available = 0, Missing, Disabled, Updating, Other }

/// <summary>The measurement service's handle once its dependencies are in place.</summary>
public sealed record MeasurementApp(string Name);

/// <summary>The measurement service: a check of what it needs, then events with ordered parameters.</summary>
public interface IMeasurement
{
    /// <summary>Checks, and where it can fixes, what the service needs; answers on the main thread in a later step.</summary>
    void CheckDependencies(Action<DependencyStatus> done);
    MeasurementApp DefaultApp { get; }
    void LogEvent(string name, params (string Key, object? Value)[] parameters);
}

/// <summary>The measurement service on this machine: nothing is missing, and events go to the journal.</summary>
public sealed class LocalMeasurement : IMeasurement
{
    public MeasurementApp DefaultApp { get; } = new("default");

    public void CheckDependencies(Action<DependencyStatus> done) =>
        Cadenzo.Engine.GameLoop.Later(() => done(DependencyStatus.Available));

    public void LogEvent(string name, params (string Key, object? Value)[] parameters) =>
        EventJournal.Write(Sinks.Measurement, name, parameters.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)));
}
