/*
 * Binds each panel class to a template name through the UIPanel attribute, so other code can open,
 * find or close a panel by its type alone, as in OpenPanel<GoldUIPanel>. The classes add no
 * members here and take their behaviour from BaseUIPanel. Template names don't follow one pattern:
 * BuildLoading and RateUs lack the _UIPanel ending, so a rename has to be matched by hand. Without
 * an OpenUIType, the attribute's default applies.
 */
using VelmoFramework;

namespace Cadenzo.Zel;

// The meta game's screens, each under its template and layer; the meta game fills them in.

[UIPanel("BuildLoading", OpenUIType.Popup)]
public class BuildLoading : BaseUIPanel;

[UIPanel("CatHouseBuilding_UIPanel")]
public class CatHouseBuildingUIPanel : BaseUIPanel;

[UIPanel("ChallengeLevel_UIPanel")]
public class ChallengeLevelUIPanel : BaseUIPanel;

[UIPanel("DailyReward_UIPanel", OpenUIType.Popup)]
public class DailyRewardUIPanel : BaseUIPanel;

[UIPanel("Gold_UIPanel", OpenUIType.Popup)]
public class GoldUIPanel : BaseUIPanel;

[UIPanel("InternalShop_UIPanel")]
public class InternalShopUIPanel : BaseUIPanel;

[UIPanel("LoginReward_UIPanel", OpenUIType.Popup)]
public class LoginRewardUIPanel : BaseUIPanel;

[UIPanel("NewRoleOnTrial_UIPanel", OpenUIType.Popup)]
public class NewRoleOnTrialUIPanel : BaseUIPanel;

[UIPanel("NewRoleShop_UIPanel")]
public class NewRoleShopUIPanel : BaseUIPanel;

[UIPanel("NewSkin_UIPanel")]
public class NewSkinUIPanel : BaseUIPanel;

[UIPanel("PlayDice_UIPanel", OpenUIType.Popup)]
public class PlayDiceUIPanel : BaseUIPanel;

[UIPanel("PopReward_UIPanel", OpenUIType.Popup)]
public class PopRewardUIPanel : BaseUIPanel;

[UIPanel("Push_UIPanel", OpenUIType.Popup)]
public class PushUIPanel : BaseUIPanel;

[UIPanel("RateUs", OpenUIType.Popup)]
public class RateUsUIPanel : BaseUIPanel;
