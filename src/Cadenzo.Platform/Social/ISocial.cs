namespace Cadenzo.Platform;

/// <summary>The social service: started once, then app events with an optional value to sum.</summary>
public interface ISocial
{
    void Init();
    bool IsInitialized { get; }
    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object?>? parameters = null);
}

/// <summary>The social service on this machine: events go to the journal, the value as "valueToSum".</summary>
public sealed class LocalSocial : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = true;

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        var props = new Dictionary<string, object?>();
        if (valueToSum is { } value) props["valueToSum"] = value;
        if (parameters is not null)
            foreach (var (key, v) in parameters) props[key] = v;
        EventJournal.Write(Sinks.Social, name, props);
    }
}
