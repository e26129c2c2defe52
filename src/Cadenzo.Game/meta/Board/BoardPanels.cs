using VelmoFramework;

namespace Cadenzo.Zel;

// The daily reward board; it is filled in under its own template.

[UIPanel("DailyReward_UIPanel", OpenUIType.Popup)]
public class DailyRewardUIPanel : BaseUIPanel;
