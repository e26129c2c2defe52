using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A furniture slot of a floor: the chosen piece, or a builder's marker while it has none. It
/// shows up once enough pieces stand on its floor, and a tap opens the bar of its variants.
/// </summary>
public class BuildItem : Behaviour
{
    const float BuildWait = 0.8f, SeatStepWait = 0.5f;

    public Image? headImage;
    public Sprite? defaultHead;
    public SceneObject? goSelectedImage;
    public SceneObject? goBuild;
    public Animator? buildAnimator;
    /// <summary>The marker's hammering while the piece goes up.</summary>
    public AudioSource? buildAudio;
    /// <summary>The piece's own sound when it stands.</summary>
    public AudioSource? doneAudio;
    public string type = "";

    public Button? bulidButton;
    public int floor;
    public CatHouseBuildingUIPanel? catHouseBuildingUIPanel;
    public cat_house_building? buildingData;
    public Tween? pressDownTweener, pressDownTweenerTwo;

    /// <summary>Between the first piece's choice and the moment it stands.</summary>
    public bool IsBuilding { get; private set; }

    bool _wired;
    IActionController? _build;

    static GameCacheData? Data => GameCacheData.Instance;
    static bool SoundOn => Data?.SetVoice == 0;

    // Wired at the first set-up rather than on waking: a template wakes before its fields are filled.
    void Wire()
    {
        if (_wired) return;
        _wired = true;
        bulidButton ??= Object.Get<Button>();
        if (bulidButton is not null) bulidButton.OnClick += BulidButtonClick;
    }

    public void Init(CatHouseBuildingUIPanel catHouseBuildingUIPanel, int floor, cat_house_building? buildingData, int number)
    {
        Wire();
        Transform.LocalScale = System.Numerics.Vector3.One;
        this.catHouseBuildingUIPanel = catHouseBuildingUIPanel;
        this.floor = floor;
        this.buildingData = buildingData;
        UpdateData(number);
    }

    /// <summary>Shown once the floor has as many pieces as the slot asks for.</summary>
    public void UpdateData(int number)
    {
        // A slot with no row of its own cannot be furnished, so it is never offered.
        if (buildingData is null || number < buildingData.selectableConditions) Hide();
        else if (!Object.ActiveSelf || !IsBuilding) Show();
    }

    public void Show()
    {
        ShowOrHideSelectedImage(false);
        UpdateHead(false);
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    public void ShowOrHideSelectedImage(bool show) => goSelectedImage?.SetActive(show);

    public void UpdateHead(bool isAnimator)
    {
        var chosen = GetSelectedFurnitureTypeNumber();
        if (chosen != 0 && buildingData is { } row && chosen <= row.icon.Length)
        {
            goBuild?.SetActive(false);
            if (headImage is not null)
            {
                headImage.Sprite = catHouseBuildingUIPanel?.GetBuildSprite(row.icon[chosen - 1]);
                headImage.Object.SetActive(true);
            }
            return;
        }
        goBuild?.SetActive(true);
        if (headImage is not null)
        {
            headImage.Sprite = defaultHead;
            headImage.Object.SetActive(defaultHead is not null);
        }
        if (buildAnimator is { } marker && marker.Object.ActiveInHierarchy) marker.Play("None");
    }

    public void BulidButtonClick()
    {
        catHouseBuildingUIPanel?.ButtonClickAudio();
        ShowOrHideSelectedImage(true);
        catHouseBuildingUIPanel?.ShowDownUI(type, floor, this);
        PressDownAnimator();
    }

    public int GetSelectedFurnitureTypeNumber() => Data?.GetSelectedFurnitureType(floor, type) ?? 0;

    /// <summary>The first piece goes up: the marker hammers, then the piece pops in and the floor may offer more slots.</summary>
    public void BuildAnimator(int floor)
    {
        IsBuilding = true;
        if (buildAnimator is { } marker && marker.Object.ActiveInHierarchy) marker.Play("Tools", 0, 0);
        if (SoundOn) buildAudio?.Play();
        if (Data?.BuildingGuide == CatHouseBuildingUIPanel.GuideFurniture) CatHouseBuildingUIPanel.QuietMask();
        _build?.Deinit();
        _build = ActionKit.Sequence()
            .Delay(BuildWait, () =>
            {
                IsBuilding = false;
                catHouseBuildingUIPanel?.GetCatHouseFloor(floor)?.UpdateData();
                // This slot, even when the player has tapped another meanwhile: the piece stands where it was chosen.
                Animator();
                UpdateHead(false);
                buildAudio?.Stop();
                if (SoundOn) doneAudio?.Play();
            })
            .Delay(SeatStepWait, () => catHouseBuildingUIPanel?.CatsGuide())
            .Start(this, () => _build = null);
    }

    /// <summary>A pop when the piece changes.</summary>
    public void Animator() => HouseMotion.Pop(Transform, ref pressDownTweener, ref pressDownTweenerTwo, 1.2f);

    public void PressDownAnimator() => HouseMotion.Pop(Transform, ref pressDownTweener, ref pressDownTweenerTwo, 0.85f);
}
