using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The first build, shown once: a slot, its first variant, the first seat and the first cat. The
// stored step is 2 for the furniture half, 3 for the seat half and 4 when done. The mask only
// ever comes up at 2 and 3, and each of its holes is over a control that is sure to be there
// and free, so the player can always go on.
public partial class CatHouseBuildingUIPanel
{
    public const int GuideFurniture = 2, GuideSeat = 3, GuideDone = 4;
    const float SpotlightShrink = -25;

    static GuideMask? Mask => UIManager.Instance.GetMirtoGuideHolder();

    static bool GuideRunning(GameCacheData data) => data.BuildingGuide is GuideFurniture or GuideSeat;

    // The tour starts on the first visit at which floor 1 can open and nothing has been built yet.
    void StartGuide(GameCacheData data)
    {
        if (data.BuildingGuide < GuideFurniture && GetFunishEndSunNumber() == 0 && allFloor.Count > 0
            && (data.GetBuildingFloor(1) != 0 || data.GetStarNumber >= allFloor[0].floorUnlockNumber))
            data.BuildingGuide = GuideFurniture;
        if (!GuideRunning(data)) return;
        Scrolling(false);
        Mask?.ShowBG();
    }

    /// <summary>The floor chain has reached floor 2: floor 1 points at its first slot.</summary>
    public void FloorGuide()
    {
        if (Data?.BuildingGuide != GuideFurniture) return;
        if (GetCatHouseFloor(1) is { goGuide: { } target }) Mask?.ShowGuideTwoInit(target);
    }

    void SlotTapGuide()
    {
        if (Data?.BuildingGuide == GuideFurniture) Mask?.HideGuide();
    }

    // The bar is up: its first cell, variant 1, which is free on the tour's slot.
    void DownGuide()
    {
        aniatorStartDown = null;
        if (Data?.BuildingGuide != GuideFurniture || allBuildingDownItem.Count == 0) return;
        var first = allBuildingDownItem[0];
        if (first.numberId == 1 && first.goGuide is { } target)
            Mask?.CreateCircleMaskoffset(target, SpotlightShrink, () => Mask?.ShowGuideThree());
    }

    void FurnitureGuide()
    {
        if (Data?.BuildingGuide != GuideFurniture) return;
        Data.BuildingGuide = GuideSeat;
        HideDownUI();
        Mask?.HideGuide();
        // With no build animation to lead on to the seat, the seat is pointed at now, not left under a dim that takes every tap.
        if (buildItem is not { IsBuilding: true }) CatsGuide();
    }

    /// <summary>The seat half: floor 1's first seat.</summary>
    public void CatsGuide()
    {
        if (GetCatHouseFloor(1) is not { } first) return;
        foreach (var seat in first.catsItem) seat.Guide();
    }

    void CatsListStepHide()
    {
        if (Data?.BuildingGuide != GuideSeat) return;
        Mask?.IsStart();
        Mask?.HideGuide();
    }

    // The list is up: with the tour on, it holds still and its first row is pointed at.
    void RoleListGuide()
    {
        aniatorStartRoleList = null;
        var touring = Data?.BuildingGuide == GuideSeat;
        if (uIListView_Role is not null) uIListView_Role.Vertical = !touring;
        if (touring && allCatRoleItem.Count > 0) allCatRoleItem[0].Guide();
    }

    /// <summary>A cat was seated: the tour ends.</summary>
    public void GuideEnd()
    {
        if (Data?.BuildingGuide != GuideSeat) return;
        Data.BuildingGuide = GuideDone;
        if (uIListView_Role is not null) uIListView_Role.Vertical = true;
        Mask?.GuideOver();
        GuideOver();
    }

    public void GuideOver() => CloseRoleListButtonClick();

    internal static void Spotlight(RectTransform? target, Action then) => Mask?.CreateCircleMaskoffset(target, SpotlightShrink, then);

    internal static void PointAtSeat(RectTransform? target) => Mask?.ShowGuideFourInit(target);

    internal static void QuietMask() => Mask?.IsStart();

    internal static void GuideFive() => Mask?.ShowGuideFive();
}
