/*
 * Draws one reward for the package, shows it, and grants it when the ad has been watched. OnOpened
 * clears what the last opening left, gathers the entries that can still be given through
 * Candidates, lets RandomNum pick one by weight and passes it to Show. The drawn entry, cat and
 * song stay in fields until PlayVideoRewards reads them, so the reward shown is the one given.
 * Hide ends the visit and, for an opening by the chain, moves the chain on unless isStopAuto is
 * set.
 */
using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What the package offers, drawn at each opening, and what the ad then gives.
public partial class PushUIPanel
{
    public override void OnOpened()
    {
        opening++;
        granted = false;
        // A missing first argument, or one that is not the boolean true, counts as opened by hand:
        // PushNumber stays as it is and Hide leaves the chain alone.
        isAuto = PanelData.Length > 0 && PanelData[0] is true;
        isStopAuto = false;
        if (isAuto && Data is { } counted) counted.PushNumber += 1;
        AutoOpenBanner("Other");
        AutoUIPanelController.Instance.LevelNumber = 0;
        LoadingUIPanel.isFirstLoading = false;
        // Everything is hidden first, because Show switches on the drawn reward's group and leaves
        // the others untouched.
        foreach (var group in new[] { goSong, goRole, goGold }) group?.SetActive(false);
        btnPlaySong?.Object.SetActive(false);
        btnStopSong?.Object.SetActive(false);
        pushDatas = null;
        roleAssets = null;
        musicInfoItem = null;
        imageName = "";
        isTokenCtrl = false;
        AnalyticsUtility.Track_Ads_Show("AdPackage");

        var candidates = Candidates();
        // The weights keep the order of the candidates, so the drawn index fits both lists.
        if (RandomNum(candidates.Select(c => c.probability).ToList()) is not { } drawn)
        {
            // Nothing left to offer: the package steps aside and the chain goes on.
            Hide();
            return;
        }
        pushDatas = candidates[drawn];
        Show(pushDatas);
    }

    // In list order; each role or song entry draws its own, and the last draw is the one shown.
    List<PushDatas> Candidates()
    {
        var kept = new List<PushDatas>();
        if (Data is not { } data) return kept;
        foreach (var entry in data.pushDatas)
        {
            switch (entry.landRweardType)
            {
                case LandRweardType.Diamond:
                    kept.Add(entry);
                    break;
                case LandRweardType.Role:
                    // The draw is stored even when nothing was found, but the entry joins the
                    // candidates on success alone, so a player who owns every cat is not offered
                    // one.
                    var (role, foundRole) = data.GetRandomNotUnlockedRole();
                    roleAssets = role;
                    if (foundRole) kept.Add(entry);
                    break;
                case LandRweardType.Music:
                    var (song, foundSong) = data.GetRandomNotUnlockedMusic();
                    musicInfoItem = song;
                    if (foundSong) kept.Add(entry);
                    break;
            }
        }
        return kept;
    }

    /// <summary>
    /// An index drawn by weight: each index stands in a list as often as its weight, and a uniform
    /// place of that list is taken. Null when no weight is above 0.
    /// </summary>
    public static int? RandomNum(IReadOnlyList<int> rate)
    {
        // Weights 2, 0 and 3 give the places 0, 0, 2, 2, 2: index 0 is drawn twice in five, index
        // 2 three times in five, and index 1 not at all. A negative weight adds no place either.
        // The list grows as long as the sum of the weights, so they should stay small.
        var places = new List<int>();
        for (var i = 0; i < rate.Count; i++)
            for (var n = 0; n < rate[i]; n++) places.Add(i);
        return places.Count == 0 ? null : places[Rng.Range(0, places.Count)];
    }

    void Show(PushDatas drawn)
    {
        switch (drawn.landRweardType)
        {
            case LandRweardType.Diamond:
                goGold?.SetActive(true);
                if (goldText is not null) goldText.Value = string.Format(CultureInfo.InvariantCulture, "+{0}", drawn.goldNumber);
                // Remembers whether the bar was hidden before, so Hide takes away just what this
                // pop-up showed.
                isTokenCtrl = TokenBar.ShowIfHidden();
                break;
            case LandRweardType.Music when musicInfoItem is { } song:
                goSong?.SetActive(true);
                // Kept for CloseButtonClick, which uses the name to release the icon loaded by the
                // song list.
                imageName = song.headSprite;
                if (headMusic is not null) UIManager.Instance.GetPanel<NewMusicListUIPanel2>()?.IconImage(imageName, headMusic);
                if (nameText is not null) nameText.Value = song.musicName;
                btnPlaySong?.Object.SetActive(true);
                break;
            case LandRweardType.Role when roleAssets is { } role:
                goRole?.SetActive(true);
                if (headRole is not null) headRole.Sprite = Pictures.Load(role.Head);
                break;
        }
    }

    public void PlayVideoRewards()
    {
        // The flag is set before anything is paid, so a repeated callback in the same opening
        // returns here.
        if (granted || pushDatas is not { } drawn || Data is not { } data) return;
        granted = true;
        data.MarkRewardAdWatchedToday();
        switch (drawn.landRweardType)
        {
            case LandRweardType.Diamond:
                var balance = data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, drawn.goldNumber);
                AnalyticsUtility.Track_Coins_Get(balance, drawn.goldNumber, "Package", data.PlayerPlayMusicID, false);
                // Hide and OnOpened both raise the counter. If 5 is noted here and the player
                // closes by hand while the coins fly, it is 6 by the time the callback runs, and
                // the chain is not moved on twice.
                var mine = opening;
                TokenBar.FlyCoins(goldRect, () => ActionKit.Delay(0.1f, () =>
                {
                    if (mine == opening) Hide();
                }).StartGlobal());
                break;
            case LandRweardType.Role when roleAssets is { } role:
                // Hide may already open the chain's next pop-up. The cat is held in the pattern's
                // local, so later changes to the fields cannot alter which one is unlocked.
                Hide();
                data.SetRoleUnlock(role.Name, 1);
                AnalyticsUtility.Track_Skin_Get(role, "Package");
                data.SetSelectedRole(role.Name);
                GameControllerForRuntime.Instance?.RefreshRole();
                AnalyticsUtility.Track_Skin_Use(role, "Package", "Normal");
                break;
            case LandRweardType.Music when musicInfoItem is { } song:
                // Must come before Hide, which reads the flag to decide whether the chain goes on.
                isStopAuto = true;
                Hide();
                data.SetMusicUnlock(song.musicPath, 1);
                TypeEventSystem.Global.Send(new Evt_NeedRefreshMusicData());
                AnalyticsUtility.Unclock_Suc(song.musicPath, "AdPackage", 1, false);
                data.AdUnlockSongCount += 1;
                break;
        }
    }
}
