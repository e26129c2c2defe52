using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// How a song row shows its song: stars, badges, price and background. The lobby's rows and the
/// older list's rows look alike, so both bind through here.
/// </summary>
static class SongRowLook
{
    /// <summary>Shows the open or the locked face; true when the player owns the song.</summary>
    public static bool Lock(MusicItemData song, SceneObject? goUnlock, SceneObject? goLcok)
    {
        var owned = SongPurchase.Owned(GameCacheData.Instance!, song.id, song.musicUnlockType);
        goUnlock?.SetActive(owned);
        goLcok?.SetActive(!owned);
        return owned;
    }

    public static void Words(MusicItemData song, Text? musicNameText, Text? authorNameText, Text? scoreText)
    {
        UiWiring.SetText(musicNameText, song.musicName);
        UiWiring.SetText(authorNameText, song.authorName);
        UiWiring.SetText(scoreText, song.scoreNumber.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Stars 1 to 3 on the star frame, 4 to 6 on the crown frame, 7 to 9 on the trophy frame.</summary>
    public static void Stars(List<SceneObject> marks, List<SceneObject> frames, int s)
    {
        foreach (var mark in marks) mark.SetActive(false);
        foreach (var frame in frames) frame.SetActive(false);
        var t = (int)MathF.Ceiling(s / 3f);
        var frameIndex = t is >= 1 and <= 3 ? t - 1 : 0;
        if (frameIndex < frames.Count) frames[frameIndex].SetActive(true);
        if (t is < 1 or > 3) return;
        for (var i = frameIndex * 3; i < s && i < marks.Count; i++) marks[i].SetActive(true);
    }

    /// <summary>At most one of new and hot, and one of difficult and expert.</summary>
    public static void Badges(List<SceneObject> labels, List<SceneObject> levels, MusicItemData song)
    {
        var label = song.labelType switch { LabelType.New => 0, LabelType.Hot => 1, _ => -1 };
        for (var i = 0; i < labels.Count; i++) labels[i].SetActive(i == label);
        var level = song.difficultyType switch { DifficultyType.Difficulty => 0, DifficultyType.Expert => 1, _ => -1 };
        for (var i = 0; i < levels.Count; i++) levels[i].SetActive(i == level);
    }

    /// <summary>
    /// Both buttons and the price start cleared, so a recycled row never keeps the last song's
    /// offer. Returns how the song is sold, as reported: "Coin", "Ad" or "Unlock".
    /// </summary>
    public static string Price(MusicItemData song, Button? videoUnlockButton, Button? tokenUnlockButton, Text? tokenUnlockText,
        Image? tokenUnlockImage, Sprite? goldSprite, Sprite? diamondSprite)
    {
        videoUnlockButton?.Object.SetActive(false);
        tokenUnlockButton?.Object.SetActive(false);
        UiWiring.SetText(tokenUnlockText, "");
        if (song.tokenNumber != 0)
        {
            tokenUnlockButton?.Object.SetActive(true);
            UiWiring.SetText(tokenUnlockText, song.tokenNumber.ToString(CultureInfo.InvariantCulture));
            if (tokenUnlockImage is not null) tokenUnlockImage.Sprite = song.isGold ? goldSprite : diamondSprite;
            return "Coin";
        }
        if (song.ad == 0) return "Unlock";
        videoUnlockButton?.Object.SetActive(true);
        return "Ad";
    }

    /// <summary>Special songs wear their own colours; on the event tab a priced ordinary song wears the event colours too.</summary>
    public static void Background(SceneObject? goBG, SceneObject? goNewBG, SceneObject? goActivitesBg, MusicItemData song, bool onEventTab)
    {
        var special = song.indexId is >= 900 and <= 9999;
        var eventSong = song.indexId >= 10000 || (!special && song.tokenNumber != 0 && onEventTab);
        goNewBG?.SetActive(special);
        goActivitesBg?.SetActive(eventSong);
        goBG?.SetActive(!special && !eventSong);
    }
}
