using System.Text.Json;

namespace Cadenzo.Engine;

/// <summary>Where an address leads: the file of the asset, and the files that travel with it.</summary>
public sealed record AssetFile(string Address, string Path, IReadOnlyList<string> With);

/// <summary>
/// The catalogue of the shipped content: addresses to files under content/. An entry names one
/// address; a pattern with a {name} stands for a whole family, so a new song needs no new lines.
/// A file may be a list of choices (an icon as PNG or SVG); the first that exists is taken.
/// </summary>
sealed class AssetCatalog
{
    const string Name = "{name}";

    readonly Dictionary<string, Target> _entries = new(StringComparer.Ordinal);
    readonly List<(string Prefix, string Suffix, Target Target)> _patterns = [];

    record Target(string[] Files, string[] With);

    public string CatalogName { get; private init; } = "content";

    public static AssetCatalog Read(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        var root = doc.RootElement;
        var catalog = new AssetCatalog
        {
            CatalogName = root.TryGetProperty("name", out var n) ? n.GetString() ?? "content" : "content",
        };
        if (root.TryGetProperty("entries", out var entries))
            foreach (var e in entries.EnumerateObject()) catalog._entries[e.Name] = ReadTarget(e.Value);
        if (root.TryGetProperty("patterns", out var patterns))
            foreach (var p in patterns.EnumerateArray())
            {
                var address = p.GetProperty("address").GetString()!;
                var at = address.IndexOf(Name, StringComparison.Ordinal);
                if (at < 0) throw new InvalidDataException($"Pattern '{address}' has no {Name}");
                catalog._patterns.Add((address[..at], address[(at + Name.Length)..], ReadTarget(p)));
            }
        return catalog;
    }

    static Target ReadTarget(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Object => new Target(Strings(e.GetProperty("file")), e.TryGetProperty("with", out var w) ? Strings(w) : []),
        _ => new Target(Strings(e), []),
    };

    static string[] Strings(JsonElement e) => e.ValueKind == JsonValueKind.Array
        ? [.. e.EnumerateArray().Select(x => x.GetString()!)]
        : [e.GetString()!];

    /// <summary>The files of an address, or null when the catalogue has no such address or its file is missing.</summary>
    public AssetFile? Resolve(string address, string contentPath)
    {
        if (_entries.TryGetValue(address, out var target)) return Locate(address, target, null, contentPath);
        foreach (var (prefix, suffix, pattern) in _patterns)
        {
            if (address.Length <= prefix.Length + suffix.Length) continue;
            if (!address.StartsWith(prefix, StringComparison.Ordinal) || !address.EndsWith(suffix, StringComparison.Ordinal)) continue;
            var name = address[prefix.Length..^suffix.Length];
            // A name is one path segment: an address never reaches outside its folder.
            if (name.Contains('/') || name.Contains('\\') || name.Contains("..")) continue;
            return Locate(address, pattern, name, contentPath);
        }
        return null;
    }

    static AssetFile? Locate(string address, Target target, string? name, string contentPath)
    {
        string Full(string f) => Path.Combine(contentPath, name is null ? f : f.Replace(Name, name, StringComparison.Ordinal));
        var file = target.Files.Select(Full).FirstOrDefault(File.Exists);
        return file is null ? null : new AssetFile(address, file, [.. target.With.Select(Full)]);
    }
}
