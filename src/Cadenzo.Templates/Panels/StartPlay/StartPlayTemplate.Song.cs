/*
 * Builds the two pieces of the start screen that tell the player what they are about to play: the
 * level strip, which TopBar places, and the song card, which Intro places. Both take the panel
 * and, while building, store in its fields the texts, images and nodes that carry changing
 * content. The smaller helpers only make parts, except Disc, which takes the panel too.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The song and the player's level: what this attempt is about.
static partial class StartPlayTemplate
{
    const float StripWidth = 520;

    static SceneObject LevelStrip(InternalStartPlayUIPanel panel)
    {
        var level = Label("Lv.1", TextSize.Body, 150, Palette.Amber);
        var levelText = level.TextOf();
        levelText.Weight = FontWeight.Bold;
        levelText.OutlineColor = Palette.Shade;
        levelText.OutlineWidth = 3;
        panel.lvText = levelText;

        var track = Bar("Track", Palette.Night.WithAlpha(0.8f));
        var fill = Bar("Fill", Palette.Mint);
        // Filled mode from the left draws only a share of the image: at 0.6, 312 of its 520 units
        // show. Both bars come from Bar at the same size, so the track shows wherever the fill
        // stops.
        panel.progressImage = fill.Get<Image>();
        panel.progressImage!.Type = ImageType.Filled;
        panel.progressImage.FillMethod = FillMethod.Horizontal;
        panel.progressImage.FillOrigin = FillOrigin.Left;
        panel.progressImage.FillAmount = 0.6f;
        var strip = Node("LevelProgress", new Vector2(StripWidth, 110), track, fill);
        var numbers = new Text[5];
        for (var i = 0; i < 5; i++)
        {
            // Stop hands back its number text, so numbers[i] belongs to stop i + 1. The anchors
            // fall at 0.1, 0.3, 0.5, 0.7 and 0.9 of the strip's width, and the stops join the
            // strip after the track and fill, which keeps them later in sibling order.
            var stop = Stop(i + 1, out numbers[i]);
            stop.At(new Vector2((i + 0.5f) / 5, 0.5f)).Transform.SetParent(strip.Transform, keepWorld: false);
        }
        panel.levelText = numbers;
        panel.goLevelProgress = strip;
        return Node("Level", new Vector2(StripWidth + 170, 110),
            level.At(new Vector2(0, 0.5f)),
            strip.At(new Vector2(1, 0.5f)));
    }

    static SceneObject Bar(string name, Color colour)
    {
        var o = Node(name, new Vector2(StripWidth, 30));
        var image = o.AddBehaviour<Image>();
        image.Sprite = StartArt.Bar();
        image.Color = colour;
        image.RaycastTarget = false;
        return o.At(new Vector2(0.5f, 0.5f));
    }

    static SceneObject Stop(int number, out Text text)
    {
        var label = Label($"{number}", TextSize.Caption, 70, Palette.Ink);
        text = label.TextOf();
        text.Weight = FontWeight.Bold;
        var stop = Node("Stop" + number, new Vector2(78), label.At(new Vector2(0.5f, 0.5f)));
        var disc = stop.AddBehaviour<Image>();
        disc.Sprite = StartArt.Dot();
        disc.Color = Palette.Violet;
        disc.RaycastTarget = false;
        return stop;
    }

    /// <summary>
    /// Serves as both the label width and the preferred layout width of title and artist, so the
    /// two must change together.
    /// </summary>
    const float SongLine = 640;

    static SceneObject SongCard(InternalStartPlayUIPanel panel)
    {
        // Held between the door columns: the column would give a label its whole line, so a long
        // name would run under the doors instead of shrinking.
        var title = Title("Song", SongLine);
        title.AddBehaviour<LayoutElement>().PreferredWidth = SongLine;
        panel.musicNameText = title.TextOf();
        var artist = Caption("Artist", SongLine);
        artist.AddBehaviour<LayoutElement>().PreferredWidth = SongLine;
        panel.musicArtNameText = artist.TextOf();
        var best = Label("0", TextSize.Body, 300, Palette.Amber);
        best.TextOf().Weight = FontWeight.Bold;
        // The number and its word take the width of their own text instead of the 300 and 220 they
        // are made with, which keeps the row tight round the trophy.
        best.AddBehaviour<ContentSizeFitter>().FitWidth = true;
        panel.maxText = best.TextOf();
        var bestWord = Localised.Label(RunTexts.Best, TextSize.Caption, 220);
        bestWord.TextOf().Color = Palette.Muted;
        bestWord.AddBehaviour<ContentSizeFitter>().FitWidth = true;
        // The three badges share one spot, so only one may be active at a time. The fields are
        // filled while these arguments are evaluated, which is why the hiding comes after.
        var difficulty = Node("Difficulty", new Vector2(420, 64),
            (panel.goDifficultyNormal = Badge(RunTexts.Normal, Palette.Mint)).At(new Vector2(0.5f, 0.5f)),
            (panel.goDifficultyHard = Badge(RunTexts.Hard, Palette.Amber)).At(new Vector2(0.5f, 0.5f)),
            (panel.goDifficultyExpert = Badge(RunTexts.Expert, Palette.Pink)).At(new Vector2(0.5f, 0.5f)));
        panel.goDifficultyHard.SetActive(false);
        panel.goDifficultyExpert.SetActive(false);
        var disc = Disc(panel);
        return Column(14,
            disc,
            title,
            artist,
            Row(14, Icon(Icons.Trophy, 56), bestWord, best),
            difficulty);
    }

    static SceneObject Badge(Func<int, string> words, Color colour)
    {
        // The Ui prefix is needed because this method's own name hides the imported one. The same
        // function gives the first text and then goes to Localised as its picker.
        var badge = Ui.Badge(words(-1), colour, Icons.Star);
        badge.TextOf().Object.AddBehaviour<Localised>().Pick = words;
        return badge;
    }

    // The song's record turning on the card; the tone arm is the music note riding on it.
    static SceneObject Disc(InternalStartPlayUIPanel panel)
    {
        var record = Node("Record", new Vector2(260), Icon(Icons.Music, 110, Palette.Ink).At(new Vector2(0.5f, 0.5f)));
        var image = record.AddBehaviour<Image>();
        image.Sprite = KitArt.Medallion();
        image.Color = Palette.Pink;
        image.RaycastTarget = false;
        // Spin sits on the record, not on the outer node, so the note turns with it and the glow
        // stays out of the turning.
        record.AddBehaviour<Spin>();
        var glow = Glow(520, Palette.Pink.WithAlpha(0.35f)).At(new Vector2(0.5f, 0.5f));
        glow.AddBehaviour<LayoutElement>().Ignore = true;
        return Node("SongDisc", new Vector2(300), glow, record.At(new Vector2(0.5f, 0.5f)));
    }
}
