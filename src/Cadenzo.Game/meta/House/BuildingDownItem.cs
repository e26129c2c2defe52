/*
 * Runs one cell of the furniture bar, from its price to the moment its piece is chosen. The
 * panel's ShowDownUI calls Init on the cell each time a slot is tapped, and Init shows the one
 * button that fits the stored unlock state and price. Paying with coins or finishing the ads leads
 * to FurnitureTypeUnLock, which stores ownership and then calls Select. Select stores the choice,
 * then has the slot redraw or start its build animation. Unlock mirrors the stored state and only
 * moves forward, from New through Seen to Owned, though Seen can be skipped.
 */
using System.Globalization;
using Cadenzo.Engine;

using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One variant in the furniture bar: free, for coins or for a number of ads. A new variant wears
/// a red dot until the player has looked at it; an owned one is chosen with a tap.
/// </summary>
public class BuildingDownItem : Behaviour
{
    /// <summary>The ad button's word when one ad unlocks.</summary>
    const int UnlockTextId = 134;
    public const int New = 0, Seen = 1, Owned = 2;

    /// <summary>
    /// Counts from 1, since a stored choice of 0 means an empty slot and BuildItem draws
    /// icon[chosen - 1]. The cell at index 0 of the bar therefore needs 1.
    /// </summary>
    public int numberId;
    public Image? head;
    public SceneObject? goLock, goGoldTips, goAdTips, goSelect, goRed;
    public Button? goldButton, adButton, freeButton, headButton;
    public Text? adButtonText, goldButtonText;
    public RectTransform? goGuide;

    public int Unlock;
    public int floor;
    public string type = "";
    /// <summary>
    /// The price's sign picks the way to pay: 0 is free, 250 is 250 coins, -3 is three ads.
    /// </summary>
    public int goldNumber;
    public int ID;
    public CatHouseBuildingUIPanel? catHouseBuildingUIPanel;

    bool _wired;

    static GameCacheData? Data => GameCacheData.Instance;

    // Wired at the first set-up rather than on waking: a template wakes before its fields are filled.
    void Wire()
    {
        // Init runs again at each opening of the bar; without this guard every click would be
        // handled several times.
        if (_wired) return;
        _wired = true;
        if (goldButton is not null) goldButton.OnClick += GoldButtonClcik;
        if (adButton is not null) adButton.OnClick += AdButtonClick;
        if (freeButton is not null) freeButton.OnClick += () =>
        {
            catHouseBuildingUIPanel?.ButtonClickAudio();
            Select();
        };
        if (headButton is not null) headButton.OnClick += HeadButtonClick;
    }

    int Needed => Math.Abs(goldNumber);

    public void Init(int goldNumber, string icon, string type, int floor, int ID, CatHouseBuildingUIPanel catHouseBuildingUIPanel)
    {
        Wire();
        goGoldTips?.SetActive(false);
        goAdTips?.SetActive(false);
        this.floor = floor;
        this.type = type;
        this.catHouseBuildingUIPanel = catHouseBuildingUIPanel;
        this.goldNumber = goldNumber;
        this.ID = ID;
        if (head is not null) head.Sprite = catHouseBuildingUIPanel.GetBuildIocnSprite(icon);
        Show(goldButton, false);
        Show(adButton, false);
        Show(freeButton, false);
        goSelect?.SetActive(false);
        goLock?.SetActive(true);
        // Without game data the cell stays locked with no button showing.
        if (Data is not { } data) return;
        Unlock = data.GetFurnitureTypeUnLock(numberId, floor, type);
        if (Unlock is New or Seen)
        {
            goRed?.SetActive(Unlock == New);
            if (goldNumber == 0)
            {
                goLock?.SetActive(false);
                Show(freeButton, true);
                // A free variant is stored as owned as soon as it is displayed, and the Owned
                // block below then clears its red dot.
                data.SetFurnitureTypeUnLock(numberId, floor, type, Owned);
                Unlock = Owned;
            }
            else if (goldNumber < 0)
            {
                if (adButtonText is not null)
                    adButtonText.Value = Needed == 1 ? Utilitys.GetInfoById(UnlockTextId) : Of(data.GetAdUnlockFurnitureType(floor, type), Needed);
                Show(adButton, true);
                // ShowDownUI clears this flag before filling the cells and reads it afterwards, to
                // report once that ads were on offer.
                catHouseBuildingUIPanel.isAd = true;
            }
            else
            {
                if (goldButtonText is not null) goldButtonText.Value = goldNumber.ToString(CultureInfo.InvariantCulture);
                Show(goldButton, true);
            }
        }
        if (Unlock == Owned)
        {
            goLock?.SetActive(false);
            goRed?.SetActive(false);
            Show(freeButton, true);
        }
        // Puts the mark back on the variant already in use. Select then finds the same number
        // stored, so it neither saves nor reports a choice.
        if (ID != 0 && ID == numberId) Select();
        if (numberId == 1 && goGuide is not null && data.BuildingGuide == CatHouseBuildingUIPanel.GuideFurniture) CatHouseBuildingUIPanel.QuietMask();
    }

