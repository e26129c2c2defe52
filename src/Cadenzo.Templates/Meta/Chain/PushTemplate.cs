using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The package: a gift box over one drawn prize, coins, a cat or a song with its preview, and
/// the one button that gives it for a video.
/// </summary>
static class PushTemplate
{
    public static SceneObject Build() => Panel<PushUIPanel>(panel =>
    [
        Dimmer(),
        Card(820,
        [
            Emblem(Icons.Gift, Palette.Pink),
            (panel.closeButton = ChainKit.CloseCorner()).Object,
            Gap(56),
            Localised.Label(ChainTexts.Package, TextSize.Title, 700),
            Localised.Label(ChainTexts.PackageHint, TextSize.Caption, 700),
            // The one drawn prize shows; the card fits it.
            Gold(panel),
            Role(panel),
            Song(panel),
            (panel.adButton = RunTexts.Localise(MainButton(ChainTexts.GetIt(-1), Icons.Ad, 600), ChainTexts.GetIt)).Object,
        ]).At(new Vector2(0.5f, 0.5f)),
    ]);

    static SceneObject Gold(PushUIPanel panel)
    {
        var heap = ChainKit.Prize("Heap", Palette.Amber.WithAlpha(0.55f), ChainKit.Picture(ChainArt.Coins(), 340));
        panel.goldRect = heap.Rect;
        var group = Column(8, heap, ChainKit.Amount("+0").Hold(o => panel.goldText = o.TextOf())).Named("Gold");
        group.SetActive(false);
        panel.goGold = group;
        return group;
    }

    static SceneObject Role(PushUIPanel panel)
    {
        var tile = ChainKit.PictureTile("Head", 380, out var head);
        head.Sprite = Sprite.FromArt(Icons.Art(Icons.Cat));
        panel.headRole = head;
        var group = Column(16, ChainKit.Prize("Cat", Palette.Pink.WithAlpha(0.5f), tile, 400),
            Localised.Label(ChainTexts.NewCat, TextSize.Body, 660)).Named("Role");
        group.SetActive(false);
        panel.goRole = group;
        return group;
    }

    // The song's cover with its name, and a round play or stop on the cover's corner.
    static SceneObject Song(PushUIPanel panel)
    {
        var tile = ChainKit.PictureTile("Cover", 360, out var cover);
        cover.Sprite = Sprite.FromArt(Icons.Art(Icons.Music));
        panel.headMusic = cover;
        var play = IconButton(Icons.Play, ButtonStyle.Mint, 120);
        var stop = IconButton(Icons.Pause, ButtonStyle.Amber, 120);
        panel.btnPlaySong = play;
        panel.btnStopSong = stop;
        play.Object.At(new Vector2(1, 0), new Vector2(30, -30)).Transform.SetParent(tile.Transform, keepWorld: false);
        stop.Object.At(new Vector2(1, 0), new Vector2(30, -30)).Transform.SetParent(tile.Transform, keepWorld: false);
        play.Object.SetActive(false);
        stop.Object.SetActive(false);
        var group = Column(16, ChainKit.Prize("Song", Palette.Mint.WithAlpha(0.45f), tile, 400),
            Title("", 660).Hold(o => panel.nameText = o.TextOf())).Named("Song");
        group.SetActive(false);
        panel.goSong = group;
        return group;
    }
}
