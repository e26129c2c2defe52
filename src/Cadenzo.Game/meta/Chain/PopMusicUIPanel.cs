using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>The recommended-song pop-up; it takes the top of the pop-up layer.</summary>
[UIPanel("PopMusic_UIPanel", OpenUIType.Popup)]
public class PopMusicUIPanel : BaseUIPanel;
