namespace Cadenzo.Platform;

/// <summary>The social service: started once, then app events with an optional amount to add up.</summary>
public interface ISocial
{
    void Init();
    bool IsInitialized { get; }
    void ReportAppEvent(string name, float? value = null, IReadOnlyDictionary<string, object?>? parameters = null);
}

/// <summary>The social service on this machine: events go to the journal, the amount as "value".</summary>
public sealed class LocalSocial : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = true;

    public void ReportAppEvent(string name, float? value = null, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        var props = new Dictionary<string, object?>();
        if (value is { } amount) props["value"] = amount;
        if (parameters is not null)
            foreach (var (key, v) in parameters) props[key] = v;
        EventJournal.Write(Sinks.Social, name, props);
    }
}
