/*
 * Opens the new-skin panel on its real template for a cat with some earlier progress, takes the ad
 * reward once, and checks the stored progress and the buttons left on show. The constructor puts
 * the interface and the template in place, and the test body supplies the roles and the earlier
 * visits.
 */
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.meta.Shop;

/// <summary>The skin progress on its real template: one fifth per visit, then the unlock once the cat is whole.</summary>
public class SkinProgressTests : GameDataTest
{
    readonly UIManager _ui;

    public SkinProgressTests()
    {
        InterfaceRoot.Register();
        TemplateLibrary.Register("UI/Panel/NewSkin_UIPanel", SkinTemplate.Build);
        InterfaceRoot.Build();
        _ui = UIManager.Instance;
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void An_ad_adds_one_fifth_and_offers_no_second_ad_on_the_same_visit(int progress, bool whole)
    {
        var cat = Role("4", RoleUnlockType.GameNumber);
        cat.SettlementId = 1;
        Data.Roles = [Role("1", RoleUnlockType.None), cat];
        // Four earlier steps and the ad's one make five fifths, so unlock shows and next level
        // does not; two and one make three, so next level stays.
        for (var i = 0; i < progress; i++) Data.SetRoleProgress(cat.Name);
        var skin = _ui.OpenPanel<NewSkinUIPanel>(cat)!;
        Assert.True(skin.adButton!.Object.ActiveSelf);
        skin.AdRewards();
        Frames(60);
        Assert.Equal(progress + 1, Data.GetRoleProgress(cat.Name));
        Assert.False(skin.adButton.Object.ActiveSelf);
        Assert.Equal(!whole, skin.nextLevelButton!.Object.ActiveSelf);
        Assert.Equal(whole, skin.unLock!.Object.ActiveSelf);
    }
}
