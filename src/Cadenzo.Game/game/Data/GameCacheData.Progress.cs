using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What the player has achieved per song, and the two currencies.
public sealed partial class GameCacheData
{
    /// <summary>Run progress needed for each star value 1 to 6; 1.0 is the end of the track.</summary>
    public readonly float[] starCrownPercentage = [0.3f, 0.65f, 1.0f, 1.333f, 1.666f, 2.0f];

    /// <summary>The star total, or -1 until it has been computed from the catalogue.</summary>
    public int CurStarCount = -1;
    /// <summary>Stars gained by the last settlement; 0 when nothing was gained or the song changed.</summary>
    public int starCrownCount;

    public int GetMusicUnlock(string id) => Cached(musicUnlock, "MusicUnlock_" + id);

    public void SetMusicUnlock(string id, int value)
    {
        StoreCached(musicUnlock, "MusicUnlock_" + id, value);
        MusicListDataManager.isDirty = true;
    }

    public int GetLevelStartSum(string id) => Int("LevelStartSum_" + id, 0);
    public void SetLevelStartSum(string id) => Increment("LevelStartSum_" + id);

    public int GetMusicStarCrownCount(string id) => Cached(musicStarCrownCount, "MusicStarCrownCount_" + id);

    /// <summary>Raises a song's best star value; endless loops go past six, so nothing is clamped.</summary>
    public void SetMusicStarCrownCount(string id, int value)
    {
        var key = "MusicStarCrownCount_" + id;
        var stored = Cached(musicStarCrownCount, key);
        if (value <= stored)
        {
            starCrownCount = 0;
            return;
        }
        musicStarCrownCount[key] = value;
        var gain = value - stored;
        starCrownCount = gain;
        // Before the total is first computed there is nothing to add to; it will count this song then.
        if (CurStarCount != -1) CurStarCount = Saturated((long)CurStarCount + gain);
        AnalyticsUtility.UserAdd_Stars(gain);
        Prefs.SetInt(key, value);
    }

    public int GetMaxScore(string id) => Cached(musicMaxScore, "MaxScore_" + id);
    public bool SetMaxScore(string id, int value) => Raise(musicMaxScore, "MaxScore_" + id, value);
    public int GetNormalPatternStar(string id) => Cached(normalPatternMusicStar, "NormalPatternStar_" + id);
    public void SetNormalPatternStar(string id, int value) => Raise(normalPatternMusicStar, "NormalPatternStar_" + id, value);
    public int GetEndlessPatternStar(string id) => Cached(endlessPatternMusicStar, "EndlessPatternStar_" + id);
    public void SetEndlessPatternStar(string id, int value) => Raise(endlessPatternMusicStar, "EndlessPatternStar_" + id, value);

    /// <summary>Stores an endless score only above the song's best, which the settlement has just raised to it.</summary>
    public void SetEndlessPatternScore(string id, int score)
    {
        if (score > GetMaxScore(id)) Prefs.SetInt("EndlessPatternScore_" + id, score);
    }

    static bool Raise(Dictionary<string, int> cache, string key, int value)
    {
        if (Cached(cache, key) >= value) return false;
        StoreCached(cache, key, value);
        return true;
    }

    public int GetMusicCollectionItem(string id) => Cached(musicCollectionItem, "MusicCollectionItem_" + id);

    public int GetNewStarData(int group, int id) => Int($"{group}_NewStarData_{id}", 0);

    /// <summary>The star total, computed once the catalogue exists and kept current by each settlement.</summary>
    public int GetAllStarCount()
    {
        if (CurStarCount != -1) return CurStarCount;
        var total = StarSum(musicInfoDic.Values.SelectMany(list => list));
        // An early caller must not fix the total at 0 for the rest of the run.
        if (IsCatalogueBuilt) CurStarCount = total;
        return total;
    }

    public int GetSumStarNumber() => StarSum(allMusicInfoItmes);

    // Added up wide: star values the game never wrote, however large, must not stop the star bar
    // with an overflow; the total then stays at the largest number the bar can show.
    int StarSum(IEnumerable<datatable_level> songs) => Saturated(songs.Sum(song => (long)GetMusicStarCrownCount(song.musicPath)));

    static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
    public int GetThreeStarNumber() => allMusicInfoItmes.Count(song => GetMusicStarCrownCount(song.musicPath) > 2);
    /// <summary>The cat house's star budget: three for every song with three stars or more.</summary>
    public int GetStarNumber => 3 * GetThreeStarNumber();
    public int CompleteLevelNumber() => allMusicInfoItmes.Count(song => GetMaxScore(song.musicPath) > 0);

    public float GetStarCrownPercentage(int value) => starCrownPercentage[value];

    /// <summary>The coin balance; a stored value below 0, which the game never writes, reads as none.</summary>
    public int PlayerGold => Balance("PlayerGold");
    public int PlayerDiamond => Balance("PlayerDiamond");

    static int Balance(string key) => Math.Max(Prefs.GetInt(key, 0), 0);

    public int PlayerGoldUpdate(IncreaseOrDecrease iod, int value)
    {
        if (iod == IncreaseOrDecrease.Decrease) UIManager.Existing?.GetPanel<AudioUIPanel>()?.GoldAudio();
        return UpdateBalance("PlayerGold", iod, value, AnalyticsUtility.UserAdd_Coins);
    }

    public int PlayerDiamondUpdate(IncreaseOrDecrease iod, int value) =>
        UpdateBalance("PlayerDiamond", iod, value, AnalyticsUtility.UserAdd_Diamonds);

    // The report carries the amount asked for, even when spending more than the balance leaves 0.
    // The sum is worked out wide and kept within 0 and the largest balance, so that a huge grant
    // cannot wrap round into debt.
    static int UpdateBalance(string key, IncreaseOrDecrease iod, int value, Action<int> report)
    {
        long balance = Balance(key);
        if (iod == IncreaseOrDecrease.Decrease)
        {
            report(-value);
            balance -= value;
        }
        else if (iod == IncreaseOrDecrease.Increase)
        {
            report(value);
            balance += value;
        }
        var kept = (int)Math.Clamp(balance, 0, int.MaxValue);
        Prefs.SetInt(key, kept);
        return kept;
    }

    public int PlayGameStarSum
    {
        get => Int("PlayGameStarSum", 0);
        set => Prefs.SetInt("PlayGameStarSum", value);
    }

    public int MusicUnlockRedPoint
    {
        get => Int("MusicUnlockRedPoint_", 0);
        set => Prefs.SetInt("MusicUnlockRedPoint_", value);
    }

    /// <summary>While the tutorial song is locked, each settlement opens every song that needs no unlock.</summary>
    public void UnlockAllMusic()
    {
        if (GetMusicUnlock(GuideMusicName) != 0) return;
        foreach (var song in allMusicInfoItmes)
            if (song.musicUnlockType == (int)MusicUnlockType.None) SetMusicUnlock(song.musicPath, 1);
    }

    public void DebugAllMusic()
    {
        foreach (var song in allMusicInfoItmes) SetMusicUnlock(song.musicPath, 1);
    }
}
