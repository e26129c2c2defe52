using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>What a house card advertises: one of the game's own songs, or one of its cats.</summary>
readonly record struct HouseAd(bool IsSong, string Title, string Caption);

static class HouseAds
{
    static int _shown;

    /// <summary>Songs and cats in turn, so that one card is never shown twice in a row.</summary>
    public static HouseAd Next()
    {
        var n = _shown++;
        var songs = DataCfg.datatable_levels.Values.Where(s => s.id < 900 && !s.disable).OrderBy(s => s.id).ToList();
        if (n % 3 == 2 || songs.Count == 0) return Cat();
        var song = songs[(n - n / 3) % songs.Count];
        return new HouseAd(true, song.musicName, song.artName);
    }

    /// <summary>The first song of the catalogue, for pictures that must not change between runs.</summary>
    public static HouseAd First() => DataCfg.datatable_levels.Values.OrderBy(s => s.id).FirstOrDefault() is { } song
        ? new HouseAd(true, song.musicName, song.artName)
        : Cat();

    public static HouseAd Cat() => new(false, AdTexts.CatTitle, AdTexts.CatShop);
}
