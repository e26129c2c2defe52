using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// The pictures of the gallery: each entry builds what it shows into the active scene and returns
/// its root; the playtest tool draws it and saves a PNG named after the entry.
/// </summary>
public static class Gallery
{
    public sealed record Entry(string Name, Func<SceneObject> Build, double SettleSeconds = 0.5);

    static readonly List<Entry> Entries = [];

    public static IReadOnlyList<Entry> All => Entries;

    public static void Add(string name, Func<SceneObject> build, double settleSeconds = 0.5) =>
        Entries.Add(new Entry(name, build, settleSeconds));

    internal static void Clear() => Entries.Clear();
}
