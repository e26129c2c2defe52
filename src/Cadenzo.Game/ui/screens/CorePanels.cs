using VelmoFramework;

namespace Cadenzo.Zel;

// The core screens that the framework and the game data reach by name. Each comes with its
// template; the screens of a run, the lobby and the meta game fill in their behaviour.

/// <summary>The lobby, always placed last on its layer.</summary>
[UIPanel("HomeMenu_UIPanel")]
public partial class HomeMenuUIPanel : BaseUIPanel;

/// <summary>The sound-wave visualiser, shown apart from the panel table.</summary>
[UIPanel("SoundWave")]
public partial class SoundWaveUI : BaseUIPanel;

/// <summary>The song-list screen.</summary>
[UIPanel("MusicList_UIPanel2")]
public partial class NewMusicListUIPanel2 : BaseUIPanel;

/// <summary>The song search.</summary>
[UIPanel("MusicList_SearchPanel", OpenUIType.Popup)]
public partial class MusicListSearchPanel : BaseUIPanel;

/// <summary>The older song list.</summary>
[UIPanel("MusicList_UIPanel")]
public partial class NewMusicListUIPanel : BaseUIPanel;

