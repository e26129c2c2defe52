namespace Cadenzo.Zel;

/// <summary>The event song that an ad has just unlocked, from the song list or the start screen.</summary>
public static class EventSongs
{
    /// <summary>Leaves the song being played for the unlocked one, with the reports of both; the caller loads it.</summary>
    public static void Unlocked(GameCacheData data, string path)
    {
        AnalyticsUtility.Track_Level_Quit(data.PlayerPlayMusicID, 3);
        data.MusicUnlockRedPoint = 1;
        data.SetMusicUnlock(path, 1);
        AnalyticsUtility.Unclock_Suc(path, "Ad", 1, GameManager.isDayNew);
        data.AdUnlockSongCount++;
        data.SetPlayMusic(path);
        AnalyticsUtility.Track_Level_In(path, GameManager.isDayNew, "home_select", "Normal");
    }
}
