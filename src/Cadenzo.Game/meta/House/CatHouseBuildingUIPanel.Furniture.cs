using System.Numerics;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The furniture bar: one cell per variant of the slot that was tapped.
public partial class CatHouseBuildingUIPanel
{
    public void ShowDownUI(string type, int floor, BuildItem newBuildItem)
    {
        isAd = false;
        if (downRectTransform is not null) downRectTransform.AnchoredPosition = new Vector2(0, DrawerHidden);
        if (buildItem is not null && buildItem != newBuildItem) buildItem.ShowOrHideSelectedImage(false);
        buildItem = newBuildItem;
        SlotTapGuide();
        if (Data is not { } data) return;
        var row = data.GetBuildingData(type, floor);
        var chosen = data.GetSelectedFurnitureType(floor, type);
        for (var i = 0; i < allBuildingDownItem.Count; i++)
        {
            var cell = allBuildingDownItem[i];
            // A slot with fewer variants than the bar has cells leaves the rest out.
            var present = row is not null && i < row.unlockNumber.Length && i < row.icon.Length;
            cell.Object.SetActive(present);
            if (present) cell.Init(row!.unlockNumber[i], row.icon[i], type, floor, chosen, this);
        }
        goDown?.SetActive(true);
        CloseRoleListButtonClick();
        UIListViewAnimatorStart(floor, true);
        if (isAd) AnalyticsUtility.Track_Ads_Show("AdSeatUnlock");
    }

    /// <summary>A variant was chosen: every owned cell drops its mark before the new one takes it.</summary>
    public void Select()
    {
        foreach (var cell in allBuildingDownItem) cell.UpdateData();
        FurnitureGuide();
    }

    /// <summary>Slots furnished and seats taken, over all floors: how far the player has got with the house.</summary>
    public int GetFunishEndSunNumber()
    {
        if (Data is not { } data) return 0;
        var sum = 0;
        foreach (var f in allFloor)
        {
            foreach (var slot in f.buildItems)
                if (data.GetSelectedFurnitureType(f.floor, slot.type) != 0) sum++;
            foreach (var seat in f.catsItem)
                if (data.GetCatsSelectedType(f.floor, seat.catID) != "0") sum++;
        }
        return sum;
    }
}
