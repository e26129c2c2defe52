using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One floor of the cat house: its furniture slots and cat seats, and while locked a cover with
/// a bar of the stars it still needs. Floors open one after another from the bottom.
/// </summary>
public class CatHouseFloor : Behaviour
{
    /// <summary>The lock's words: the stars the floor needs.</summary>
    const int LockTextId = 125;

    public int floor;
    public SceneObject? goLock;
    public Image? fallImage;
    public Text? lockText;
    public RectTransform? goGuide;
    public List<BuildItem> buildItems = [];
    public List<CatsItem> catsItem = [];
    public float animatorTime = 1;
    /// <summary>The floor's fanfare when it opens.</summary>
    public AudioSource? unlockAudio;

    public int floorUnlockNumber;
    public CatHouseFloor? catHouseFloor;
    public int buildStarNumber;
    public CatHouseBuildingUIPanel? catHouseBuildingUIPanel;

    Tween? _bar;

    static GameCacheData? Data => GameCacheData.Instance;

    public void Init(CatHouseBuildingUIPanel catHouseBuildingUIPanel, List<cat_house_building> allFloorData, CatHouseFloor? catHouseFloor, int buildStarNumber)
    {
        this.catHouseFloor = catHouseFloor;
        this.catHouseBuildingUIPanel = catHouseBuildingUIPanel;
        this.buildStarNumber = buildStarNumber;
        var first = allFloorData.Count > 0 ? allFloorData[0] : null;
        floorUnlockNumber = first?.floorUnlock ?? 0;
        if (lockText is not null)
            lockText.Value = string.Format(CultureInfo.InvariantCulture, Utilitys.GetInfoById(LockTextId), floorUnlockNumber);
        var built = Data?.GetFurnitureUnLock(floor) ?? 0;
        foreach (var slot in buildItems)
            slot.Init(catHouseBuildingUIPanel, floor, allFloorData.Find(row => row.type == slot.type), built);
        if (allFloorData.Find(row => row.type == "1") is { } seats)
        {
            for (var i = 0; i < catsItem.Count && i < seats.unlockNumber.Length; i++)
                catsItem[i].Init(floor, seats.unlockNumber[i], catHouseBuildingUIPanel);
        }
        _bar?.Kill();
        if (fallImage is not null) fallImage.FillAmount = Fraction(buildStarNumber);
        ShowOrHildLock(Data?.GetBuildingFloor(floor) == 0);
    }

    public void UpdateData()
    {
        var built = Data?.GetFurnitureUnLock(floor) ?? 0;
        foreach (var slot in buildItems) slot.UpdateData(built);
    }

    /// <summary>Opens this floor if its stars are there, then hands on to the floor above.</summary>
    public void UpdateLockData()
    {
        if (Data is not { } data) return;
        if (data.GetBuildingFloor(floor) != 0)
        {
            ShowOrHildLock(false);
            catHouseFloor?.UpdateLockData();
            if (floor == 2) catHouseBuildingUIPanel?.FloorGuide();
            return;
        }
        ShowOrHildLock(true);
        var stars = data.GetStarNumber;
        UnlockAnimator(Fraction(buildStarNumber), MathF.Min(1, Fraction(stars)), stars >= floorUnlockNumber, stars != buildStarNumber);
    }

    public void UnlockAnimator(float old, float value, bool isOver, bool isAnimator)
    {
        _bar?.Kill();
        if (fallImage is { } bar) bar.FillAmount = old;
        if (!isAnimator || fallImage is null)
        {
            Finish(isOver);
            return;
        }
        _bar = Tweens.Virtual(old, value, animatorTime, v => fallImage.FillAmount = v).SetTarget(this).OnComplete(() => Finish(isOver));
    }

    void Finish(bool isOver)
    {
        _bar = null;
        if (isOver && Data is { } data)
        {
            data.SetBuildingFloor(floor);
            ShowOrHildLock(false);
            AnalyticsUtility.Track_Floor_Unlock(floor, "Star");
            if (data.SetVoice == 0) unlockAudio?.Play();
        }
        catHouseFloor?.UpdateLockData();
        if (floor == 2) catHouseBuildingUIPanel?.FloorGuide();
    }

    // A floor that asks for no stars is full at once, not divided by nothing.
    float Fraction(int stars) => floorUnlockNumber <= 0 ? 1 : (float)stars / floorUnlockNumber;

    public void ShowOrHildLock(bool show) => goLock?.SetActive(show);

    public List<BuildItem> GetBuildItems() => buildItems;

    public List<CatsItem> GetCatsItem() => catsItem;
}
