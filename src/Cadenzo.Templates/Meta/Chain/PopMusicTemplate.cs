/*
 * Builds the panel that offers one song, handing it the close button, name text, play button and
 * cover image as each is made. The name starts empty.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The recommended song: its cover large under a light, its name, and one button to play it now.</summary>
static class PopMusicTemplate
{
    public static SceneObject Build() => Panel<PopMusicUIPanel>(panel =>
    [
        Dimmer(),
        Card(800,
        [
            Emblem(Icons.Music, Palette.Mint),
            (panel.closeButton = ChainKit.CloseCorner()).Object,
            Gap(56),
            Localised.Label(ChainTexts.TrySong, TextSize.Title, 660),
            ChainKit.Prize("Cover", Palette.Mint.WithAlpha(0.5f), ChainKit.PictureTile("Icon", 380, out var icon)),
            Title("", 660).Hold(o => panel.musicText = o.TextOf()),
            (panel.getButton = RunTexts.Localise(MainButton(ChainTexts.PlayNow(-1), Icons.Play, 600, ButtonStyle.Mint), ChainTexts.PlayNow)).Object,
        ]).At(new Vector2(0.5f, 0.5f)).Hold(_ =>
        {
            // PictureTile has given out the icon by the time Hold runs on the finished card, so it
            // can be used here. The music art is the cover until another sprite is set.
            icon.Sprite = Sprite.FromArt(Icons.Art(Icons.Music));
            panel.iconImage = icon;
        }),
    ]);
}
