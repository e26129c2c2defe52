/*
 * Builds the currency overlay: a bar pinned to the top with a coin pill and a star pill, and a
 * full-size layer for flying coins. Counter makes both pills and returns the inner parts through
 * out parameters, which Build stores in the TokensUIPanel. The coin pill alone then gets a plus
 * sign, a red dot and a Button. The panel is added to the root at the very end, after its fields
 * are set.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The coin and star bar along the top: two pills that stay out of the way of every screen, and
/// the layer that flying coins cross. Only the pills take taps.
/// </summary>
static class TokensTemplate
{
    public static SceneObject Build()
    {
        var panel = new TokensUIPanel();
        var coins = Counter(Icons.Coin, Palette.Amber, out var coinsText, out var coinIcon);
        var plus = Node("Plus", new Vector2(60), Label("+", TextSize.Body, 60, Palette.Ink)).At(new Vector2(1, 0.5f), new Vector2(-16, 0));
        var plusImage = plus.AddBehaviour<Image>();
        plusImage.Sprite = KitArt.Medallion();
        plusImage.Color = Palette.Pink;
        // The plus and the dot below refuse raycasts, so a tap on either image goes through to the
        // pill that carries the button.
        plusImage.RaycastTarget = false;
        plus.Transform.SetParent(coins.Transform, keepWorld: false);
        var dot = Node("RedDot", new Vector2(30)).At(new Vector2(1, 1), new Vector2(4, 4));
        var dotImage = dot.AddBehaviour<Image>();
        dotImage.Sprite = KitArt.Medallion();
        dotImage.Color = Color.Hex("#ff3b5c");
        dotImage.RaycastTarget = false;
        dot.Transform.SetParent(coins.Transform, keepWorld: false);
        var button = coins.AddBehaviour<Button>();
        // The button tints the pill itself, so it takes the pill's colour as its own.
        button.NormalColor = Palette.Night with { A = 0.85f };
        button.PressedColor = Palette.DeepViolet;
        panel.coinsButton = button;
        panel.coinsText = coinsText;
        panel.goldIcon = coinIcon;
        panel.goRad = dot;

        var stars = Counter(Icons.Star, Palette.Mint, out var starText, out _);
        panel.goStar = stars;
        panel.goStarText = starText;

        var bar = Node("Bar", new Vector2(0, 120), coins.At(new Vector2(0, 0.5f), new Vector2(36, 0)), stars.At(new Vector2(1, 0.5f), new Vector2(-36, 0)));
        // Both anchors lie on the parent's top edge, from corner to corner, so the width follows
        // the parent and a SizeDelta of 0 adds nothing to it. With the pivot at the top, the 120
        // of height hangs down from that edge.
        bar.Rect!.AnchorMin = new Vector2(0, 1);
        bar.Rect.AnchorMax = Vector2.One;
        bar.Rect.Pivot = new Vector2(0.5f, 1);
        bar.Rect.AnchoredPosition = Vector2.Zero;
        bar.Rect.SizeDelta = new Vector2(0, 120);
        panel.goBar = bar.Rect;

        var flight = Node("Coins", default);
        flight.Rect!.Fill();
        panel.tokenParent = flight.Rect;
        var coin = Icon(Icons.Coin, 76);
        coin.Name = "FlyingCoin";
        coin.AddBehaviour<GoldMoveAnimator>();
        // The coin starts inactive, so it stays unseen in the layer until something switches it
        // on.
        coin.SetActive(false);
        coin.Transform.SetParent(flight.Transform, keepWorld: false);
        panel.goMoveGold = coin;

        var root = Node("Tokens_UIPanel", default, bar, flight);
        root.Rect!.Fill();
        root.Add(panel);
        return root;
    }

    // A pill with an icon at its left end and a number beside it.
    static SceneObject Counter(string icon, Color colour, out Text number, out RectTransform iconRect)
    {
        var pill = Node("Counter_" + icon, new Vector2(300, 96));
        var image = pill.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        // The coin button's NormalColor repeats this colour and alpha. Change both together, or
        // the coin pill will differ from the star pill.
        image.Color = Palette.Night with { A = 0.85f };
        var glyph = Icon(icon, 92).At(new Vector2(0, 0.5f), new Vector2(-8, 0));
        glyph.Transform.SetParent(pill.Transform, keepWorld: false);
        var label = Label("0", TextSize.Body, 170, colour);
        // Fill replaces the width of 170 given to Label: the number gets 300 - 96 - 70 = 134
        // units. Left alignment keeps its first digit beside the icon as the number grows.
        label.Rect!.Fill(left: 96, right: 70);
        number = label.TextOf();
        number.Weight = FontWeight.Bold;
        number.Alignment = TextAlign.Left;
        label.Transform.SetParent(pill.Transform, keepWorld: false);
        iconRect = glyph.Rect!;
        return pill;
    }
}
