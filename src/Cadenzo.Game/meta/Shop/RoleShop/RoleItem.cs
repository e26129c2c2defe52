/*
 * Fills a grid cell with a cat or a scene and sets its buttons and marks from the saved data. The
 * panel's provider calls Show on each refresh, and the same cell serves both tabs, so Show resets
 * what an earlier entry left behind before ShowState picks one of three states: in use, unlocked
 * or locked. Show also stores the entry, panel and tab, which the tap handlers rely on later.
 */
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>One cell of the shop's grid: a cat or a scene, its lock and price, or its in-use mark.</summary>
public partial class RoleItem : Behaviour
{
    public Button? bgButton, selectButton, adButton, goldButton;
    public Text? adButtonText, goldButtonText, goldText;
    public Image? head, head2;
    public SceneObject? goHead2, goGold, goUnlock, goUse, goBg, goBgUse, goRed, goNew;

    public RoleAssets? roleData;
    public NewRoleShopUIPanel? newRoleShopUIPanel;
    /// <summary>0 a cat, 1 a scene.</summary>
    public int uIToggleIndex;
    public AudioClip? clip;
    /// <summary>
    /// Set once the buttons have their handlers. Cells are hidden and shown again many times, and
    /// adding the handlers at each enabling would make one tap run its action repeatedly, such as
    /// paying twice.
    /// </summary>
    bool wired;

    static GameCacheData Data => GameCacheData.Instance!;

    protected override void OnEnable()
    {
        if (wired) return;
        wired = true;
        if (bgButton is not null) bgButton.OnClick += BrowseClick;
        if (selectButton is not null) selectButton.OnClick += SelectButtonClick;
        if (goldButton is not null) goldButton.OnClick += GoldUnlockButtonClick;
        if (adButton is not null) adButton.OnClick += AdUnlockButtonClick;
    }

    bool IsScene => uIToggleIndex == 1;

    /// <summary>
    /// Cats and scenes keep separate records, so the tab decides which is read; only the value 1
    /// counts as unlocked.
    /// </summary>
    bool IsUnlocked(RoleAssets entry) =>
        IsScene ? Data.GetTrailingUnlock(entry.Name) == 1 : Data.GetRoleUnlock(entry.Name) == 1;

    bool IsSeen(RoleAssets entry) =>
        IsScene ? Data.GetStartSelectedTrailing(entry.Name) == 1 : Data.GetStartSelectedRole(entry.Name) == 1;

    void MarkSeen(RoleAssets entry)
    {
        if (IsScene) Data.SetStartSelectedTrailing(entry.Name);
        else Data.SetStartSelectedRole(entry.Name);
    }

    public void Show(RoleAssets roleData, NewRoleShopUIPanel newRoleShopUIPanel, int uIToggleIndex, string roleName)
    {
        Object.SetActive(true);
        this.roleData = roleData;
        this.newRoleShopUIPanel = newRoleShopUIPanel;
        // Must be set before the first use of IsScene below, which otherwise would answer for the
        // tab the cell served last.
        this.uIToggleIndex = uIToggleIndex;
        clip = roleData.catAudio.Count > 0 ? Resources.Load<AudioClip>(roleData.catAudio[0]) : null;
        goGold?.SetActive(false);
        if (IsScene)
        {
            head?.Object.SetActive(false);
            goHead2?.SetActive(true);
            if (head2 is not null) head2.Sprite = ShopPictures.Of(roleData, scene: true);
            AnalyticsUtility.Track_Scene_Show(roleData.Name);
        }
        else
        {
            goHead2?.SetActive(false);
            head?.Object.SetActive(true);
            if (head is not null) head.Sprite = ShopPictures.Of(roleData, scene: false);
        }
        // The badge needs both the Gold attribute and a percentage other than zero; a CoinPercent
        // of 0.15 reads "+15%".
        if (roleData.RoleAttributeType == AttributeType.Gold && roleData.CoinPercent != 0)
        {
            goGold?.SetActive(true);
            if (goldText is not null) goldText.Value = "+" + ShopWords.Percent(roleData.CoinPercent) + "%";
        }
        foreach (var o in new[] { adButton?.Object, goldButton?.Object, selectButton?.Object, goUse, goBgUse, goBg }) o?.SetActive(false);
        ShowState(roleData, roleName);
        goRed?.SetActive(false);
        goNew?.SetActive(false);
        if (IsSeen(roleData)) return;
        // An unlocked entry is marked seen as soon as its cell is filled and gets no dot. A locked
        // one keeps its dot until it is browsed, because only then is it marked.
        if (IsUnlocked(roleData))
        {
            MarkSeen(roleData);
            return;
        }
        goNew?.SetActive(roleData.roleType == RoleType.New);
        goRed?.SetActive(true);
    }

    void ShowState(RoleAssets entry, string roleName)
    {
        // The selected entry is tested first, so it shows as in use whatever its unlock record
        // says.
        if (entry.Name == roleName)
        {
            goUnlock?.SetActive(false);
            goUse?.SetActive(true);
            goBgUse?.SetActive(true);
        }
        else if (IsUnlocked(entry))
        {
            goUnlock?.SetActive(false);
            goBg?.SetActive(true);
            selectButton?.Object.SetActive(true);
        }
        else
        {
            goUnlock?.SetActive(true);
            goBg?.SetActive(true);
            if (entry.UnlockType == RoleUnlockType.Gold)
            {
                goldButton?.Object.SetActive(true);
                if (goldButtonText is not null) goldButtonText.Value = ShopWords.Number(entry.GoldNumber);
            }
            else
            {
                // Locks of any type other than Gold are offered for ads here. AdsShow is called
                // for each such cell, but the panel's flag lets only the first report.
                adButton?.Object.SetActive(true);
                InitAdNumber();
                newRoleShopUIPanel?.AdsShow(uIToggleIndex);
            }
        }
    }

    int Watched(RoleAssets entry) => IsScene ? Data.GetAdUnlockTrailingNumber(entry.Name) : Data.GetAdUnlockRoleNumber(entry.Name);

    /// <summary>Labels the ad button; true once enough ads are watched.</summary>
    public bool InitAdNumber()
    {
        if (roleData is null) return false;
        var watched = Watched(roleData);
        if (adButtonText is not null) adButtonText.Value = ShopWords.AdCount(watched, roleData.AdNumber);
        // Also true when AdNumber is 0, as a count of 0 already reaches it.
        return watched >= roleData.AdNumber;
    }

    /// <summary>
    /// Refills the cell with the entry it holds, for a given selected name; does nothing before the
    /// first Show.
    /// </summary>
    public void UpdateData(string roleName)
    {
        if (roleData is not null && newRoleShopUIPanel is not null) Show(roleData, newRoleShopUIPanel, uIToggleIndex, roleName);
    }
}
