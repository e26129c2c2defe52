using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The picker's row: the lobby's song row, drawn the same, run by the picker's own behaviour,
/// with a preview button over the song's disc and the tips for a missing ad or missing coins.
/// </summary>
static class OlderRowTemplate
{
    public static SceneObject Build()
    {
        var root = SongRowTemplate.Build();
        var item = root.Get<MusicListItem>()!;
        var row = new CellViewRow
        {
            musicNameText = item.musicNameText,
            authorNameText = item.authorNameText,
            scoreText = item.scoreText,
            goBG = item.goBG,
            goNewBG = item.goNewBG,
            goActivitesBg = item.goActivitesBg,
            goStarCrownTrophyList = item.goStarCrownTrophyList,
            goStarList = item.goStarList,
            goLabelType = item.goLabelType,
            goDifficultyType = item.goDifficultyType,
            goLcok = item.goLcok,
            goUnlock = item.goUnlock,
            playButton = item.playButton,
            videoUnlockButton = item.videoUnlockButton,
            tokenUnlockButton = item.tokenUnlockButton,
            tokenUnlockImage = item.tokenUnlockImage,
            tokenUnlockText = item.tokenUnlockText,
            iconImage = item.iconImage,
            IconDefSprite = item.IconDefSprite,
            goldSprite = item.goldSprite,
            diamondSprite = item.diamondSprite,
        };
        // The lobby's behaviour never starts here: the picker's row answers the same buttons.
        item.Enabled = false;
        SceneObject.Destroy(item);
        Preview(root, row);
        row.goTips = Tip(row.goLcok!, OlderListTexts.NoAd);
        row.goGoldTips = Tip(row.goLcok!, OlderListTexts.NoCoins);
        root.Add(row);
        return root;
    }

    // The disc doubles as the preview button; a note marks the song picked, a ring turns while its clip loads.
    static void Preview(SceneObject root, CellViewRow row)
    {
        var disc = root.Transform.Children.First(c => c.Object.Name == "Disc").Object;
        row.musicPlayButton = IconButton(Icons.Play, ButtonStyle.Mint, 64);
        var playing = Icon(Icons.Music, 56, Palette.Mint);
        var ring = Icon(Icons.Retry, 72, Palette.Ink);
        ring.AddBehaviour<Spin>();
        ring.SetActive(false);
        playing.SetActive(false);
        row.goMusicPlay = playing;
        row.goLoadAniamtor = ring;
        var select = Node("Selected", new Vector2(10, SongRowTemplate.Height - 40));
        select.AddBehaviour<Image>().Color = Palette.Mint;
        select.Get<Image>()!.RaycastTarget = false;
        select.SetActive(false);
        row.goSelect = select;
        Adopt(disc,
        [
            row.musicPlayButton.Object.At(new Vector2(1, 0), new Vector2(8, -6)),
            playing.At(new Vector2(1, 0), new Vector2(8, -6)),
            ring.At(new Vector2(0.5f, 0.5f)),
        ]);
        Adopt(root, [select.At(new Vector2(0, 0.5f), new Vector2(6, 0))]);
    }

    static SceneObject Tip(SceneObject locked, Func<int, string> words)
    {
        var tip = Localised.Label(words, TextSize.Caption, 240, lines: 1);
        tip.TextOf().Color = Palette.Amber;
        tip.TextOf().RaycastTarget = false;
        tip.SetActive(false);
        tip.At(new Vector2(0, 0.5f), new Vector2(-250, 0)).Transform.SetParent(locked.Transform, keepWorld: false);
        return tip;
    }

    /// <summary>Turns the loading ring while it is shown.</summary>
    sealed class Spin : Behaviour
    {
        protected override void OnUpdate() =>
            Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI * 2 * Time.Delta);
    }
}
