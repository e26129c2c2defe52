/*
 * Reports what happens to one catalogue row. The public methods differ only in the event name they
 * pass to SongEvent, which sends the same four properties through Track.
 */
namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The song catalogue's reports: a row shown or tapped, and a preview asked for, started or failed.
public static partial class AnalyticsUtility
{
    public static void Track_Song_Show(int Song_id, string Song_Name, string Ctype, string Lock_Status) =>
        SongEvent("Song_Show", Song_id, Song_Name, Ctype, Lock_Status);

    public static void Track_Song_Click(int Song_id, string Song_Name, string Ctype, string Lock_Status) =>
        SongEvent("Song_Click", Song_id, Song_Name, Ctype, Lock_Status);

    public static void Track_Song_Play_Click(int Song_id, string Song_Name, string Ctype, string Lock_Status) =>
        SongEvent("Song_Play_Click", Song_id, Song_Name, Ctype, Lock_Status);

    public static void Track_Song_Play(int Song_id, string Song_Name, string Ctype, string Lock_Status) =>
        SongEvent("Song_Play", Song_id, Song_Name, Ctype, Lock_Status);

    public static void Track_Song_Play_Failed(int Song_id, string Song_Name, string Ctype, string Lock_Status) =>
        SongEvent("Song_Play_Failed", Song_id, Song_Name, Ctype, Lock_Status);

    /// <summary>
    /// The id and name come from the caller, not from CurrentSong, so a row other than the chosen
    /// song is reported as itself and no saved state is needed. Changing a key here changes it for
    /// all five song events.
    /// </summary>
    static void SongEvent(string name, int id, string songName, string ctype, string lockStatus) =>
        Track(name, ("Song_id", id), ("Song_Name", songName), ("Ctype", ctype), ("Lock_Status", lockStatus));
}
