/*
 * Moves the column to a floor and then raises one of the two drawers, chained so that the second
 * tween starts when the first completes. Closing a drawer gives column scrolling back.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The two drawers: the furniture bar and the cat list come up from below the floor they serve,
// once the column has brought that floor into place. The column stays still while one is open.
public partial class CatHouseBuildingUIPanel
{
    const float DrawerHidden = -350, DrawerShown = 245;
    const float ColumnSeconds = 0.25f, DrawerSeconds = 0.2f;

    public void UIListViewAnimatorStart(int floor, bool isDown)
    {
        Scrolling(false);
        scrollRect?.StopMovement();
        // Earlier tweens are killed so that they do not pull the column or a drawer against the
        // new ones.
        aniatorStart?.Kill();
        aniatorStartDown?.Kill();
        aniatorStartRoleList?.Kill();
        if (content is not { } column) return;
        // Floor 1 gives -160, the same as RestY, and floor 2 gives -810.
        var target = 490 - FloorHeight * floor;
        aniatorStart = Tweens.Virtual(column.AnchoredPosition.Y, target, ColumnSeconds, y => column.AnchoredPosition = new Vector2(0, y))
            .SetTarget(this)
            .OnComplete(() =>
            {
                aniatorStart = null;
                var drawer = isDown ? downRectTransform : roleListRectTransform;
                if (drawer is null) return;
                var slide = Tweens.Virtual(DrawerHidden, DrawerShown, DrawerSeconds, y => drawer.AnchoredPosition = new Vector2(0, y))
                    .SetTarget(this)
                    .OnComplete(isDown ? DownGuide : RoleListGuide);
                if (isDown) aniatorStartDown = slide;
                else aniatorStartRoleList = slide;
            });
    }

    public void HideDownUI()
    {
        Scrolling(true);
        goDown?.SetActive(false);
    }

    /// <summary>
    /// Also called by ShowRoleListUI, possibly with no slot selected, so a null buildItem is
    /// accepted.
    /// </summary>
    public void CloseDownButtonClick()
    {
        HideDownUI();
        buildItem?.ShowOrHideSelectedImage(false);
        buildItem = null;
    }

    public void CloseRoleListButtonClick()
    {
        Scrolling(true);
        goRoleList?.SetActive(false);
    }

    public void UIListViewAnimatorEnd() => Scrolling(true);
}
