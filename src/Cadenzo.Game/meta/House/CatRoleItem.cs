/*
 * Shows one cat with the button its state calls for, and handles choosing or buying it. Init
 * redraws the whole row from the stored unlock state and the seats, and can run many times on one
 * row, for the same cat or another. Both purchases store the unlock first, then go through Unlock,
 * which hands the cat to the panel for seating, and finally redraw the row.
 */
using System.Globalization;
using Cadenzo.Engine;

using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A cat in the cat list: owned cats are chosen for the seat, others are bought here with coins
/// or ads. A cat already sitting somewhere wears the number of its floor.
/// </summary>
public class CatRoleItem : Behaviour
{
    /// <summary>The ad button's word when a cat needs a single ad, or its count is unknown.</summary>
    const int UnlockTextId = 134;

    public Image? head;
    public SceneObject? goLock;
    public Button? selectButton, adButton, goldButton, catButton;
    public Text? adText, goldText, goUseText;
    public SceneObject? goAdTips, goGoldTips, goUse, goSelect;
    public RectTransform? goGuide;
    public SceneObject? selectImage, selectText;

    public RoleAssets? roleAssets;
    public CatHouseBuildingUIPanel? catHouseBuildingUIPanel;
    public string roleName = "0";
    public AudioClip? clip;

    /// <summary>
    /// Init runs at every refresh; without this flag each run would add the handlers again and one
    /// tap would act several times.
    /// </summary>
    bool _wired;

    static GameCacheData? Data => GameCacheData.Instance;

    public string RoleName => roleName;

