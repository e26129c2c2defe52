/*
 * Turns taps on a cell into previews, selections and unlocks for the entry last put in it by Show.
 * Both unlock routes, coins and ads, end in Unlock and then SelectButtonClick, so a newly unlocked
 * entry is put to use at once. Selecting saves the choice, previews the entry and refreshes the
 * grid; browsing a locked entry only previews it and marks it seen.
 */
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// A cell's taps: browse, select, buy by coins, unlock by ads.
public partial class RoleItem
{
    public void BrowseClick()
    {
        if (roleData is not { } entry || newRoleShopUIPanel is not { } shop) return;
        var previewed = shop.GetRoleName();
        // An entry already on show only repeats its sound, so tapping it neither selects it nor
        // rebuilds the preview. A locked one is previewed without changing the saved selection.
        if (entry.Name == previewed) Audio?.CatAudio(clip);
        else if (IsUnlocked(entry)) SelectButtonClick();
        else UpdateBrowseData();
    }

    public void SelectButtonClick()
    {
        if (roleData is not { } entry) return;
        if (IsScene)
        {
            Data.SetSelectedTrailing(entry.Name);
            AnalyticsUtility.Track_Scene_Use(entry.Name);
        }
        else
        {
            Data.SetSelectedRole(entry.Name);
            AnalyticsUtility.Track_Skin_Use(entry, "Store", "Normal");
        }
        GameControllerForRuntime.Instance?.RefreshRole();
        foreach (var o in new[] { adButton?.Object, goldButton?.Object, selectButton?.Object, goUnlock }) o?.SetActive(false);
        goUse?.SetActive(true);
        UpdateBrowseData();
        // The refresh reads the saved selection again, so it must come after the save above; it
        // takes the in-use mark off the cell that had it.
        newRoleShopUIPanel?.UpdateData();
    }

    public void GoldUnlockButtonClick()
    {
        if (roleData is not { } entry) return;
        if (IsScene) AnalyticsUtility.Track_Scene_Unlock_Click(entry.Name);
        Audio?.ButonClickAudio();
        var song = Data.PlayerPlayMusicID;
        if (!Launch.isDebug)
        {
            // The price is checked before anything is taken: with 300 coins and a price of 500 the
            // coin panel opens, and neither balance nor lock changes. A debug build skips the
            // whole payment.
            if (Data.PlayerGold < entry.GoldNumber)
            {
                UIManager.Instance.OpenPanel<GoldUIPanel>(true);
                return;
            }
            Data.PlayerGoldUpdate(IncreaseOrDecrease.Decrease, entry.GoldNumber);
            UIManager.Instance.GetPanel<TokensUIPanel>()?.UpDateCurrencyData();
            AnalyticsUtility.Track_Coins_Use(Data.PlayerGold, 4, entry.GoldNumber, "UnlockSkin", song);
        }
        Unlock(entry, "Gold");
        SelectButtonClick();
    }

    void Unlock(RoleAssets entry, string how)
    {
        if (IsScene)
        {
            Data.SetTrailingUnlock(entry.Name, 1);
            AnalyticsUtility.Track_Scene_Get(entry.Name, how);
        }
        else
        {
            Data.SetRoleUnlock(entry.Name, 1);
            AnalyticsUtility.Track_Skin_Get(entry, "Store");
        }
    }

    public void AdUnlockButtonClick()
    {
        if (roleData is not { } entry) return;
        Audio?.ButonClickAudio();
        AdvertisingVideoController.PlayOffer(IsScene ? "AdThemeStore" : "AdSkinStore", entry.AdNumber, Watched(entry),
            RewardADScene.Skin_Store, PlayVideoRewards, FilailAdTap, stopBg: false,
            asking: IsScene ? () => AnalyticsUtility.Track_Scene_Unlock_Click(entry.Name) : null);
    }

    public void PlayVideoRewards()
    {
        if (roleData is not { } entry) return;
        if (IsScene) Data.SetAdUnlockTrailingNumber(entry.Name);
        else Data.SetAdUnlockRoleNumber(entry.Name);
        // The watched ad is recorded first because this call reads the count back. With AdNumber
        // 3, a count of 2 labels the button "2/3" and stops here; a count of 3 goes on to unlock.
        if (!InitAdNumber()) return;
        Unlock(entry, "AD");
        SelectButtonClick();
    }

    public void FilailAdTap() => TypeEventSystem.Global.Send(new Evt_ShowNoAd());

    /// <summary>Shows the entry large: its sound, its seen mark, and the preview of its tab.</summary>
    public void UpdateBrowseData()
    {
        if (roleData is not { } entry || newRoleShopUIPanel is not { } shop) return;
        Audio?.CatAudio(clip);
        goRed?.SetActive(false);
        goGold?.SetActive(false);
        if (!IsSeen(entry))
        {
            // Marked before the dot is updated, since UpdateRed looks through the saved seen marks
            // of this tab's list.
            MarkSeen(entry);
            shop.UpdateRed(uIToggleIndex);
        }
        if (IsScene)
        {
            shop.CreateTrailingLeft(false, entry);
            AnalyticsUtility.Track_Scene_Choose(entry.Name);
        }
        else shop.CreateRoleLeft(false, entry);
    }

    static AudioUIPanel? Audio => UIManager.Instance.GetPanel<AudioUIPanel>();
}
