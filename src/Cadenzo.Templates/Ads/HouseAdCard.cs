using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Platform.Ads;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// A full-screen house card, drawn above everything: the "Ad" mark and the close control at the
/// top, the song or cat it advertises in the middle, and for a rewarded card the countdown to
/// its reward. Its backdrop takes every tap, so nothing behind it can be pressed.
/// </summary>
sealed class HouseAdCard : Behaviour
{
    /// <summary>Above the loading overlay and every developer overlay: an ad covers everything.</summary>
    public const int SortOrder = 2000;

    public Button close = null!;
    public Button offer = null!;
    public Text? countdown;

    public static HouseAdCard Build(AdSlot slot, HouseAd ad)
    {
        var card = new HouseAdCard();
        var rewarded = slot == AdSlot.Rewarded;
        var countdown = Badge(AdTexts.RewardIn(3), Palette.Violet, Icons.Gift);
        card.countdown = countdown.TextOf();
        card.close = IconButton(Icons.Close);
        var root = CanvasRoot("HouseAdCard", SortOrder,
            Backdrop(),
            Glow(1300, (ad.IsSong ? Palette.Pink : Palette.Mint).WithAlpha(0.3f)).At(new Vector2(0.5f, 0.58f)),
            Badge(AdTexts.Ad, Palette.Amber).At(new Vector2(0, 1), new Vector2(56, -64)),
            card.close.Object.At(new Vector2(1, 1), new Vector2(-48, -48)),
            Card(width: 880,
            [
                Emblem(ad.IsSong ? Icons.Music : Icons.Cat, ad.IsSong ? Palette.Pink : Palette.Mint, 240),
                Gap(110),
                Title(ad.Title, 760),
                Caption(ad.Caption, 760),
                Body(ad.IsSong ? AdTexts.NewSong : AdTexts.CatCaption, 760),
                Gap(12),
                card.offer = MainButton(ad.IsSong ? AdTexts.PlayNow : AdTexts.MeetCat, ad.IsSong ? Icons.Play : Icons.Cat, 620),
            ]).At(new Vector2(0.5f, 0.5f), new Vector2(0, 40)),
            countdown.At(new Vector2(0.5f, 0), new Vector2(0, 200)));
        countdown.SetActive(rewarded);
        root.Add(card);
        return card;
    }

    public void Follow(LocalAdShow show)
    {
        if (countdown is null || !show.IsRewarded) return;
        var left = (int)Math.Ceiling(show.SecondsLeft);
        countdown.Value = left > 0 ? AdTexts.RewardIn(left) : AdTexts.Earned;
    }
}
