namespace Cadenzo.Engine;

enum PrefsChangeKind
{
    Set,
    Delete,
    DeleteAll,
}

/// <summary>One write of a step, replayed in order inside the step's transaction.</summary>
readonly record struct PrefsChange(PrefsChangeKind Kind, string Key, object? Value);
