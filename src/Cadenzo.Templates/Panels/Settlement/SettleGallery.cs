/*
 * Registers gallery entries that build real templates and fill them with sample data, without
 * playing a song. Results builds the settlement screen and sets the fields of its panel by hand,
 * while Rows lays out four song rows over a backdrop. Both place their rows through Row, which
 * reads Samples. Register hands over delegates, so nothing is built until an entry is called.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The results screen, the coin bar and a song row in the gallery, filled as after a run.</summary>
static class SettleGallery
{
    public static void Register()
    {
        Gallery.Add("Settlement", () => Results(stars: 3, group: 0, won: true), 2.5);
        Gallery.Add("Settlement crowns", () => Results(stars: 2, group: 1, won: true), 2.5);
        Gallery.Add("Settlement missed", () => Results(stars: 1, group: 0, won: false), 2.5);
        Gallery.Add("Song row", Rows);
    }

    // The screen as a 3-star run leaves it, with the coin bar over it.
    internal static SceneObject Results(int stars, int group, bool won)
    {
        var screen = SettlementTemplate.Build();
        var panel = screen.Get<SettlementUIPanel>()!;
        if (panel.musicNameText is { } name) name.Value = "Paw Print Parade";
        if (panel.scoreText is { } score) score.Value = "12840";
        panel.goBest?.SetActive(won);
        for (var g = 0; g < panel.allGoStar.Count; g++) panel.allGoStar[g].SetActive(g == group);
        // Stars lie group after group, three to each, so group 1 with 2 stars starts entries 3 and
        // 4. A count above 3 would run on into the next group.
        for (var i = 0; i < stars; i++) panel.goStarList[group * 3 + i].SettlementStart();
        panel.gameData = new BaseGameController.GameData { Coin = 60 };
        panel.RewardsAnimatorDataUpdate(0);
        // A win leaves home, replay and next on show; a miss leaves home, retry and the right-hand
        // ad button.
        panel.homeButton?.Object.SetActive(true);
        panel.replayButton?.Object.SetActive(won);
        panel.retryButton?.Object.SetActive(!won);
        panel.nextButton?.Object.SetActive(won);
        panel.adNextButton?.Object.SetActive(false);
        panel.rightNextButton?.Object.SetActive(false);
        panel.rightAdNextButton?.Object.SetActive(!won);
        // 184 is a row's height of 168 plus the 16 of spacing the real list uses, so three rows
        // take 552.
        var rows = Node("Rows", new Vector2(SongRowTemplate.Width, 3 * 184));
        rows.At(new Vector2(0.5f, 0), new Vector2(0, 24));
        for (var i = 0; i < 3; i++) Row(rows, i, locked: i == 2);
        rows.Transform.SetParent(screen.Transform, keepWorld: false);
        // Third among the screen's children, so the rows come after the backdrop and the song list
        // and before the header.
        rows.Transform.SetSiblingIndex(2);
        // Shown afresh, so that its words speak the gallery's language as they do at each opening.
        screen.SetActive(false);
        screen.SetActive(true);
        return CanvasRoot("SettlementGallery", 0, screen, TokensTemplate.Build());
    }

    static SceneObject Rows()
    {
        var rows = Node("Rows", new Vector2(SongRowTemplate.Width, 4 * 184)).At(new Vector2(0.5f, 0.5f));
        for (var i = 0; i < 4; i++) Row(rows, i, locked: i >= 2);
        return CanvasRoot("RowGallery", 0, Backdrop(), rows);
    }

    static readonly (string Name, string Artist, int Stars)[] Samples =
    [
        ("First Steps", "Cadenzo", 3), ("Paw Print Parade", "Cadenzo", 5), ("Moonlit Whiskers", "Cadenzo", 0), ("Tuna Tango", "Cadenzo", 9),
    ];

    static void Row(SceneObject rows, int i, bool locked)
    {
        var row = SongRowTemplate.Build();
        var item = row.Get<MusicListItem>()!;
        var (name, artist, stars) = Samples[i % Samples.Length];
        if (item.musicNameText is { } n) n.Value = name;
        if (item.authorNameText is { } a) a.Value = artist;
        item.StarShow(stars);
        item.goUnlock?.SetActive(!locked);
        item.goLcok?.SetActive(locked);
        // Locked rows at odd places show a price and the others keep the ad button: of the four in
        // Rows, row 2 asks for an ad and row 3 for 200 coins.
        if (locked && i % 2 == 1)
        {
            item.videoUnlockButton?.Object.SetActive(false);
            item.tokenUnlockButton?.Object.SetActive(true);
            if (item.tokenUnlockText is { } price) price.Value = "200";
        }
        row.At(new Vector2(0.5f, 1), new Vector2(0, -i * 184)).Transform.SetParent(rows.Transform, keepWorld: false);
    }
}
