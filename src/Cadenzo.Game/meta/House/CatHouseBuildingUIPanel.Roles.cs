/*
 * Builds and orders the cat rows, and writes the chosen cat to the current seat. ShowRoleListUI
 * copies the row template for each listed cat when no rows exist, then UpdateRoleData sorts the
 * list and a routine binds the rows to it again a frame later. A chosen row comes back through
 * UpdateCatRoleItemData, which fills the seat, swaps two seats or asks first. Rows and allRoleList
 * match by index, and catsItem must hold the target seat before a cat is chosen.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The cat list: who can sit in the house, owned cats first, and what happens when one is chosen.
public partial class CatHouseBuildingUIPanel
{
    /// <summary>Days after a board event's start from which its cat may be offered here too.</summary>
    const int BoardDays = 15;

    Routine? _refreshRows;

    public void ShowRoleListUI(int floor)
    {
        // Cleared before the rows are set up, because CatRoleItem.Init only ever raises it, for a
        // cat sold for ads.
        isRoleAd = false;
        var made = false;
        if (allCatRoleItem.Count == 0 && goCatItem is not null)
        {
            InitRoleData();
            foreach (var role in allRoleList)
            {
                var row = SceneObject.Copy(goCatItem.Object, catItemParent).Get<CatRoleItem>()!;
                row.Object.SetActive(true);
                row.Init(role, this);
                allCatRoleItem.Add(row);
            }
            made = true;
        }
        UpdateRoleData();
        goRoleList?.SetActive(true);
        // Must come before the slide starts: closing the furniture bar turns column scrolling back
        // on, and UIListViewAnimatorStart turns it off again.
        CloseDownButtonClick();
        UIListViewAnimatorStart(floor, false);
        CatsListStepHide();
        // Counted only on an opening that built the rows, so reopening the list before the panel
        // closes adds no further impression.
        if (made && isRoleAd) AnalyticsUtility.Track_Ads_Show("AdFunishSkin");
    }

    public void InitRoleData()
    {
        allRoleList.Clear();
        if (Data is not { } data) return;
        foreach (var role in data.Roles)
            if (Listed(data, role)) allRoleList.Add(role);
        allRoleList.Sort((a, b) => Id(a).CompareTo(Id(b)));
        AllRoleSort();
    }

    /// <summary>
    /// Asking can also write: a cat of type None is stored as unlocked here, so AllRoleSort then
    /// puts it in the owned group.
    /// </summary>
    static bool Listed(GameCacheData data, RoleAssets role)
    {
        if (data.GetRoleUnlock(role.Name) == 1) return true;
        switch (role.UnlockType)
        {
            case RoleUnlockType.Gold or RoleUnlockType.Advertising: return true;
            // Progress of 5 is the first that lists the cat; 4 is still too low.
            case RoleUnlockType.GameNumber: return data.GetRoleProgress(role.Name) > 4;
            case RoleUnlockType.None:
                data.SetRoleUnlock(role.Name, 1);
                return true;
            case RoleUnlockType.Monopoly: return data.MonopolyPlayDiceNumber != 0 || DaysSince(data.SieveNumberTime) >= BoardDays;
            case RoleUnlockType.PlayDice: return data.MonopolyPlayDiceNumber == 1 && DaysSince(data.SievePlayDiceNumberTime) >= BoardDays;
            default: return false;
        }
    }

    /// <summary>
    /// Whole days, cut off rather than rounded: 14 days and 23 hours give 14, still short of
    /// BoardDays. A stamp that does not parse gives -1, which fails both day checks.
    /// </summary>
    static int DaysSince(string stamp) => DayStamp.Parse(stamp) is { } day ? (int)(Clock.Now - day).TotalDays : -1;

    /// <summary>
    /// Names are compared as numbers, so 10 follows 9. A name that is no integer sorts to the end
    /// of its group.
    /// </summary>
    static int Id(RoleAssets role) => int.TryParse(role.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : int.MaxValue;

    /// <summary>Owned cats first, then the rest, each group by id.</summary>
    public void AllRoleSort()
    {
        if (Data is not { } data) return;
        // Both groups are made into lists before the clear below, since a lazy query would then
        // read an emptied source. With 7 and 2 owned, and 5 and 1 not, the order becomes 2, 7, 1,
        // 5.
        var owned = allRoleList.Where(r => data.GetRoleUnlock(r.Name) == 1).OrderBy(Id).ToList();
        var others = allRoleList.Where(r => data.GetRoleUnlock(r.Name) != 1).OrderBy(Id).ToList();
        allRoleList.Clear();
        allRoleList.AddRange(owned);
        allRoleList.AddRange(others);
    }

    public void UpdateRoleData()
    {
        AllRoleSort();
        // A refresh still waiting for its frame is stopped, so that two never bind the same rows.
        if (_refreshRows is { IsDone: false }) StopRoutine(_refreshRows);
        _refreshRows = StartRoutine(RefreshRows());
    }

    // A frame without inertia first, so that a fling from the last opening does not carry the rows away.
    IEnumerator RefreshRows()
    {
        if (uIListView_Role is not null) uIListView_Role.Inertia = false;
        yield return null;
        if (uIListView_Role is not null) uIListView_Role.Inertia = true;
        CatRoleItem? seated = null;
        for (var i = 0; i < allCatRoleItem.Count && i < allRoleList.Count; i++)
        {
            // Sorting may have moved cats to other places, so each row is bound anew to the cat
            // now at its index.
            allCatRoleItem[i].Init(allRoleList[i], this);
            if (catsItem is not null && allRoleList[i].Name == catsItem.RoleName) seated = allCatRoleItem[i];
        }
        foreach (var row in allCatRoleItem) row.HideSelect();
        if (roleContent is null) yield break;
        if (seated is not null)
        {
            seated.ShowSelect();
            // The content moves up by the row's depth less 200: a row at Y -900 puts it at 700.
            // With no seated cat among the rows it goes back to the top.
            roleContent.AnchoredPosition = new Vector2(0, MathF.Abs(seated.Object.Rect!.AnchoredPosition.Y) - 200);
        }
        else roleContent.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The first seat, walking the floors and their seats in order, where the cat sits.</summary>
    public (bool Found, CatsItem? Seat, int Floor) ContrastData(string id)
    {
        foreach (var f in allFloor)
            foreach (var seat in f.catsItem)
                if (seat.roleNames == id) return (true, seat, f.floor);
        return (false, null, 0);
    }

    public void UpdateCatRoleItemData(CatRoleItem newCatRoleItem, string roleName)
    {
        // Kept for TipsYesButtonClick, which may run only after the player has confirmed and then
        // needs the row to mark.
        this.newCatRoleItem = newCatRoleItem;
        if (catsItem is not { } seat || Data is not { } data) return;
        var (found, other, otherFloor) = ContrastData(roleName);
        if (found && other is not null)
        {
            // The cat already sits on this very seat, so nothing is written.
            if (other == seat) return;
            newCatsItem = other;
            // On one floor the swap happens at once. Across floors the other seat waits in
            // newCatsItem until the player answers the tip.
            if (otherFloor == seat.GetFloor) TipsYesButtonClick();
            else goTips?.SetActive(true);
            return;
        }
        data.SetCatsSelectedType(seat.GetFloor, seat.catID, roleName);
        seat.UpdateData();
        // Rows read the seats' roleNames through ContrastData, so the seat is updated first. The
        // row's mark comes last because setting a row up again hides it.
        InitAllRows();
        AnalyticsUtility.Track_Funish_End(seat.GetFloor, Number(seat.catID), GetFunishEndSunNumber());
        newCatRoleItem.ShowSelect();
    }

    public void TipsYesButtonClick()
    {
        if (catsItem is not { } seat || newCatsItem is not { } other || Data is not { } data) return;
        // Both seats are read before either is written, or one cat would be lost: seats holding 3
        // and 8 end as 8 and 3. A same-floor swap calls this directly, without the tip.
        var mine = data.GetCatsSelectedType(seat.GetFloor, seat.catID);
        var theirs = data.GetCatsSelectedType(other.GetFloor, other.catID);
        data.SetCatsSelectedType(seat.GetFloor, seat.catID, theirs);
        data.SetCatsSelectedType(other.GetFloor, other.catID, mine);
        seat.UpdateData();
        other.UpdateData();
        InitAllRows();
        goTips?.SetActive(false);
        AnalyticsUtility.Track_Funish_End(seat.GetFloor, Number(seat.catID), GetFunishEndSunNumber());
        newCatRoleItem?.ShowSelect();
    }

    /// <summary>
    /// Refusing leaves both seats as they were, since nothing is stored before the yes.
    /// </summary>
    public void TipsNoButtonClick()
    {
        ButtonClickAudio();
        goTips?.SetActive(false);
    }

    void InitAllRows()
    {
        foreach (var row in allCatRoleItem) row.UpdateData();
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
