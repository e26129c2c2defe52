namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>The song lists' data. For now only the flag that tells them an unlock changed.</summary>
public static class MusicListDataManager
{
    /// <summary>Set whenever a song's unlock is written, so the lists know their rows are stale.</summary>
    public static bool isDirty;
}
