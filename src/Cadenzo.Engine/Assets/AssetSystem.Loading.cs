/*
 * Turns an address and a type into an asset, and gives it up again when its last handle goes.
 * ReadAsset, called as an AssetLoad advances, reads the catalogue on first need, resolves the
 * address to a file and runs the loader registered for the type. Loads is keyed by address and
 * type together, and both failure and the last release take a load out of it through Forget.
 */
namespace Cadenzo.Engine;

public static partial class AssetSystem
{
    static bool EnsureCatalog(out AssetError? error)
    {
        error = null;
        // A failed read leaves _catalog null, so the next call reads the file again.
        if (_catalog is not null) return true;
        var file = Path.Combine(Application.ContentPath, CatalogFile);
        try
        {
            _catalog = AssetCatalog.Read(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or System.Text.Json.JsonException or KeyNotFoundException)
        {
            error = new AssetError(0, $"The catalogue {file} could not be read: {e.Message}");
            Log.Warning(error.Message);
            return false;
        }
    }

    internal static long DownloadSizeOf(string address) => Simulate.SizeOf(address);

    internal static (object? Asset, AssetError? Error) ReadAsset(string address, Type type)
    {
        // Checked here too, because AssetLoad tests for a simulated failure only while bytes
        // remain to download.
        if (Simulate.FailureOf(address) is { } simulated) return (null, simulated);
        if (!EnsureCatalog(out var error)) return (null, error);
        if (_catalog!.Resolve(address, Application.ContentPath) is not { } file)
            return (null, new AssetError(0, $"No asset at address '{address}'"));
        if (!Loaders.TryGetValue(type, out var load))
            return (null, new AssetError(0, $"No loader for {type.Name} (address '{address}')"));
        try
        {
            var asset = load(file);
            return asset is null ? (null, new AssetError(0, $"'{address}' is not a {type.Name}")) : (asset, null);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return (null, new AssetError(0, $"'{address}' could not be read: {e.Message}"));
        }
    }

    // The last handle frees the asset; a load still running is dropped without a result.
    internal static void ReleaseLoad(AssetLoad load)
    {
        if (--load.Handles > 0) return;
        Forget(load);
        Pending.Remove(load);
        // A load without a result matches neither case; a Texture goes through Destroy, whatever
        // else it implements.
        switch (load.Result)
        {
            case Texture t: t.Destroy(); break;
            case IDisposable d: d.Dispose(); break;
        }
        load.Release();
    }

    // A failed load leaves the table at once, so that the next request tries afresh.
    internal static void Forget(AssetLoad load)
    {
        // Compares the load itself, not just its key: a load that failed is forgotten again on its
        // last release, when a newer request may hold the same key.
        if (Loads.TryGetValue((load.Address, load.Type), out var current) && current == load)
            Loads.Remove((load.Address, load.Type));
    }

    static void RegisterDefaults()
    {
        RegisterLoader(f => Images.Load(f.Path));
        RegisterLoader(f => new TextAsset(Path.GetFileNameWithoutExtension(f.Path), File.ReadAllText(f.Path)));
        RegisterLoader(f => AudioClip.Load(f.Path));
    }

    internal static void Reset()
    {
        Pending.Clear();
        Loads.Clear();
        Loaders.Clear();
        _catalog = null;
        Simulate.Reset();
        // Must follow Loaders.Clear, or the default loaders would be lost with the rest.
        RegisterDefaults();
    }
}