    /// <summary>
    /// Does not check ownership itself, so callers must make sure the variant is owned first.
    /// </summary>
    public void Select()
    {
        if (Data is not { } data || catHouseBuildingUIPanel is not { } panel) return;
        // Read before the new choice is stored, because 0 here, an empty slot, decides between
        // building and swapping.
        var previous = data.GetSelectedFurnitureType(floor, type);
        var slot = panel.GetBuildItem;
        if (previous == 0)
        {
            data.SetFurnitureUnLock(floor);
            panel.HideDownUI();
            // Must come before panel.Select: the guide step in there checks IsBuilding, and would
            // point at the seat at once if the build had not started.
            slot?.BuildAnimator(floor);
        }
        // Clears the mark on every owned cell, this one included, so it has to run before goSelect
        // is switched on.
        panel.Select();
        goLock?.SetActive(false);
        goSelect?.SetActive(true);
        Show(goldButton, false);
        Show(adButton, false);
        Show(freeButton, true);
        goRed?.SetActive(false);
        ID = previous;
        if (previous != numberId)
        {
            data.SetSelectedFurnitureType(floor, type, numberId);
            if (previous != 0) slot?.Animator();
            // Reported after the choice is stored, so the panel's count of furnished slots and
            // taken seats already includes a first piece.
            AnalyticsUtility.Track_Funish_End(floor, slot?.type ?? type, panel.GetFunishEndSunNumber());
        }
        // UpdateHead reads the stored choice, so it follows the save. A first piece is left to
        // BuildAnimator, which draws it once the hammering ends.
        if (previous != 0) slot?.UpdateHead(false);
    }

    /// <summary>Owned cells drop their chosen mark; the next choice marks itself.</summary>
    public void UpdateData()
    {
        // Cells not yet owned carry no mark and must keep their price button.
        if (Unlock != Owned) return;
        goSelect?.SetActive(false);
        Show(freeButton, true);
    }

    public void FurnitureTypeUnLock()
    {
        Data?.SetFurnitureTypeUnLock(numberId, floor, type, Owned);
        Unlock = Owned;
        Select();
    }

    public void HeadButtonClick()
    {
        catHouseBuildingUIPanel?.ButtonClickAudio();
        if (Unlock == Owned)
        {
            Select();
            return;
        }
        MarkSeen();
    }

    public void GoldButtonClcik()
    {
        catHouseBuildingUIPanel?.ButtonClickAudio();
        if (Launch.isDebug)
        {
            FurnitureTypeUnLock();
            return;
        }
        // An owned variant is never charged for again.
        if (Data is not { } data || Unlock == Owned) return;
        if (data.PlayerGold < goldNumber)
        {
            // Switched off first so that a tip still showing from an earlier tap is activated
            // afresh.
            goGoldTips?.SetActive(false);
            goGoldTips?.SetActive(true);
            UIManager.Instance.OpenPanel<GoldUIPanel>(true);
            MarkSeen();
            return;
        }
        var balance = data.PlayerGoldUpdate(IncreaseOrDecrease.Decrease, goldNumber);
        UIManager.Instance.GetPanel<TokensUIPanel>()?.UpDateCurrencyData();
        AnalyticsUtility.Track_Coins_Use(balance, 5, goldNumber, "SeatUnlock", data.PlayerPlayMusicID);
        FurnitureTypeUnLock();
    }

    public void AdButtonClick()
    {
        catHouseBuildingUIPanel?.ButtonClickAudio();
        // Tapping the ad button counts as having looked, whether or not the ads are ever finished.
        MarkSeen();
        if (Data is not { } data) return;
        AdvertisingVideoController.PlayOffer("AdSeatUnlock", Needed, data.GetAdUnlockFurnitureType(floor, type),
            RewardADScene.CatBuild, PlayVideoRewards, FilailAdTap, stopBg: true);
    }

    public void PlayVideoRewards()
    {
        if (Data is not { } data) return;
        // The stored count is kept by floor and type. At a price of -3 with 1 stored, n is 2 and
        // the label reads "2/3"; the next reward makes 3 and unlocks the variant.
        var n = data.GetAdUnlockFurnitureType(floor, type) + 1;
        if (n < Needed)
        {
            if (adButtonText is not null) adButtonText.Value = Of(n, Needed);
        }
        else FurnitureTypeUnLock();
        data.SetAdUnlockFurnitureType(floor, type, n);
    }

    public void FilailAdTap()
    {
        goAdTips?.SetActive(false);
        goAdTips?.SetActive(true);
    }

    void MarkSeen()
    {
        // Only New may become Seen; without this check a tap could turn an owned variant back into
        // a locked one.
        if (Unlock != New) return;
        Data?.SetFurnitureTypeUnLock(numberId, floor, type, Seen);
        Unlock = Seen;
        goRed?.SetActive(false);
    }

    static void Show(Button? button, bool show) => button?.Object.SetActive(show);

    static string Of(int done, int needed) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, needed);
}
