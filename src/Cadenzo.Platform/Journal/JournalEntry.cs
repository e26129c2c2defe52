namespace Cadenzo.Platform;

/// <summary>The services that report, each a sink of the journal.</summary>
public static class Sinks
{
    public const string Analytics = "analytics";
    public const string User = "user";
    public const string Attribution = "attribution";
    public const string Measurement = "measurement";
    public const string Social = "social";
}

/// <summary>
/// One report as it was made: when, to which service, under which name, with its own properties
/// and, for analytics events, the super properties as they stood at that moment. Both maps are
/// copies taken at the call, so a caller that reuses its map cannot change a report after the fact.
/// </summary>
public sealed record JournalEntry(
    DateTime Time,
    string Sink,
    string Event,
    IReadOnlyDictionary<string, object?> Props,
    IReadOnlyDictionary<string, object?> Super);
