using VelmoFramework;

namespace Cadenzo.Zel;

// The challenge songs and the reward boards; each is filled in under its own template.

[UIPanel("ChallengeLevel_UIPanel")]
public class ChallengeLevelUIPanel : BaseUIPanel;

[UIPanel("DailyReward_UIPanel", OpenUIType.Popup)]
public class DailyRewardUIPanel : BaseUIPanel;

[UIPanel("PlayDice_UIPanel", OpenUIType.Popup)]
public class PlayDiceUIPanel : BaseUIPanel;
