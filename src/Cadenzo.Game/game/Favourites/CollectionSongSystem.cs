using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>The songs the player has marked as favourites.</summary>
public interface ICollectionSongSystem : ISystem
{
    bool GetCollectionState(string musicPath);
    void SetCollectionState(string musicPath, bool isCollect);
}

/// <summary>
/// Favourite flags under "_music_coll_key_" and the song key, kept in a cache as well because the
/// song list reads every row's flag on each rebuild.
/// </summary>
public sealed class CollectionSongSystem : AbstractSystem, ICollectionSongSystem
{
    readonly string CollectionKey = "_music_coll_key_";
    IPrefsUtility? _utility;
    readonly Dictionary<string, bool> _collectionCache = [];

    IPrefsUtility Utility => _utility ?? throw new InvalidOperationException("The favourites are not initialised");

    protected override void OnInit() => _utility = this.GetUtility<IPrefsUtility>();

    public bool GetCollectionState(string musicPath)
    {
        if (_collectionCache.TryGetValue(musicPath, out var cached)) return cached;
        var stored = Utility.GetBool(CollectionKey + musicPath, false);
        _collectionCache[musicPath] = stored;
        return stored;
    }

    public void SetCollectionState(string musicPath, bool isCollect)
    {
        _collectionCache[musicPath] = isCollect;
        Utility.SetBool(CollectionKey + musicPath, isCollect);
    }
}
