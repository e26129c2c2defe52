namespace Cadenzo.Engine;

public enum PrefsNoticeKind
{
    /// <summary>The saved data opened as it was left.</summary>
    None,
    /// <summary>The saved data was damaged; the copy from the last good start was restored.</summary>
    RestoredFromBackup,
    /// <summary>The saved data was damaged and there was no good copy: the game starts afresh.</summary>
    StartedFresh,
}

/// <summary>A notice about the saved data, with the words for the player.</summary>
public sealed record PrefsNotice(PrefsNoticeKind Kind, string Text, string? DamagedFile = null)
{
    public static readonly PrefsNotice None = new(PrefsNoticeKind.None, "");
}
