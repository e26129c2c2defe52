using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The scratch card: a silver foil over the prize, rubbed away under the finger. Under it lie
/// the plain prize picture and a song's cover, one of which the reward shows, and its words.
/// </summary>
static class ScratchCardTemplate
{
    const float CardWidth = 700, CardHeight = 460;

    public static SceneObject Build()
    {
        var manager = new ScratchCardManager();
        var prize = Node("Prize", new Vector2(CardWidth, CardHeight));
        var back = prize.AddBehaviour<Image>();
        back.Sprite = ChainArt.Ticket();
        back.RaycastTarget = false;

        var plain = ChainKit.Picture(ChainArt.Coins(), 250).At(new Vector2(0.5f, 0.5f), new Vector2(0, 50));
        manager.head = plain.Get<Image>();
        manager.headJ = Glow(360, Color.White.WithAlpha(0.7f)).At(new Vector2(0.5f, 0.5f), new Vector2(0, 50));
        // Song covers carry their own rounded backing, so the cover is the picture alone.
        var cover = ChainKit.Picture(Sprite.FromArt(Icons.Art(Icons.Music)), 250).Named("Cover").At(new Vector2(0.5f, 0.5f), new Vector2(0, 50));
        manager.headMusic = cover.Get<Image>();
        cover.SetActive(false);
        manager.headMusicJ = Glow(360, Palette.Mint.WithAlpha(0.7f)).At(new Vector2(0.5f, 0.5f), new Vector2(0, 50));
        manager.headJ.SetActive(false);
        manager.headMusicJ.SetActive(false);
        var words = Label("", TextSize.Title, CardWidth - 80, Palette.Pink).At(new Vector2(0.5f, 0), new Vector2(0, 40));
        manager.cotentText = words.TextOf();
        Adopt(prize, [manager.headJ, manager.headMusicJ, plain, cover, words]);

        var foil = Node("Foil", new Vector2(CardWidth, CardHeight)).At(new Vector2(0.5f, 0.5f));
        var surface = foil.AddBehaviour<RawImage>();
        var card = foil.AddBehaviour<ScratchCard>();
        card.Surface = surface;
        var progress = foil.AddBehaviour<ScratchProgress>();
        manager.Card = card;
        manager.Progress = progress;
        manager.ImageCard = foil;
        manager.ScratchSurfaceSprite = ChainArt.Foil();
        manager.ScratchSurfaceSpriteHasAlpha = true;

        var holder = Node("ScratchCard", new Vector2(CardWidth, CardHeight), prize.At(new Vector2(0.5f, 0.5f)), foil);
        manager.goScratchCard = holder;
        var root = Node("ScratchCardManager", new Vector2(820, 900),
            Column(32,
                Localised.Label(ChainTexts.Scratch, TextSize.Title, 760),
                Localised.Label(ChainTexts.ScratchHint, TextSize.Caption, 760),
                holder).At(new Vector2(0.5f, 0.5f)));
        root.Add(manager);
        return root;
    }
}
