using System.Text.Json;
using Cadenzo.Engine;

namespace Cadenzo.Playtest.Play;

/// <summary>
/// Every step's writes to the store, one JSON line a step, written before the step goes to the disk:
/// whatever a killed game left in prefs.db is then the start plus some first lines of this file.
/// </summary>
sealed class CommitLog : IDisposable
{
    /// <summary>The file to keep the log in; none is kept when it is not set.</summary>
    public const string Variable = "CADENZO_PLAYTEST_COMMITS";

    readonly FileStream _file;
    readonly Utf8JsonWriter _json;

    CommitLog(string path)
    {
        _file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        _json = new Utf8JsonWriter(_file);
        Prefs.Committing += Write;
    }

    public static CommitLog? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new CommitLog(path) : null;

    void Write(IReadOnlyList<PrefsChange> batch)
    {
        _json.Reset(_file);
        _json.WriteStartArray();
        foreach (var change in batch)
        {
            _json.WriteStartObject();
            _json.WriteString("k", change.Key);
            switch (change.Kind, change.Value)
            {
                case (PrefsChangeKind.Delete, _): _json.WriteString("t", "delete"); break;
                case (PrefsChangeKind.DeleteAll, _): _json.WriteString("t", "clear"); break;
                case (_, long l): _json.WriteString("t", "i"); _json.WriteNumber("v", l); break;
                case (_, double d): _json.WriteString("t", "r"); _json.WriteNumber("v", d); break;
                case (_, var v): _json.WriteString("t", "s"); _json.WriteString("v", v as string ?? ""); break;
            }
            _json.WriteEndObject();
        }
        _json.WriteEndArray();
        _json.Flush();
        // To the system at once: a process killed after this line still has it on disk.
        _file.WriteByte((byte)'\n');
        _file.Flush();
    }

    public void Dispose()
    {
        Prefs.Committing -= Write;
        _json.Dispose();
        _file.Dispose();
    }
}
