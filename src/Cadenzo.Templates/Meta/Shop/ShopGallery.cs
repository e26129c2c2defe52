using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The shops, the trial, the skin progress and the login calendar, as a player meets them.</summary>
static class ShopGallery
{
    public static void Register()
    {
        Gallery.Add("Shop cats", () => RoleShop(tab: 0), 1);
        Gallery.Add("Shop scenes", () => RoleShop(tab: 1), 1);
    }

    static void Ready()
    {
        if (DataCfg.datatable_levels.Count == 0) DataCfg.Init();
        if (GameCacheData.Instance is { allRoleInfoDic.Count: 0 } data) data.InitData();
    }

    static SceneObject RoleShop(int tab)
    {
        Ready();
        var screen = RoleShopTemplate.Build();
        var root = CanvasRoot("ShopGallery", 0, screen, HomeMenuTemplate.Build(), TokensTemplate.Build());
        var panel = screen.Get<NewRoleShopUIPanel>()!;
        panel.OnCreated();
        panel.OnOpened();
        if (tab == 1) panel.toggleRoot?.SetToggleIndex(1);
        return root;
    }
}
