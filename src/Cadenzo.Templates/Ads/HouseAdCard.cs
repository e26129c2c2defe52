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

    const float PopSeconds = 0.3f;
    Transform? _pop;
    CanvasGroup? _fade;
    float _t;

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
            card.Pop(Card(width: 880,
            [
                Emblem(ad.IsSong ? Icons.Music : Icons.Cat, ad.IsSong ? Palette.Pink : Palette.Mint, 240),
                Gap(110),
                Held(Title(ad.Title, 760)),
                Held(Caption(ad.Caption, 760)),
                Held(Body(ad.IsSong ? AdTexts.NewSong : AdTexts.CatCaption, 760)),
                Gap(12),
                card.offer = MainButton(ad.IsSong ? AdTexts.PlayNow : AdTexts.MeetCat, ad.IsSong ? Icons.Play : Icons.Cat, 620),
            ])).At(new Vector2(0.5f, 0.5f), new Vector2(0, 40)),
            countdown.At(new Vector2(0.5f, 0), new Vector2(0, 200)));
        countdown.SetActive(rewarded);
        root.Add(card);
        return card;
    }

    // The card's column would give a label the whole width of its words, past the card's edge in
    // the longer languages; held to its own width, it shrinks to fit instead.
    static SceneObject Held(SceneObject label)
    {
        label.AddBehaviour<LayoutElement>().PreferredWidth = label.Rect!.SizeDelta.X;
        return label;
    }

    // The game is held while the card is up, so the card pops in on the frame's real time, not the kit's.
    SceneObject Pop(SceneObject cardObject)
    {
        if (cardObject.Get<PopIn>() is { } kitPop) SceneObject.Destroy(kitPop);
        _pop = cardObject.Transform;
        _fade = cardObject.GetOrAdd<CanvasGroup>();
        Step();
        return cardObject;
    }

    protected override void OnUpdate()
    {
        if (_t >= 1 || !Time.IsFirstStep) return;
        _t = MathF.Min(1, _t + Time.FrameDelta / PopSeconds);
        Step();
    }

    void Step()
    {
        var eased = 1 - (1 - _t) * (1 - _t);
        var scale = 0.86f + 0.14f * eased;
        if (_pop is not null) _pop.LocalScale = new Vector3(scale, scale, 1);
        if (_fade is not null) _fade.Alpha = MathF.Min(1, _t * 2.5f);
    }

    public void Follow(LocalAdShow show)
    {
        if (countdown is null || !show.IsRewarded) return;
        var left = (int)Math.Ceiling(show.SecondsLeft);
        countdown.Value = left > 0 ? AdTexts.RewardIn(left) : AdTexts.Earned;
    }
}
