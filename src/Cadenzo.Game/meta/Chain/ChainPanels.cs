using VelmoFramework;

namespace Cadenzo.Zel;

// The pop-ups that the lobby's automatic chain and the rewards open; each is filled in under its own template.

[UIPanel("Gold_UIPanel", OpenUIType.Popup)]
public class GoldUIPanel : BaseUIPanel;

[UIPanel("PopReward_UIPanel", OpenUIType.Popup)]
public class PopRewardUIPanel : BaseUIPanel;

[UIPanel("Push_UIPanel", OpenUIType.Popup)]
public class PushUIPanel : BaseUIPanel;

[UIPanel("RateUs", OpenUIType.Popup)]
public class RateUsUIPanel : BaseUIPanel;
