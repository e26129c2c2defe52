using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// Free coins: a heap of gold with the amount under it, the ad button with the day's count left
/// on its badge, and the close in the corner. With the day's ads used, only a note stays.
/// </summary>
static class GoldTemplate
{
    public static SceneObject Build()
    {
        SceneObject? note = null;
        var root = Panel<GoldUIPanel>(panel =>
    [
        panel.goBG = Dimmer(),
        Card(800,
        [
            Emblem(Icons.Coin, Palette.Amber),
            (panel.closeButton = ChainKit.CloseCorner()).Object,
            Gap(56),
            Localised.Label(ChainTexts.FreeCoins, TextSize.Title, 660),
            Localised.Label(ChainTexts.FreeCoinsHint, TextSize.Caption, 660),
            ChainKit.Prize("Coins", Palette.Amber.WithAlpha(0.55f), ChainKit.Picture(ChainArt.Coins(), 340)).Hold(o => panel.startVec = o.Rect),
            ChainKit.Amount("+0").Hold(o => panel.goldText = o.TextOf()),
            Localised.Label(ChainTexts.NoMoreToday, TextSize.Caption, 660).Named("NoMore").Hold(o => note = o),
            Node("GetRoom", new Vector2(660, 156),
                (panel.getButton = RunTexts.Localise(MainButton(ChainTexts.Get(-1), Icons.Ad, 560), ChainTexts.Get)).Object.At(new Vector2(0.5f, 0.5f)),
                Left(panel).At(new Vector2(1, 1), new Vector2(10, 34))),
        ]).At(new Vector2(0.5f, 0.5f)),
    ]);
        var watch = root.AddBehaviour<NoMoreNote>();
        (watch.Panel, watch.Note) = (root.Get<GoldUIPanel>(), note);
        return root;
    }

    // The day's ads left, on a pink badge at the button's corner.
    static SceneObject Left(GoldUIPanel panel)
    {
        var badge = Node("Left", new Vector2(96), Label("5", TextSize.Body, 80, Palette.Ink).Hold(o => panel.redText = o.TextOf()).At(new Vector2(0.5f, 0.5f)));
        var image = badge.AddBehaviour<Image>();
        image.Sprite = KitArt.Medallion();
        image.Color = Palette.Pink;
        image.RaycastTarget = false;
        panel.goRed = badge;
        return badge;
    }
}

/// <summary>With the day's five ads used, the ad button gives way to a note to come back tomorrow.</summary>
sealed class NoMoreNote : Behaviour
{
    public GoldUIPanel? Panel;
    public SceneObject? Note;

    protected override void OnLateUpdate()
    {
        if (Panel?.getButton is not { } get || Note is null) return;
        var none = !get.Object.ActiveSelf;
        if (Note.ActiveSelf != none) Note.SetActive(none);
    }
}
