using VelmoFramework;

namespace Cadenzo.Zel;

// The cat house and its loading screen; each is filled in under its own template.

[UIPanel("BuildLoading", OpenUIType.Popup)]
public class BuildLoading : BaseUIPanel;

[UIPanel("CatHouseBuilding_UIPanel")]
public class CatHouseBuildingUIPanel : BaseUIPanel;
