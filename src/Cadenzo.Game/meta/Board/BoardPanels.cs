using VelmoFramework;

namespace Cadenzo.Zel;

// The reward boards; each is filled in under its own template.

[UIPanel("DailyReward_UIPanel", OpenUIType.Popup)]
public class DailyRewardUIPanel : BaseUIPanel;

[UIPanel("PlayDice_UIPanel", OpenUIType.Popup)]
public class PlayDiceUIPanel : BaseUIPanel;
