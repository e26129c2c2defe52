using VelmoFramework;

namespace Cadenzo.Zel;

// The shops of characters and scenes, the trial, the skin progress and the login calendar; each is filled in under its own template.

[UIPanel("InternalShop_UIPanel")]
public class InternalShopUIPanel : BaseUIPanel;

[UIPanel("LoginReward_UIPanel", OpenUIType.Popup)]
public class LoginRewardUIPanel : BaseUIPanel;

[UIPanel("NewRoleOnTrial_UIPanel", OpenUIType.Popup)]
public class NewRoleOnTrialUIPanel : BaseUIPanel;

[UIPanel("NewSkin_UIPanel")]
public class NewSkinUIPanel : BaseUIPanel;