    // Wired at the first set-up rather than on waking: a template wakes before its fields are filled.
    void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (catButton is not null) catButton.OnClick += CatButtonClick;
        if (selectButton is not null) selectButton.OnClick += SelectButtonClick;
        if (adButton is not null) adButton.OnClick += AdButtonClick;
        if (goldButton is not null) goldButton.OnClick += GoldButtonClick;
    }

    /// <summary>
    /// With no cat bound or no game data this is false, so the row counts as not owned.
    /// </summary>
    bool Owned => roleAssets is { } role && Data?.GetRoleUnlock(role.Name) == 1;

    /// <summary>
    /// Everything is reset before the state is applied, because the row may have shown another cat
    /// before: a leftover button or floor badge would otherwise stay on.
    /// </summary>
    public void Init(RoleAssets roleAssets, CatHouseBuildingUIPanel catHouseBuildingUIPanel)
    {
        Wire();
        this.roleAssets = roleAssets;
        this.catHouseBuildingUIPanel = catHouseBuildingUIPanel;
        clip = HouseHeads.Voice(roleAssets);
        goUse?.SetActive(false);
        selectImage?.SetActive(false);
        selectText?.SetActive(true);
        goAdTips?.SetActive(false);
        goGoldTips?.SetActive(false);
        if (head is not null) head.Sprite = HouseHeads.Of(roleAssets);
        Show(selectButton, false);
        Show(adButton, false);
        Show(goldButton, false);
        goLock?.SetActive(true);
        roleName = roleAssets.Name;
        if (Owned)
        {
            goLock?.SetActive(false);
            Show(selectButton, true);
        }
        else if (roleAssets.UnlockType == RoleUnlockType.Gold)
        {
            if (goldText is not null) goldText.Value = roleAssets.GoldNumber.ToString(CultureInfo.InvariantCulture);
            Show(goldButton, true);
        }
        else
        {
            // One ad or none shows the word. A cat needing 3 with 1 watched shows 1/3.
            if (adText is not null)
                adText.Value = roleAssets.AdNumber < 2 ? Utilitys.GetInfoById(UnlockTextId)
                    : Of(Data?.GetAdUnlockRoleNumber(roleAssets.Name) ?? 0, roleAssets.AdNumber);
            Show(adButton, true);
            // Tells ShowRoleListUI that at least one ad offer is in the list, for its impression
            // tracking.
            catHouseBuildingUIPanel.isRoleAd = true;
        }
        var (found, _, floor) = catHouseBuildingUIPanel.ContrastData(roleName);
        if (found)
        {
            goUse?.SetActive(true);
            // Floor 2 is written as 02.
            if (goUseText is not null) goUseText.Value = string.Format(CultureInfo.InvariantCulture, "0{0}", floor);
            selectImage?.SetActive(true);
            selectText?.SetActive(false);
        }
        // Each set-up ends unmarked, so code that wants the mark must call ShowSelect afterwards.
        HideSelect();
    }

    /// <summary>
    /// A tap on the cat itself does nothing but click unless it is owned; buying goes through the
    /// coin or ad button.
    /// </summary>
    void CatButtonClick()
    {
        catHouseBuildingUIPanel?.ButtonClickAudio();
        if (Owned) Unlock();
    }

    void SelectButtonClick()
    {
        catHouseBuildingUIPanel?.ButtonClickAudio();
        Unlock();
    }

    /// <summary>Seats this cat on the chosen seat, or swaps it there from where it sits.</summary>
    public void Unlock()
    {
        // The panel may only ask about a swap at this point, so the cat need not be seated when
        // this returns. The lock, the guide and the voice below do not wait for the answer.
        catHouseBuildingUIPanel?.UpdateCatRoleItemData(this, roleName);
        goLock?.SetActive(false);
        catHouseBuildingUIPanel?.GuideEnd();
        UIManager.Instance.GetPanel<AudioUIPanel>()?.CatAudio(clip);
    }

    /// <summary>
    /// Does nothing until Init has bound a cat and a panel.
    /// </summary>
    public void UpdateData()
    {
        if (roleAssets is not null && catHouseBuildingUIPanel is not null) Init(roleAssets, catHouseBuildingUIPanel);
    }

    public void ShowSelect() => goSelect?.SetActive(true);

    public void HideSelect() => goSelect?.SetActive(false);

    void GoldButtonClick()
    {
        catHouseBuildingUIPanel?.ButtonClickAudio();
        // An owned cat stops here, so a repeated tap cannot charge for it twice.
        if (roleAssets is not { } role || Data is not { } data || Owned) return;
        if (Launch.isDebug)
        {
            data.SetRoleUnlock(role.Name, 1);
            Unlock();
            UpdateData();
            return;
        }
        // Coins equal to the price are enough; only fewer bring up the tip and the coin panel.
        if (data.PlayerGold < role.GoldNumber)
        {
            goGoldTips?.SetActive(false);
            goGoldTips?.SetActive(true);
            UIManager.Instance.OpenPanel<GoldUIPanel>(true);
            return;
        }
        var balance = data.PlayerGoldUpdate(IncreaseOrDecrease.Decrease, role.GoldNumber);
        UIManager.Instance.GetPanel<TokensUIPanel>()?.UpDateCurrencyData();
        AnalyticsUtility.Track_Coins_Use(balance, 5, role.GoldNumber, "SeatSkin", data.PlayerPlayMusicID);
        // Stored before Unlock, because seating sets up all rows again and this one would
        // otherwise still show its price.
        data.SetRoleUnlock(role.Name, 1);
        AnalyticsUtility.Track_Skin_Get(role, "Funish");
        Unlock();
        // Redrawn here as well, since the panel can return without refreshing the rows, as when it
        // first asks about a swap.
        UpdateData();
    }

    void AdButtonClick()
    {
        catHouseBuildingUIPanel?.ButtonClickAudio();
        if (roleAssets is not { } role) return;
        AdvertisingVideoController.PlayOffer("AdFunishSkin", Math.Abs(role.AdNumber), Data?.GetAdUnlockRoleNumber(role.Name) ?? 0,
            RewardADScene.CatBuild, PlayVideoRewards, FilailAdTap, stopBg: true);
    }

    /// <summary>
    /// The stored count does not yet include the ad just watched, hence the + 1. For a cat needing
    /// 3, a count of 1 shows 2/3 and a count of 2 unlocks it.
    /// </summary>
    public void PlayVideoRewards()
    {
        if (roleAssets is not { } role || Data is not { } data) return;
        var counter = data.GetAdUnlockRoleNumber(role.Name);
        if (counter + 1 < Math.Abs(role.AdNumber))
        {
            if (adText is not null) adText.Value = Of(counter + 1, role.AdNumber);
        }
        else
        {
            data.SetRoleUnlock(role.Name, 1);
            AnalyticsUtility.Track_Skin_Get(role, "Funish");
            Unlock();
            UpdateData();
        }
        // Reached after both branches, once per rewarded ad, and only after the old count has been
        // read.
        data.SetAdUnlockRoleNumber(role.Name);
    }

    /// <summary>
    /// Switched off first so that a tip left on from an earlier failure is activated again.
    /// </summary>
    public void FilailAdTap()
    {
        goAdTips?.SetActive(false);
        goAdTips?.SetActive(true);
    }

    /// <summary>The tour's list step: the first row is pointed at.</summary>
    public void Guide() => CatHouseBuildingUIPanel.Spotlight(goGuide, CatHouseBuildingUIPanel.GuideFive);

    /// <summary>
    /// Buttons a template does not have are null and are passed over.
    /// </summary>
    static void Show(Button? button, bool show) => button?.Object.SetActive(show);

    static string Of(int done, int needed) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, needed);
}
