using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The coin and star bar over every screen. It never closes; screens show and hide it, and the
/// coins that any screen pays out fly into its coin icon.
/// </summary>
[UIPanel("Tokens_UIPanel", OpenUIType.Popup)]
public partial class TokensUIPanel : BaseUIPanel
{
    public Text? coinsText;
    public Button? coinsButton;
    public SceneObject? goRad;
    public SceneObject? goStar;
    public Text? goStarText;
    /// <summary>The bar itself: what shows and hides, and what the settlement slides with its header.</summary>
    public RectTransform? goBar;

    /// <summary>Coins per fly-in.</summary>
    public int countVlaue = 10;

    // The number of free-gold ads a day after which the coin button stops calling for attention.
    const int GoldAdsPerDay = 5;

    static GameCacheData? Data => GameCacheData.Instance;

    public override void OnCreated()
    {
        if (coinsButton is not null) coinsButton.OnClick += CoinsButtonClick;
    }

    public override void OnOpened()
    {
        ShowHide(true);
        RedPointShowHide((Data?.GoldAdNumber ?? 0) < GoldAdsPerDay);
        goStar?.SetActive(true);
    }

    public void ShowHide(bool isShow)
    {
        Transform.SetAsLastSibling();
        if (isShow && Data is { } data)
        {
            SetText(coinsText, data.PlayerGold);
            SetText(goStarText, data.GetAllStarCount());
        }
        NewShowHide(isShow);
    }

    public void NewShowHide(bool isShow)
    {
        // Showing brings the whole panel back too, whoever hid it and however.
        if (isShow) Object.SetActive(true);
        goBar?.Object.SetActive(isShow);
        goStar?.SetActive(isShow);
    }

    /// <summary>Whether the bar shows now.</summary>
    public bool IsShown => Object.ActiveSelf && (goBar is null || goBar.Object.ActiveSelf);

    public void UpdateStar()
    {
        var text = Count(Data?.GetAllStarCount() ?? 0);
        if (goStarText is not null) goStarText.Value = text;
        TypeEventSystem.Global.Send(new Evt_UpdateStar(text));
    }

    public void ShowBuildStar()
    {
        goStar?.SetActive(true);
        SetText(goStarText, Data?.GetAllStarCount() ?? 0);
    }

    public void HideBuildStar() => goStar?.SetActive(false);

    public void CurrencyData() => SetText(coinsText, Data?.PlayerGold ?? 0);

    public void RedPointShowHide(bool isShow) => goRad?.SetActive(isShow);

    public void CoinsButtonClick()
    {
        ButtonClickAudio();
        UIManager.Instance.OpenPanel<GoldUIPanel>(false);
    }

    /// <summary>Where the bar's coins are anchored: the settlement moves the whole bar with its header.</summary>
    public void SetAnchoredPosition(Vector2 position)
    {
        if (goBar is not null) goBar.AnchoredPosition = position;
    }

    static void SetText(Text? text, int value)
    {
        if (text is not null) text.Value = Count(value);
    }

    // Whole numbers only, with no separators: the count-up reads the coin text back as a number.
    static string Count(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
