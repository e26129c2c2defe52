using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The rating request: five big stars that light up to the one tapped, a submit and a quiet "not
/// now". After the store's review a gift of coins takes the buttons' place.
/// </summary>
static class RateUsTemplate
{
    const float StarSize = 124, AnswerHeight = 420;

    public static SceneObject Build() => Panel<RateUsUIPanel>(panel =>
    [
        Dimmer(),
        Card(820,
        [
            Emblem(Icons.Star, Palette.Amber),
            Gap(56),
            Localised.Label(ChainTexts.RateTitle, TextSize.Title, 700),
            Localised.Label(ChainTexts.RateHint, TextSize.Caption, 700),
            Stars(panel),
            Node("Answer", new Vector2(700, AnswerHeight),
                Column(20,
                    (panel.submitButton = RunTexts.Localise(MainButton(ChainTexts.Submit(-1), Icons.Star, 600), ChainTexts.Submit)).Object,
                    (panel.notNowButton = RunTexts.Localise(QuietButton(ChainTexts.NotNow(-1)), ChainTexts.NotNow)).Object).At(new Vector2(0.5f, 1)),
                Gift(panel).At(new Vector2(0.5f, 0.5f))),
        ]).At(new Vector2(0.5f, 0.5f)),
    ]);

    // Five star controls, each with a dim star below and the lit one the panel switches on top.
    static SceneObject Stars(RateUsUIPanel panel)
    {
        var stars = new UiPart[5];
        for (var i = 0; i < 5; i++)
        {
            var count = i + 1;
            var lit = Icon(Icons.Star, StarSize).Named("Lit");
            panel.starList.Add(lit);
            var slot = Node("Star_" + count, new Vector2(StarSize), Icon(Icons.Star, StarSize, Palette.Violet).At(new Vector2(0.5f, 0.5f)), lit.At(new Vector2(0.5f, 0.5f)));
            slot.AddBehaviour<Image>().Color = Color.White with { A = 0 };
            var tap = slot.AddBehaviour<Button>();
            // The button tints the slot's see-through hit area; it must stay see-through.
            tap.NormalColor = tap.PressedColor = Color.White with { A = 0 };
            tap.PressedScale = 0.9f;
            var star = slot.AddBehaviour<RateStar>();
            (star.Panel, star.Count, star.Tap) = (panel, count, tap);
            stars[i] = slot;
        }
        return Row(16, stars).Named("Stars");
    }

    // The thanks and the claim, over the answer buttons, shown once the review is over.
    static SceneObject Gift(RateUsUIPanel panel)
    {
        var gift = Node("Gift", new Vector2(700, AnswerHeight), Column(14,
            Localised.Label(ChainTexts.Thanks, TextSize.Body, 680),
            Row(12, Icon(Icons.Coin, 84).Hold(o => panel.diamondRectTransform = o.Rect), ChainKit.Amount("X1000", 300).Hold(o => panel.rewardsText = o.TextOf())),
            (panel.getButton = RunTexts.Localise(MainButton(ChainTexts.Claim(-1), Icons.Gift, 560, ButtonStyle.Mint), ChainTexts.Claim)).Object).At(new Vector2(0.5f, 0.5f)));
        // Covers the answers, so that only the claim can be tapped.
        var cover = gift.AddBehaviour<Image>();
        cover.Sprite = KitArt.Card();
        cover.Type = ImageType.Sliced;
        gift.SetActive(false);
        panel.goGet = gift;
        return gift;
    }
}

/// <summary>
/// One star control: a tap chooses that many stars. It keeps its panel in a field, so that the
/// panel's copy, not the template, hears the tap.
/// </summary>
sealed class RateStar : Behaviour
{
    public RateUsUIPanel? Panel;
    public Button? Tap;
    public int Count;
    bool _wired;

    protected override void OnEnable()
    {
        if (_wired || Tap is null) return;
        _wired = true;
        Tap.OnClick += () =>
        {
            Panel?.ButtonClickAudio();
            Panel?.ButtonClick(Count);
        };
    }
}
