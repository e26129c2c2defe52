/*
 * Opens the cat list for one seat and, while that seat is locked, sells it under the lock card.
 * ShowRoleListData stores the seat's price, floor and id in panel fields, which the coin and ad
 * handlers read later. Both ways of paying end in GoldUnlockRewards, which removes the card and
 * leaves the list open for choosing a cat.
 */
using System.Globalization;
using System.Numerics;

using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// A locked seat: the cat list opens under a lock card that sells the seat for coins or ads, and
// takes every tap until the seat is open.
public partial class CatHouseBuildingUIPanel
{
    /// <summary>The ad button's word when a single ad opens the seat.</summary>
    const int FreeTextId = 30;

    /// <summary>
    /// Despite its name, isLock true means the seat is already open and the card is hidden. For a
    /// closed seat the sign of goldNumber picks the payment: above zero is a coin price, zero or
    /// below a number of ads.
    /// </summary>
    public void ShowRoleListData(int catId, int floor, CatsItem newCatsItem, bool isLock, int goldNumber)
    {
        // Parked out of sight first, because the drawer only rises after the column has finished
        // moving.
        if (roleListRectTransform is not null) roleListRectTransform.AnchoredPosition = new Vector2(0, DrawerHidden);
        if (isLock) goRoleListLock?.SetActive(false);
        else
        {
            this.goldNumber = goldNumber;
            this.floor = floor;
            this.catId = catId;
            goGoldTips?.SetActive(false);
            goAdTips?.SetActive(false);
            goRoleListLock?.SetActive(true);
            if (goldNumber <= 0)
            {
                // A goldNumber of -3 with one ad watched shows 1/3; 0 and -1 show the single-ad
                // word instead.
                var needed = Math.Abs(goldNumber);
                var counter = Data?.GetCatsAdNumber(floor, catId) ?? 0;
                roleGoldButton?.Object.SetActive(false);
                adButton?.Object.SetActive(true);
                if (adButtonText is not null) adButtonText.Value = needed <= 1 ? Utilitys.GetInfoById(FreeTextId) : Of(counter, needed);
                AnalyticsUtility.Track_Ads_Show("AdSeatUnlock");
            }
            else
            {
                if (goRoleGoldText is not null) goRoleGoldText.Value = goldNumber.ToString(CultureInfo.InvariantCulture);
                roleGoldButton?.Object.SetActive(true);
                adButton?.Object.SetActive(false);
            }
        }
        // Set before the list opens, since the row refresh looks up the cat on this seat to mark
        // and scroll to it.
        catsItem = newCatsItem;
        ShowRoleListUI(floor);
    }

    public void RoleGoldButtonClick()
    {
        ButtonClickAudio();
        // Debug runs open the seat without taking coins or tracking a sale.
        if (Launch.isDebug)
        {
            GoldUnlockRewards();
            return;
        }
        if (Data is not { } data) return;
        if (data.PlayerGold >= goldNumber)
        {
            var balance = data.PlayerGoldUpdate(IncreaseOrDecrease.Decrease, goldNumber);
            UIManager.Instance.GetPanel<TokensUIPanel>()?.UpDateCurrencyData();
            AnalyticsUtility.Track_Coins_Use(balance, 5, goldNumber, "SeatUnlock", data.PlayerPlayMusicID);
            GoldUnlockRewards();
            AnalyticsUtility.Track_Seat_Unlock(floor, Number(catId), "Coin");
            return;
        }
        // Off and then on, so that a tip already showing is activated afresh.
        goGoldTips?.SetActive(false);
        goGoldTips?.SetActive(true);
        UIManager.Instance.OpenPanel<GoldUIPanel>(true);
    }

    public void AdButtonClick()
    {
        ButtonClickAudio();
        AdvertisingVideoController.PlayOffer("AdSeatUnlock", Math.Abs(goldNumber), Data?.GetCatsAdNumber(floor, catId) ?? 0, RewardADScene.CatBuild, PlayVideoRewards, FilailAdTap, stopBg: true);
    }

    /// <summary>
    /// Runs once per rewarded ad and relies on floor, catId and goldNumber still naming the seat
    /// the ad was for. With three ads needed, stored counts 0 and 1 give 1/3 and 2/3, and a stored
    /// 2 opens the seat. The new count is saved in either case.
    /// </summary>
    public void PlayVideoRewards()
    {
        if (Data is not { } data) return;
        var needed = Math.Abs(goldNumber);
        var n = data.GetCatsAdNumber(floor, catId) + 1;
        if (n < needed)
        {
            if (adButtonText is not null) adButtonText.Value = Of(n, needed);
        }
        else
        {
            GoldUnlockRewards();
            AnalyticsUtility.Track_Seat_Unlock(floor, Number(catId), "Ad");
        }
        data.SetCatsAdNumber(floor, catId, n);
    }

    public void FilailAdTap()
    {
        goAdTips?.SetActive(false);
        goAdTips?.SetActive(true);
    }

    /// <summary>
    /// Shared by coins, ads and debug; catsItem must be the same seat as floor and catId, as one is
    /// stored and the other redrawn.
    /// </summary>
    public void GoldUnlockRewards()
    {
        goRoleListLock?.SetActive(false);
        Data?.SetCatsUnlockType(floor, catId, 1);
        catsItem?.UpdateUnlockData();
    }

    static string Of(int done, int needed) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, needed);
}
