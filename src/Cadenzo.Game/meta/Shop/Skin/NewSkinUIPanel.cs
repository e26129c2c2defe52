using Cadenzo.Engine;
using VelmoFramework;
using static Cadenzo.Zel.UiWiring;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The materials of one cat picture whose "_Lerp" says how much of it is filled in.</summary>
public sealed class NewSkinMaterial
{
    public List<Material> allMaterial = [];
}

/// <summary>
/// Between songs, a cat won by games fills in a fifth at a time for each ad; once whole, one more
/// ad unlocks and dresses the ball in it. Leaving goes on to the settlement's next song.
/// </summary>
[UIPanel("NewSkin_UIPanel")]
public partial class NewSkinUIPanel : BaseUIPanel
{
    public Button? unLock, noThanks, adButton, nextLevelButton;
    public Text? roleProgressText, cotentText;
    public SceneObject? goTapAd, goTapUnLock, goSkill;
    public List<SceneObject> settlementLsit = [];
    public List<NewSkinMaterial> settlementMaterial = [];
    public List<Material> roleMaterial = [];
    public RoleAssets? roleAssets;
    public string musicID = "";
    /// <summary>An ad of this screen is on its way; further taps wait for it.</summary>
    bool _adPending;
    bool _leaving;

    static GameCacheData Data => GameCacheData.Instance!;

    public override void OnCreated()
    {
        base.OnCreated();
        Wire(unLock, UnLockButtonClick);
        Wire(adButton, AdButtonClick);
        Wire(noThanks, () =>
        {
            ButtonClickAudio();
            Data.HideBanner();
            NoThanksClick();
            Data.RoleUnlockRedPoint = 1;
        });
        Wire(nextLevelButton, () =>
        {
            ButtonClickAudio();
            Data.HideBanner();
            NoThanksClick();
        });
    }

    public override void OnOpened()
    {
        base.OnOpened();
        goTapAd?.SetActive(false);
        goTapUnLock?.SetActive(false);
        _adPending = _leaving = false;
        roleAssets = PanelData is [RoleAssets role, ..] ? role : null;
        HideButton();
        if (roleAssets is not { } cat) return;
        SettlementShow(cat.SettlementId);
        Object.SetActive(true);
        musicID = Data.PlayerPlayMusicID;
        Data.ShowBanner("AdSettle", musicID);
        Transform.SetAsLastSibling();
        var p = Data.GetRoleProgress(cat.Name);
        if (p > 4)
        {
            Show(unLock, noThanks);
            SetLerp(1);
            AnalyticsUtility.Track_Ads_Show("AdSkinReward");
        }
        else
        {
            Show(nextLevelButton, adButton);
            roleProgressText?.Object.SetActive(true);
            SetLerp(p * 0.2f);
            ShowPercent(p);
            AnalyticsUtility.Track_Ads_Show("AdSkinRate");
        }
        switch (cat.RoleAttributeType)
        {
            case AttributeType.Hp:
                goSkill?.SetActive(true);
                if (cotentText is not null) cotentText.Value = "HP : " + ShopWords.Number(cat.HP);
                break;
            case AttributeType.Gold:
                goSkill?.SetActive(true);
                if (cotentText is not null)
                    cotentText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, Utilitys.GetInfoById(55), ShopWords.Percent(cat.CoinPercent));
                break;
            case AttributeType.None:
                goSkill?.SetActive(false);
                break;
        }
    }

    public void HideButton()
    {
        foreach (var b in new[] { unLock, noThanks, adButton, nextLevelButton }) b?.Object.SetActive(false);
        roleProgressText?.Object.SetActive(false);
    }

    static void Show(params Button?[] buttons)
    {
        foreach (var b in buttons) b?.Object.SetActive(true);
    }

    /// <summary>Shows the picture of that number, counted from 1, and takes its materials.</summary>
    public void SettlementShow(int index)
    {
        foreach (var picture in settlementLsit) picture.SetActive(false);
        roleMaterial = [];
        if (index < 1 || index > settlementLsit.Count) return;
        settlementLsit[index - 1].SetActive(true);
        if (index <= settlementMaterial.Count) roleMaterial = [.. settlementMaterial[index - 1].allMaterial];
    }

    void SetLerp(float value)
    {
        foreach (var material in roleMaterial) material.SetFloat("_Lerp", value);
    }

    void ShowPercent(float progress)
    {
        if (roleProgressText is not null) roleProgressText.Value = ShopWords.Percent(progress * 0.2f) + "%";
    }
}
