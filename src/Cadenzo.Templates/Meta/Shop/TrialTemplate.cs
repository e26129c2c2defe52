/*
 * Builds the free-trial offer: a dimmed screen with one centred card. The card's children are made
 * in the order they are listed, and the parts the panel must reach later are stored in its fields
 * on the way. Prize and Bonus each return a node for the card and leave the cat picture and the
 * two texts in the panel as they go.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "NewRoleOnTrial_UIPanel": the lent cat over turning rays, the coins it adds in big amber
/// figures, and the one button that takes the trial.
/// </summary>
static class TrialTemplate
{
    public static SceneObject Build() => Panel<NewRoleOnTrialUIPanel>(panel =>
    [
        Dimmer(),
        Card(800,
        [
            Emblem(Icons.Cat, Palette.Amber),
            Gap(56),
            ShopRows.Word(ShopRows.FreeTrialTextId, TextSize.Title, 660),
            Prize(panel),
            Bonus(panel),
            ShopRows.Word(ShopRows.TrialHintTextId, TextSize.Caption, 640, lines: 2),
            panel.closeButton = ShopRows.Main(ShopRows.TryItTextId, Icons.Play, 600, ButtonStyle.Amber),
        ]).At(new Vector2(0.5f, 0.5f)),
    ]);

    static SceneObject Prize(NewRoleOnTrialUIPanel panel)
    {
        var (stage, picture) = PrizeRays.Behind(300);
        panel.roleHead = picture;
        return stage;
    }

    static SceneObject Bonus(NewRoleOnTrialUIPanel panel)
    {
        var name = Label("Coins Bonus", TextSize.Body, 640, Palette.Muted);
        panel.rolePercentText = name.TextOf();
        var figure = Label("+15%", TextSize.Title, 400, Palette.Amber);
        // The size replaces the one Label took from TextSize.Title, and the rectangle grows to 400
        // by 140 with it, so that figures 110 high have room.
        figure.TextOf().Size = 110;
        figure.Rect!.SizeDelta = new Vector2(400, 140);
        panel.rolePercentTextTwo = figure.TextOf();
        return Column(0, name, Row(12, Icon(Icons.Coin, 96), figure));
    }
}
