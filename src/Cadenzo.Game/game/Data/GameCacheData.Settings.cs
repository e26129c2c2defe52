using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Tutorial progress, the player's settings and the facts about the level in play that screens hand each other.
public sealed partial class GameCacheData
{
    // The debug build skips every tutorial, so the tutorial getters answer as if all were done.
    int Tutorial(string key, int defaultValue, int debugValue) => Launch.isDebug ? debugValue : Int(key, defaultValue);

    /// <summary>Menu-tutorial step: 0 until the tutorial song is settled, then 4.</summary>
    public int ExternalGuide
    {
        get => Tutorial("ExternalGuide", 0, 4);
        set => Prefs.SetInt("ExternalGuide", value);
    }

    public int ExternalResurrectionGuide
    {
        get => Tutorial("ExternalResurrectionGuide", 0, 1);
        set => Prefs.SetInt("ExternalResurrectionGuide", value);
    }

    /// <summary>Start-play tutorial: 0 before, 1 after the tutorial song, 2 after the next settlement.</summary>
    public int GuideInternalStart
    {
        get => Tutorial("GuideInternalStart", 0, 1);
        set => Prefs.SetInt("GuideInternalStart", value);
    }

    public int InternalGuide
    {
        get => Tutorial("InternalGuide", 1, 1);
        set => Prefs.SetInt("InternalGuide", value);
    }

    /// <summary>0 sound on, 1 off.</summary>
    public int SetVoice
    {
        get => Switch("SetVoice_", 0);
        set => Prefs.SetInt("SetVoice_", value);
    }

    /// <summary>1 vibration off (the default), 0 on.</summary>
    public int SetShock
    {
        get => Switch("SetShock_", 1);
        set => Prefs.SetInt("SetShock_", value);
    }

    /// <summary>1 post-processing off (the default), 0 on.</summary>
    public int SetPost
    {
        get => Switch("SetPost_", 1);
        set => Prefs.SetInt("SetPost_", value);
    }

    /// <summary>The chosen language, -1 until one is chosen.</summary>
    public int LanguageTypeData
    {
        get => Int("LanguageTypeData_", -1);
        set => Prefs.SetInt("LanguageTypeData_", value);
    }

    public bool SoundSwitch() => SetVoice == 0;

    // A switch is 0 or 1; anything else in the store reads as the default, so that every screen
    // and sound agrees on it instead of some taking it for on and others for off.
    static int Switch(string key, int defaultValue) => Prefs.GetInt(key, defaultValue) is var v and (0 or 1) ? v : defaultValue;

    // Facts about the level in play, kept for this process only.
    /// <summary>How the level was entered: "guide", "login", "home_select", "retry", "next" and so on.</summary>
    public string playLevelType = "";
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
