namespace Cadenzo.Templates;

/// <summary>The character and scene shop, the in-game shop, the trial, the skin progress and the login calendar.</summary>
static class ShopContent
{
    public static void Register()
    {
        ShopScenes.Register();
        CoreScreens.Register<Zel.NewRoleShopUIPanel>(RoleShopTemplate.Build);
        CoreScreens.Register<Zel.InternalShopUIPanel>(InGameShopTemplate.Build);
        CoreScreens.Register<Zel.NewRoleOnTrialUIPanel>(TrialTemplate.Build);
        CoreScreens.Register<Zel.LoginRewardUIPanel>(CalendarTemplate.Build);
        CoreScreens.Register<Zel.NewSkinUIPanel>(SkinTemplate.Build);
        ShopGallery.Register();
    }
}
