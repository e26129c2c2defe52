using System.Collections;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The small things on the screen that other screens poke: the shop's red dot, the pointer hints,
// the song icons loaded for them, and the once-per-opening report of a locked song's ad.
public partial class InternalStartPlayUIPanel
{
    public readonly SongIcons allIconHandler = new();

    /// <summary>The shop's red dot: a character the player could earn and has not yet looked at.</summary>
    public void InitRoleNew()
    {
        Show(goShopRedPoint, false);
        var data = Data;
        var earnable = data.Roles.Where(role => data.GetRoleUnlock(role.Name) == 0 && role.UnlockType switch
        {
            RoleUnlockType.Gold or RoleUnlockType.Advertising => true,
            RoleUnlockType.GameNumber => data.GetRoleProgress(role.Name) > 4,
            _ => false,
        });
        if (earnable.Any(role => data.GetStartSelectedRole(role.Name) == 0)) Show(goShopRedPoint, true);
    }

    public void ShowHideHand(bool isShow)
    {
        foreach (var hand in goHand) hand.SetActive(isShow);
    }

    public void HideRedPoint(int type) => Show(goMusicRedPoint, false);

    public void Ads_Show()
    {
        if (isReport) return;
        isReport = true;
        AnalyticsUtility.Track_Ads_Show("AdUnlockLevel1");
    }

    /// <summary>Loads a song's icon into <paramref name="image"/>; the icon stays loaded for the next screen that asks.</summary>
    public void IconImage(string name, Image image) => StartRoutine(allIconHandler.Load(name, image));

    public void ReleaseLoadIcon(string key) => allIconHandler.Release(key);
}
