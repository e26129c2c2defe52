/*
 * Holds in memory the facts about the level in play, such as how and when it was entered and how
 * often it was retried. The fields declared here are never written to Prefs, so each new process
 * starts again from their initialisers. Each property only forwards to its field, without a check
 * or side effect, so both routes change the same value.
 */
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Facts about the level in play, kept for this process only.
public sealed partial class GameCacheData
{
    /// <summary>How the level was entered: "guide", "login", "home_select", "retry", "next" and so on.</summary>
    public string playLevelType = "";
    /// <summary>
    /// Starts as the moment this object is constructed, so until a level assigns it, elapsed time
    /// counts from there.
    /// </summary>
    public DateTime levelInTime = Clock.Now;
    public int levelQuitvalue;
    public string selectedMusicItmeID = "";
    public bool isGuideUI;
    public bool isSettlement;
    public int retryNumber;
    public int retrySucceedNumber;

    public string PlayLevelType { get => playLevelType; set => playLevelType = value; }
    public DateTime LevelInTime { get => levelInTime; set => levelInTime = value; }
    public int LevelQuitvalue { get => levelQuitvalue; set => levelQuitvalue = value; }
    public string SelectedMusicItmeID { get => selectedMusicItmeID; set => selectedMusicItmeID = value; }
    public bool IsGuideUI { get => isGuideUI; set => isGuideUI = value; }
    public bool IsMusicDisable { get => isMusicDisable; set => isMusicDisable = value; }
    public string BgMusicSourceClip { get => bgMusicSourceClip; set => bgMusicSourceClip = value; }
    public bool IsSettlement { get => isSettlement; set => isSettlement = value; }
    public int RetryNumber { get => retryNumber; set => retryNumber = value; }
    public int RetrySucceedNumber { get => retrySucceedNumber; set => retrySucceedNumber = value; }
}
