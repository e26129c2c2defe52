/*
 * Builds the two upper pieces of the song list's header and ties them to the panel's behaviours.
 * Counters makes the coin and star pills through the shared Counter helper, then hands each text
 * to its own behaviour. Widget makes the card of the current song and fills the fields of
 * MusicInfo. Numbers and names start as "0" or empty, to be set later through those fields.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The top of the song list: the coin and star counters, and the song now playing on a card with
/// its turning disc, its name and a play button that wears a lock mark while the song is locked.
/// </summary>
static class CurrentSongTemplate
{
    public static SceneObject Counters(NewMusicListUIPanel2 panel)
    {
        var coins = Counter("Coins", Icons.Coin, Palette.Amber, out var coinText);
        var counter = coins.AddBehaviour<Coins>();
        counter.txt = coinText;
        // The gift at the counter's end offers free coins.
        var more = IconButton(Icons.Gift, ButtonStyle.Mint, 72);
        // The behaviour gets the button as well as the text, so both must be set on the same Coins
        // that goes to the panel.
        counter.btn = more;
        Adopt(coins, [more.Object.At(new Vector2(1, 0.5f), new Vector2(-6, 0))]);
        panel.coins = counter;

        var stars = Counter("Stars", Icons.Star, Palette.Amber, out var starText);
        panel.star = stars.AddBehaviour<Star>();
        panel.star.txtStar = starText;
        // Each pill is 270 wide and the two start 290 apart, which leaves 20 between them.
        return Node("Counters", new Vector2(600, 84),
            coins.At(new Vector2(0, 0.5f), new Vector2(40, 0)),
            stars.At(new Vector2(0, 0.5f), new Vector2(330, 0)));
    }

    /// <summary>
    /// Returns the pill and gives its number back through the out parameter, so the caller can tie
    /// it to whichever behaviour keeps the count.
    /// </summary>
    static SceneObject Counter(string name, string icon, Color tint, out Text text)
    {
        var pill = Node(name, new Vector2(270, 84));
        var back = pill.AddBehaviour<Image>();
        back.Sprite = KitArt.Pill();
        back.Type = ImageType.Sliced;
        back.Color = Palette.Shade;
        var count = Label("0", TextSize.Body, 150, Palette.Ink);
        text = count.TextOf();
        return Adopt(pill,
        [
            Icon(icon, 64, tint).At(new Vector2(0, 0.5f), new Vector2(44, 0)),
            count.At(new Vector2(0.5f, 0.5f), new Vector2(-4, 0)),
        ]);
    }

    public static SceneObject Widget(NewMusicListUIPanel2 panel)
    {
        var card = Node("MusicInfo", new Vector2(980, 128));
        var back = card.AddBehaviour<Image>();
        back.Sprite = KitArt.Card();
        back.Type = ImageType.Sliced;
        back.Color = Palette.DeepViolet;
        var info = card.AddBehaviour<MusicInfo>();
        panel.musicInfo = info;

        var songIcon = Icon(Icons.Music, 84);
        info.iconImage = songIcon.Get<Image>();
        // The song's icon is a child of the disc, so it moves and turns along with it.
        var disc = Node("Disc", new Vector2(108), songIcon.At(new Vector2(0.5f, 0.5f)));
        var discImage = disc.AddBehaviour<Image>();
        discImage.Sprite = KitArt.Medallion();
        discImage.Color = Palette.Mint;
        discImage.RaycastTarget = false;

        // Empty until a song is set; the fixed width of 560 and the left alignment keep its start
        // in line with the caption above it.
        var name = Label("", TextSize.Body, 560, Palette.Ink);
        name.TextOf().Alignment = TextAlign.Left;
        info.txtName = name.TextOf();
        var now = Localised.Label(HomeTexts.NowPlaying, TextSize.Caption, 560, lines: 1);
        now.TextOf().Alignment = TextAlign.Left;
        now.TextOf().Color = Palette.Muted;

        var play = IconButton(Icons.Play, ButtonStyle.Main, 100);
        info.btnTopPlayMusic = play;
        // The coin and ad marks share the button's upper right corner, so they would cover each
        // other if both were shown. Both start hidden.
        info.goTopGoldIcon = Icon(Icons.Coin, 52).At(new Vector2(1, 1), new Vector2(-6, -6));
        info.goTopAdIcon = Icon(Icons.Ad, 52).At(new Vector2(1, 1), new Vector2(-6, -6));
        info.goTopGoldIcon.SetActive(false);
        info.goTopAdIcon.SetActive(false);
        Adopt(play.Object, [info.goTopGoldIcon, info.goTopAdIcon]);

        return Adopt(card,
        [
            disc.At(new Vector2(0, 0.5f), new Vector2(24, 0)),
            now.At(new Vector2(0, 0.5f), new Vector2(160, 26)),
            name.At(new Vector2(0, 0.5f), new Vector2(160, -20)),
            play.Object.At(new Vector2(1, 0.5f), new Vector2(-24, 0)),
        ]);
    }
}
