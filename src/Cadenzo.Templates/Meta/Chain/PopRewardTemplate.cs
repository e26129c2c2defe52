using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// A star task's reward. Coins show their heap and amount, with a free claim and a claim by
/// video that pays the same; a cat or a tile look is already given, and the way on is the next song.
/// </summary>
static class PopRewardTemplate
{
    public static SceneObject Build() => Panel<PopRewardUIPanel>(panel =>
    [
        Dimmer(),
        Card(820,
        [
            Emblem(Icons.Trophy, Palette.Amber),
            (panel.closeBtn = ChainKit.CloseCorner()).Object,
            Gap(56),
            Localised.Label(ChainTexts.StarTaskDone, TextSize.Caption, 700),
            Title("", 700).Hold(o => panel.txtTitle = o.TextOf()),
            // One layout or the other; the card fits the one shown.
            Coins(panel),
            Other(panel),
        ]).At(new Vector2(0.5f, 0.5f)),
    ]);

    // The coin layout: the heap, the amount, and the two claims.
    static SceneObject Coins(PopRewardUIPanel panel)
    {
        var heap = ChainKit.Picture(ChainArt.Coins(), 340);
        panel.imgIconCoin = heap.Get<Image>();
        var prize = ChainKit.Prize("CoinPrize", Palette.Amber.WithAlpha(0.55f), heap);
        panel.startVec = prize.Rect;
        var state = Column(24,
            prize,
            ChainKit.Amount("").Hold(o => panel.txtValue = o.TextOf()),
            (panel.nothanksBtn = RunTexts.Localise(MainButton(ChainTexts.Claim(-1), Icons.Coin, 600, ButtonStyle.Mint), ChainTexts.Claim)).Object,
            (panel.adBtn = RunTexts.Localise(QuietButton(ChainTexts.ClaimByAd(-1), 600, Icons.Ad), ChainTexts.ClaimByAd)).Object).Named("StateCoin");
        panel.stateCoin = state;
        return state;
    }

    // The cat or tile layout: what was given, and the way on to the next song.
    static SceneObject Other(PopRewardUIPanel panel)
    {
        var tile = ChainKit.PictureTile("Given", 360, out var picture);
        picture.Sprite = Sprite.FromArt(Icons.Art(Icons.Cat));
        panel.imgIconRole = picture;
        var state = Column(40,
            ChainKit.Prize("OtherPrize", Palette.Pink.WithAlpha(0.5f), tile, 400),
            (panel.startBtn = RunTexts.Localise(MainButton(ChainTexts.NextSong(-1), Icons.Play, 600), ChainTexts.NextSong)).Object).Named("StateOther");
        state.SetActive(false);
        panel.stateOther = state;
        return state;
    }
}
