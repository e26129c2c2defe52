namespace Cadenzo.Engine;

/// <summary>
/// Asset delivery by address from the shipped content. Addresses are catalogue keys, never file
/// paths. Every operation completes in a later step than its request, on the main thread, in
/// <see cref="Step"/>. Loads are counted per address and type, and freed with their last handle.
/// </summary>
public static partial class AssetSystem
{
    public const string CatalogFile = "catalog.json";

    static readonly List<AssetOperation> Pending = [];
    static readonly Dictionary<(string, Type), AssetLoad> Loads = [];
    static readonly Dictionary<Type, Func<AssetFile, object?>> Loaders = [];
    static AssetCatalog? _catalog;

    static AssetSystem() => RegisterDefaults();

    public static bool IsInitialized => _catalog is not null;

    /// <summary>How a file becomes an asset of the type; the game adds its own (levels, clips).</summary>
    public static void RegisterLoader<T>(Func<AssetFile, T?> load) where T : class => Loaders[typeof(T)] = load;

    /// <summary>Reads the catalogue of the shipped content.</summary>
    public static AssetOperation<bool> Initialize()
    {
        var ok = EnsureCatalog(out var error);
        return Schedule(new ReadyOperation<bool>(ok, ok ? AssetStatus.Succeeded : AssetStatus.Failed, error));
    }

    /// <summary>The names of the catalogues that changed since they were last applied; none for shipped content.</summary>
    public static AssetOperation<IReadOnlyList<string>> CheckForCatalogUpdates()
    {
        if (Simulate.CatalogCheckError is { } error)
            return Schedule(new ReadyOperation<IReadOnlyList<string>>([], AssetStatus.Failed, error));
        return Schedule(new ReadyOperation<IReadOnlyList<string>>([.. Simulate.ChangedCatalogs], AssetStatus.Succeeded));
    }

    /// <summary>Applies the given catalogues; the result lists those that were applied.</summary>
    public static AssetOperation<IReadOnlyList<string>> UpdateCatalogs(IEnumerable<string> names)
    {
        var list = names.ToList();
        Simulate.ChangedCatalogs.RemoveAll(list.Contains);
        EnsureCatalog(out _);
        return Schedule(new ReadyOperation<IReadOnlyList<string>>(list, AssetStatus.Succeeded));
    }

    /// <summary>The bytes still to download before the address can load; 0 when it is on the device.</summary>
    public static AssetOperation<long> GetDownloadSize(string address) =>
        Schedule(new ReadyOperation<long>(DownloadSizeOf(address), AssetStatus.Succeeded));

    public static AssetHandle<T> LoadAsync<T>(string address) where T : class
    {
        if (!Loads.TryGetValue((address, typeof(T)), out var load))
        {
            load = new AssetLoad(address, typeof(T));
            Loads[(address, typeof(T))] = load;
            Schedule(load);
        }
        load.Handles++;
        return Schedule(new AssetHandle<T>(load));
    }

    public static void Release(AssetOperation operation) => operation.Release();

    /// <summary>How many loads are held by at least one handle.</summary>
    public static int LoadedCount => Loads.Count;

    internal static T Schedule<T>(T operation) where T : AssetOperation
    {
        Pending.Add(operation);
        return operation;
    }

    internal static void Step()
    {
        if (Pending.Count == 0) return;
        foreach (var op in Pending.ToArray())
        {
            if (!op.Due) continue;
            bool done;
            try { done = op.Advance(); }
            catch (Exception e)
            {
                // A file that is damaged or cut short is a failed load, as a missing one is, not a fault of ours.
                if (e is IOException or InvalidDataException or UnauthorizedAccessException or System.Xml.XmlException or System.Text.Json.JsonException)
                    Log.Warning($"An asset could not be read: {e.Message}");
                else Log.Exception("An asset operation failed", e);
                op.Finish(AssetStatus.Failed, new AssetError(0, e.Message));
                done = true;
            }
            if (done) Pending.Remove(op);
        }
    }
}
