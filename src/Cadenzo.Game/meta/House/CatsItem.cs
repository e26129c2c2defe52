using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A cat's seat on a floor: free, bought with coins or opened by ads. An open seat shows the cat
/// sitting on it, or a plus inviting one; a tap opens the cat list for it.
/// </summary>
public class CatsItem : Behaviour
{
    public int catID;
    public Button? catButton;
    public Image? headImage;
    public SceneObject? goLock, goIncrease;
    public Sprite? defaultHead;
    public RectTransform? goGuide;

    public bool isLock;
    public int floor;
    public CatHouseBuildingUIPanel? catHouseBuildingUIPanel;
    public int goldNumber;
    public string roleNames = "0";
    public Tween? selectTweener, selectTweenerTwo, pressDownTweener, pressDownTweenerTwo;

    bool _wired;

    static GameCacheData? Data => GameCacheData.Instance;

    public string RoleName => roleNames;
    public int GetFloor => floor;

    // Wired at the first set-up rather than on waking: a template wakes before its fields are filled.
    void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (catButton is not null) catButton.OnClick += CatButtonClick;
    }

    public void Init(int floor, int unlockNumber, CatHouseBuildingUIPanel catHouseBuildingUIPanel)
    {
        Wire();
        Transform.LocalScale = System.Numerics.Vector3.One;
        this.catHouseBuildingUIPanel = catHouseBuildingUIPanel;
        this.floor = floor;
        goldNumber = unlockNumber;
        var state = Data?.GetCatsUnlockType(floor, catID) ?? 0;
        if (goldNumber != 0) LockTo(state);
        else
        {
            isLock = false;
            goLock?.SetActive(false);
            goIncrease?.SetActive(true);
            if (state == 0)
            {
                Data?.SetCatsUnlockType(floor, catID, 1);
                AnalyticsUtility.Track_Seat_Unlock(floor, catID.ToString(System.Globalization.CultureInfo.InvariantCulture), "Free");
            }
        }
        UpdateHead(false);
        Guide();
    }

    void LockTo(int state)
    {
        isLock = state == 0;
        goLock?.SetActive(isLock);
        goIncrease?.SetActive(!isLock);
    }

    public void UpdateHead(bool isLock)
    {
        var seated = GetCatsSelectedTypeNumber();
        if (seated != "0")
        {
            var role = Data?.Roles.Find(r => r.Name == seated);
            roleNames = seated;
            if (headImage is not null)
            {
                headImage.Sprite = role is null ? null : HouseHeads.Of(role);
                headImage.Object.SetActive(headImage.Sprite is not null);
            }
            goIncrease?.SetActive(false);
            return;
        }
        roleNames = "0";
        if (headImage is not null)
        {
            headImage.Sprite = defaultHead;
            headImage.Object.SetActive(defaultHead is not null);
        }
        if (isLock)
        {
            goLock?.SetActive(false);
            goIncrease?.SetActive(true);
        }
    }

    public void UpdateData()
    {
        // A free seat is always open: one that a swap has just emptied must show its plus again.
        LockTo(goldNumber == 0 ? 1 : Data?.GetCatsUnlockType(floor, catID) ?? 0);
        UpdateHead(false);
        SelectAnimator();
    }

    /// <summary>The seat was bought: open, with its plus showing.</summary>
    public void UpdateUnlockData()
    {
        isLock = false;
        UpdateHead(true);
    }

    public void CatButtonClick()
    {
        catHouseBuildingUIPanel?.ButtonClickAudio();
        if (isLock) catHouseBuildingUIPanel?.ShowRoleListData(catID, floor, this, false, goldNumber);
        else
        {
            catHouseBuildingUIPanel?.ShowRoleListData(catID, floor, this, true, goldNumber);
            PressDownAnimator();
        }
    }

    public string GetCatsSelectedTypeNumber() => Data?.GetCatsSelectedType(floor, catID) ?? "0";

    public void SelectAnimator() => HouseMotion.Pop(Transform, ref selectTweener, ref selectTweenerTwo, 1.2f);

    public void PressDownAnimator() => HouseMotion.Pop(Transform, ref pressDownTweener, ref pressDownTweenerTwo, 0.85f);

    /// <summary>The tour's seat step: the first seat of floor 1 is pointed at.</summary>
    public void Guide()
    {
        if (catID == 1 && floor == 1 && goGuide is not null && Data?.BuildingGuide == CatHouseBuildingUIPanel.GuideSeat)
            CatHouseBuildingUIPanel.PointAtSeat(goGuide);
    }
}
