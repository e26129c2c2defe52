using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What each tab shows and in which order. Sorts are stable, so equal keys keep catalogue order.
public sealed partial class MusicListDataManager
{
    void BuildAll() => Fill(_allMusic, Shown.Where(song => song.id < FirstSpecialId).OrderBy(song => song.id), "All");

    // Priced and event songs by their sort id, then the special songs the player has unlocked.
    void BuildEvent()
    {
        var sorted = Shown.Where(song =>
                (song.labelType != 0 && song.gold != 0)
                || (song.labelType == 0 && song.id < FirstSpecialId && song.gold != 0)
                || (song.labelType == 0 && song.id >= FirstEventId))
            .OrderBy(song => song.newSortId);
        var special = Shown.Where(song => song.labelType == 0 && song.id is >= FirstSpecialId and < FirstEventId && Unlock(song) == 1);
        Fill(_activeMusic, sorted.Concat(special), "Event");
    }

    // Special and event songs only once unlocked, ahead of the ordinary ones.
    void BuildLabelled(List<MusicItemData> tab, LabelType label, string ctype)
    {
        var labelled = Shown.Where(song => song.labelType == (int)label).ToList();
        var unlockedSpecial = labelled.Where(song => song.id >= FirstSpecialId && Unlock(song) != 0).OrderBy(song => song.newSortId);
        var ordinary = labelled.Where(song => song.id < FirstSpecialId).OrderBy(song => song.newSortId);
        Fill(tab, unlockedSpecial.Concat(ordinary), ctype);
    }

    /// <summary>Favourites, switched-off and locked songs included: ordinary by id, then event songs, then special songs.</summary>
    public List<MusicItemData> FindCollectionMusics()
    {
        if (collectionList is not null) ListPool<MusicItemData>.Release(collectionList);
        collectionList = ListPool<MusicItemData>.Get();
        List<MusicItemData>[] parts = [ListPool<MusicItemData>.Get(), ListPool<MusicItemData>.Get(), ListPool<MusicItemData>.Get()];
        var favourites = _collectionSongSystem ??= GlobalController.GetSystem<ICollectionSongSystem>();
        foreach (var song in Catalogue)
        {
            if (!favourites.GetCollectionState(song.musicPath)) continue;
            var part = song.id < FirstSpecialId ? 0 : song.id >= FirstEventId ? 1 : 2;
            parts[part].Add(CreateData(song, "Collecion", InitMusicItemType.Home));
        }
        foreach (var part in parts)
        {
            collectionList.AddRange(part.OrderBy(row => row.indexId));
            ListPool<MusicItemData>.Release(part);
        }
        return collectionList;
    }

    public MusicItemData CreateData(datatable_level info, string ctype, InitMusicItemType type)
    {
        _collectionSongSystem ??= GlobalController.GetSystem<ICollectionSongSystem>();
        var row = Row(info, ctype, type);
        row.isCollection = _collectionSongSystem.GetCollectionState(info.musicPath);
        return row;
    }

    /// <summary>A song's row with its best score and stars; whether it is a favourite is left to the caller.</summary>
    internal static MusicItemData Row(datatable_level info, string ctype, InitMusicItemType type) => new()
    {
        indexId = info.id,
        id = info.musicPath,
        musicName = info.musicName,
        authorName = info.artName,
        starNumber = GetMusicStarCount(info.musicPath),
        scoreNumber = GetScoreNumber(info.musicPath),
        labelType = (LabelType)info.labelType,
        difficultyType = (DifficultyType)info.difficultyType,
        musicUnlockType = (MusicUnlockType)info.musicUnlockType,
        isGold = GetIsGold(info.musicUnlockType),
        tokenNumber = GetTokenNumber(info.musicUnlockType, info.gold),
        iconSprite = info.headSprite,
        ad = info.ad,
        initMusicItemType = type,
        ctype = ctype,
    };

    public static int GetScoreNumber(string id) => Data.GetMaxScore(id);
    public static int GetMusicStarCount(string id) => Data.GetMusicStarCrownCount(id);
    public static bool GetIsGold(int unlockType) => unlockType == (int)MusicUnlockType.GoldOrAdvertising;
    public static int GetTokenNumber(int unlockType, int gold) => GetIsGold(unlockType) ? gold : 0;
}
