/*
 * Sets up gallery pages that show the real panels in chosen states. Each page method loads the
 * game data through Ready, builds the screen, puts it under a canvas root and then calls the
 * panel's own opening methods by hand. State that a panel does not get through PanelData is
 * written to Prefs before the screen is built. Those writes replace the stored values and remain
 * after the page is gone.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The shops, the trial, the skin progress and the login calendar, as a player meets them.</summary>
static class ShopGallery
{
    public static void Register()
    {
        // Pages are registered as functions, so no data is loaded and no Prefs are written until
        // one is called.
        Gallery.Add("Shop cats", () => RoleShop(tab: 0), 1);
        Gallery.Add("Shop scenes", () => RoleShop(tab: 1), 1);
        Gallery.Add("Shop in a level", InGameShop, 1);
        Gallery.Add("Cat trial", Trial, 1);
        Gallery.Add("Skin progress", () => Skin(progress: 2), 1);
        Gallery.Add("Skin progress, complete", () => Skin(progress: 5), 1);
        Gallery.Add("Login calendar", () => Calendar(claimed: 0), 1);
        Gallery.Add("Login calendar, fourth day", () => Calendar(claimed: 3), 1);
        Gallery.Add("Login calendar, cat claimed", () => Calendar(claimed: 6, week: 1, cat: true), 1);
    }

    static void Ready()
    {
        // Each load runs only while its data is still empty, so every page can call this. A null
        // Instance fails the pattern and is skipped here, but Skin and Calendar still need one.
        if (DataCfg.datatable_levels.Count == 0) DataCfg.Init();
        if (GameCacheData.Instance is { allRoleInfoDic.Count: 0 } data) data.InitData();
    }

    static SceneObject InGameShop()
    {
        Ready();
        var screen = InGameShopTemplate.Build();
        var root = CanvasRoot("InGameShopGallery", 0, Backdrop(), screen, TokensTemplate.Build());
        var panel = screen.Get<InternalShopUIPanel>()!;
        panel.OnCreated();
        panel.OnOpened();
        panel.scrollView?.SelectCell(1);
        return root;
    }

    static SceneObject Trial()
    {
        Ready();
        var screen = TrialTemplate.Build();
        var root = CanvasRoot("TrialGallery", 0, Backdrop(), screen);
        var panel = screen.Get<NewRoleOnTrialUIPanel>()!;
        panel.OnCreated();
        panel.Init();
        return root;
    }

    static SceneObject Skin(int progress)
    {
        Ready();
        // The key ends in the name of the role handed over in PanelData below, so the two must
        // name the same cat. Progress counts fifths: 2 is 40% and 5 is complete.
        Prefs.SetInt("RoleProgress_4", progress);
        var screen = SkinTemplate.Build();
        var root = CanvasRoot("SkinGallery", 0, screen);
        var panel = screen.Get<NewSkinUIPanel>()!;
        panel.OnCreated();
        panel.PanelData = [GameCacheData.Instance!.GetRoleByName("4")];
        panel.OnOpened();
        return root;
    }

    // The calendar with that many days of its week claimed, on the next day.
    static SceneObject Calendar(int claimed, int week = 0, bool cat = false)
    {
        Ready();
        var data = GameCacheData.Instance!;
        Prefs.SetInt("LoginRewardUnlockNumber_", claimed);
        Prefs.SetInt("LoginRewardWeek_", week);
        // The last claim is dated yesterday so that today's is still open: claimed 3 shows the
        // fourth day. With nothing claimed there is no last day, hence Never. All three keys are
        // written each time, so nothing carries over from the page shown before.
        Prefs.SetString("LoginReward_", claimed == 0 ? DayStamp.Never : DayStamp.Of(Clock.Now.AddDays(-1)));
        var screen = CalendarTemplate.Build();
        var root = CanvasRoot("CalendarGallery", 0, Backdrop(), screen, TokensTemplate.Build());
        var panel = screen.Get<LoginRewardUIPanel>()!;
        panel.OnCreated();
        panel.PanelData = [false];
        panel.OnOpened();
        if (cat && data.Roles.Find(role => role.Name == "7") is { } seven) panel.GetRoleUI(seven);
        return root;
    }

    static SceneObject RoleShop(int tab)
    {
        Ready();
        var screen = RoleShopTemplate.Build();
        var root = CanvasRoot("ShopGallery", 0, screen, HomeMenuTemplate.Build(), TokensTemplate.Build());
        var panel = screen.Get<NewRoleShopUIPanel>()!;
        panel.OnCreated();
        panel.OnOpened();
        // Switched only after OnOpened, so the panel is already set up when the tab changes; any
        // other value leaves the tab it opened with.
        if (tab == 1) panel.toggleRoot?.SetToggleIndex(1);
        return root;
    }
}
