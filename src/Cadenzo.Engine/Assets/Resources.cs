namespace Cadenzo.Engine;

/// <summary>
/// Shipped things by path: "Json/NAME" is content/tables/NAME.json, "UI/Panel/NAME" and other
/// template paths are templates, pictures come from content/art. Each type has its loader, so
/// other parts of the engine add theirs (sound clips) without this class knowing them.
/// </summary>
public static class Resources
{
    static readonly Dictionary<Type, Func<string, object?>> Loaders = [];
    static readonly Dictionary<(Type, string), object> Cache = [];

    static Resources() => RegisterDefaults();

    public static void RegisterLoader<T>(Func<string, T?> load) where T : class => Loaders[typeof(T)] = load;

    /// <summary>The thing at the path, or null (logged) when there is none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Cache.TryGetValue((typeof(T), path), out var cached) && cached is not IMortal { IsDestroyed: true })
            return (T)cached;
        if (!Loaders.TryGetValue(typeof(T), out var load))
        {
            Log.Error($"No loader for {typeof(T).Name} (asked for '{path}')");
            return null;
        }
        object? value;
        try { value = load(path); }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not load '{path}': {e.Message}");
            return null;
        }
        if (value is not T typed)
        {
            Log.Warning($"No {typeof(T).Name} at '{path}'");
            return null;
        }
        // Templates keep their own cache, and copying one must always see the registered builder.
        if (typed is not SceneObject) Cache[(typeof(T), path)] = typed;
        return typed;
    }

    /// <summary>Loads in a later step, on the main thread, as every load does.</summary>
    public static ResourceLoad<T> LoadAsync<T>(string path) where T : class
    {
        var request = new ResourceLoad<T>(path);
        AssetSystem.Schedule(request);
        return request;
    }

    /// <summary>An SVG picture of content/art drawn at a size of the caller's choosing.</summary>
    public static Texture? LoadSvg(string path, int width, int height)
    {
        var file = ArtFile(path, ".svg");
        return file is null ? null : Images.LoadSvg(file, width, height);
    }

    public static string ContentFile(string relative) => Path.Combine(Application.ContentPath, relative);

    static void RegisterDefaults()
    {
        RegisterLoader(path => path.StartsWith("Json/", StringComparison.Ordinal) && File.Exists(TableFile(path))
            ? new TextAsset(path[5..], File.ReadAllText(TableFile(path)))
            : null);
        RegisterLoader(TemplateLibrary.Get);
        RegisterLoader(path => (ArtFile(path, ".png") ?? ArtFile(path, ".svg")) is { } file ? Images.Load(file) : null);
        RegisterLoader(path => SoundFile(path) is { } file ? AudioClip.Load(file) : null);
    }

    // "Sounds/NAME" is an interface or track sound, and so is "Sound/NAME", as the characters'
    // records name their voices; a bare name is a song, which screens play by its path.
    static string? SoundFile(string path)
    {
        var relative = path.StartsWith("Sounds/", StringComparison.Ordinal) ? Path.Combine("sounds", path[7..])
            : path.StartsWith("Sound/", StringComparison.Ordinal) ? Path.Combine("sounds", path[6..])
            : Path.Combine("songs", path);
        foreach (var extension in (string[])[".ogg", ".wav"])
        {
            var file = ContentFile(relative + extension);
            if (File.Exists(file)) return file;
        }
        return null;
    }

    static string TableFile(string path) => ContentFile(Path.Combine("tables", path[5..] + ".json"));

    static string? ArtFile(string path, string extension)
    {
        var file = ContentFile(Path.Combine("art", Path.HasExtension(path) ? path : path + extension));
        return File.Exists(file) ? file : null;
    }

    internal static void Reset()
    {
        Loaders.Clear();
        Cache.Clear();
        RegisterDefaults();
    }
}
