/*
 * Decides which button the selected cat gets and carries out its click. UpdateButtonState runs on
 * each selection change and after a cat is put to use. Buying and the last needed ad both store
 * the unlock first and then go through UseButtonClick, so a newly won cat is worn at once. With no
 * roleData the clicks do nothing.
 */
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The one button under the carousel: the in-use mark, use, buy for coins, or ads.
public partial class InternalShopUIPanel
{
    public void UpdateButtonState()
    {
        HideButtons();
        if (roleData is not { } role) return;
        // Being in play is tested before the unlock, so a cat in play shows the mark even if it is
        // locked.
        if (InPlay.Name == role.Name) goInUseButton?.SetActive(true);
        else if (Data.GetRoleUnlock(role.Name) == 1) useButton?.Object.SetActive(true);
        else if (role.UnlockType == RoleUnlockType.Advertising)
        {
            adUnlockButton?.Object.SetActive(true);
            AdsShow();
            InitAdNumber();
        }
        else if (role.UnlockType == RoleUnlockType.Gold)
        {
            goldUnlockButton?.Object.SetActive(true);
            if (goldText is not null) goldText.Value = "X" + ShopWords.Number(role.GoldNumber);
        }
    }

    public void AdsShow()
    {
        // Reports once per opening, however many ad cats are browsed; OnOpened and OnClosed arm
        // the flag again.
        if (!isAdsShow) return;
        isAdsShow = false;
        AnalyticsUtility.Track_Ads_Show("AdSkinStore");
    }

    /// <summary>
    /// True once the stored count reaches the cat's AdNumber: with 3 needed, 2 gives false and 3
    /// true. UpdateButtonState ignores the result, while PlayVideoRewards unlocks on it.
    /// </summary>
    public bool InitAdNumber()
    {
        if (roleData is not { } role) return false;
        var watched = Data.GetAdUnlockRoleNumber(role.Name);
        if (adNumber is not null) adNumber.Value = ShopWords.AdCount(watched, role.AdNumber);
        return watched >= role.AdNumber;
    }

    /// <summary>Counts one more ad watched, then says whether that was enough.</summary>
    public bool AdNumber()
    {
        if (roleData is { } role) Data.SetAdUnlockRoleNumber(role.Name);
        return InitAdNumber();
    }

    public void UseButtonClick()
    {
        if (roleData is not { } role) return;
        Data.SetSelectedRole(role.Name);
        AnalyticsUtility.Track_Skin_Use(role, "Store", "Normal");
        UpdateButtonState();
        if (scrollView is not null)
            foreach (var cell in scrollView.ActiveCells) cell.UpdateCheck();
        GameControllerForRuntime.Instance?.RefreshRole();
    }

    public void GoldUnlockButtonClick()
    {
        if (roleData is not { } role) return;
        // Coins equal to the price are enough: 100 buy a cat at 100, while 99 open the coin panel
        // and nothing is deducted.
        if (Data.PlayerGold < role.GoldNumber)
        {
            UIManager.Instance.OpenPanel<GoldUIPanel>(false);
            return;
        }
        Data.PlayerGoldUpdate(IncreaseOrDecrease.Decrease, role.GoldNumber);
        UIManager.Instance.GetPanel<TokensUIPanel>()?.UpDateCurrencyData();
        Data.SetRoleUnlock(role.Name, 1);
        UseButtonClick();
    }

    public void AdUnlockButtonClick()
    {
        if (roleData is not { } role) return;
        AdvertisingVideoController.PlayOffer("AdSkinStore", role.AdNumber, Data.GetAdUnlockRoleNumber(role.Name), RewardADScene.Skin_Store, PlayVideoRewards, FilailAdTap, null, null, null, stopBg: true);
    }

    public void PlayVideoRewards()
    {
        if (roleData is not { } role || !AdNumber()) return;
        Data.SetRoleUnlock(role.Name, 1);
        UseButtonClick();
    }

    public void FilailAdTap() => TypeEventSystem.Global.Send(new Evt_ShowNoAd());
}
