using VelmoFramework;

namespace Cadenzo.Zel;

// The core screens that the framework and the game data reach by name. Each comes with its
// template; the screens of a run, the lobby and the meta game fill in their behaviour.

/// <summary>The in-level HUD.</summary>
[UIPanel("Internal_UIPanel")]
public partial class InternalUIController : BaseUIPanel;

/// <summary>The start-play screen.</summary>
[UIPanel("InternalStart_UIPanel")]
public partial class InternalStartPlayUIPanel : BaseUIPanel;

/// <summary>The revive offer.</summary>
[UIPanel("Death_UIPanel")]
public partial class DeathUIPanel : BaseUIPanel;

/// <summary>The pause screen.</summary>
[UIPanel("Stop_UIPanel")]
public class StopUIPanel : BaseUIPanel;

/// <summary>The lobby, always placed last on its layer.</summary>
[UIPanel("HomeMenu_UIPanel")]
public partial class HomeMenuUIPanel : BaseUIPanel;

/// <summary>The sound-wave visualiser, shown apart from the panel table.</summary>
[UIPanel("SoundWave")]
public class SoundWaveUI : BaseUIPanel;

/// <summary>The song-list screen.</summary>
[UIPanel("MusicList_UIPanel2")]
public class NewMusicListUIPanel2 : BaseUIPanel
{
    /// <summary>Redraws the visible list, keeping its scroll position.</summary>
    public virtual void RefreshList() { }
}

/// <summary>The ad loading overlay.</summary>
[UIPanel("LoadUI", OpenUIType.Popup)]
public partial class LoadUI : BaseUIPanel;

/// <summary>The song search.</summary>
[UIPanel("MusicList_SearchPanel", OpenUIType.Popup)]
public class MusicListSearchPanel : BaseUIPanel;

/// <summary>The older song list.</summary>
[UIPanel("MusicList_UIPanel")]
public class NewMusicListUIPanel : BaseUIPanel;

/// <summary>The settings screen.</summary>
[UIPanel("Set_UIPanel")]
public class SetUIPanel : BaseUIPanel;

/// <summary>The flying skill effects.</summary>
[UIPanel("SkillEffectAnimator")]
public class SkillEffectAnimator : BaseUIPanel;
