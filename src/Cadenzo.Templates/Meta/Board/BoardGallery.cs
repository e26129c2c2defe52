/*
 * Registers gallery pages that drive the real challenge, card and dice panels into chosen states.
 * Each page goes through PutBackAfter, which copies the stored values first, then builds the page
 * under a canvas root and writes the copy back when that root is destroyed. The page builders set
 * the stored values a state needs, build the screen from its template and call the panel's own
 * methods in the order a player's visit would. Data loads the tables and the cache they rely on.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The three boards in the gallery, filled as a player meets them.</summary>
static class BoardGallery
{
    /// <summary>
    /// Hands over lambdas, so no screen is built and no stored value is touched until a page is
    /// called for.
    /// </summary>
    public static void Register()
    {
        Gallery.Add("Challenge", () => Challenge(settle: false, stars: 4, paid: 0), 1);
        Gallery.Add("Challenge won", () => Challenge(settle: true, stars: 7, paid: 1), 2.5);
        Gallery.Add("Challenge big reward", () => Challenge(settle: true, stars: 9, paid: 2, big: true), 1);
        Gallery.Add("Lucky cards", () => Daily(turns: 0), 1);
        Gallery.Add("Lucky cards shown", () => Daily(turns: 1), 2);
        Gallery.Add("Lucky cards cat", () => Daily(turns: -1), 1.5);
        Gallery.Add("Dice board", () => Dice(position: 0, card: null), 1);
        Gallery.Add("Dice board halfway", () => Dice(position: 9, card: null), 2);
        Gallery.Add("Dice board cat", () => Dice(position: 22, card: "role"), 1.5);
        Gallery.Add("Dice board coins", () => Dice(position: 6, card: "coins"), 1.5);
    }

    // The pages play the boards for real, so they put back what they stored once the gallery is done
    // with them: the other pages must not show a board event begun, a cat won or coins paid.
    static readonly string[] IntKeys =
    [
        "ChallengeLevelRewardNumber_", "ChallengeLevelMusicStar_", "ChallengeLevelNumber_", "ChallengeLevelAdPlayNumber_",
        "SievePlayDiceNumber_", "SievePlayDiceNumberFreeDay_", "SievePlayDiceNumberAdDay_", "AutoPlayDiceUIPaneDays_",
        "FirstDailyReward_", "DailyRewardSumNumber", "PlayerGold",
    ];
    /// <summary>
    /// Kept apart from IntKeys because Prefs reads and writes text by other methods. A key that a
    /// board starts to store has to join the list of its type, or its value outlives the page.
    /// </summary>
    static readonly string[] TextKeys =
    [
        "ChallengeLevelTimeUpdate_", "CurrentChallengeLevel_", "SievePlayDiceNumberTime_", "SetSelectedRole_id", "DAILY_REWARD_AD_WATCH_DATE",
    ];

    /// <summary>
    /// Takes the page as a function, not as a finished object, because building it already writes
    /// to the store: the copy must be made first.
    /// </summary>
    static SceneObject PutBackAfter(SceneObject root, Func<SceneObject> build)
    {
        var data = Data();
        // Keys that are not stored get no entry, and Restore reads that as "delete". With
        // PlayerGold absent before the page, it is absent again afterwards instead of being stored
        // as 0.
        var ints = IntKeys.Where(Prefs.HasKey).ToDictionary(k => k, k => Prefs.GetInt(k));
        var texts = TextKeys.Where(Prefs.HasKey).ToDictionary(k => k, k => Prefs.GetString(k));
        // Unlocks are read and put back through the cache by role name, not by key. Two roles of
        // the same name would make ToDictionary throw.
        var cats = data.Roles.ToDictionary(r => r.Name, r => data.GetRoleUnlock(r.Name));
        root.AddBehaviour<PutBack>().Restore = () =>
        {
            foreach (var k in IntKeys)
                if (ints.TryGetValue(k, out var v)) Prefs.SetInt(k, v);
                else Prefs.DeleteKey(k);
            foreach (var k in TextKeys)
                if (texts.TryGetValue(k, out var v)) Prefs.SetString(k, v);
                else Prefs.DeleteKey(k);
            foreach (var (name, unlock) in cats) data.SetRoleUnlock(name, unlock);
        };
        // Runs after Restore is set, so values written by a build that throws halfway are still
        // put back when the root is destroyed.
        Adopt(root, [build()]);
        return root;
    }

    /// <summary>
    /// Ties the restoring to the life of the page's root, so the gallery needs no call of its own
    /// for it.
    /// </summary>
    sealed class PutBack : Behaviour
    {
        public Action? Restore;

        protected override void OnDestruction() => Restore?.Invoke();
    }

    static SceneObject Filled(this SceneObject o)
    {
        o.Rect!.Fill();
        return o;
    }

    /// <summary>
    /// Loads what is still empty, so repeated calls cost three counts. The level table comes first,
    /// then the cache's two steps; the cache instance must already exist.
    /// </summary>
    static GameCacheData Data()
    {
        if (DataCfg.datatable_levels.Count == 0) DataCfg.Init();
        var data = GameCacheData.Instance!;
        if (data.musicInfoDic.Count == 0) data.Init();
        if (data.allMusicInfoDic.Count == 0) data.InitData();
        return data;
    }

    static SceneObject Challenge(bool settle, int stars, int paid, bool big = false) =>
        PutBackAfter(CanvasRoot("ChallengeGallery", 0), () => ChallengePage(settle, stars, paid, big));

    static SceneObject ChallengePage(bool settle, int stars, int paid, bool big)
    {
        // The order matters: the panel is created, the stored values and PanelData are set, and
        // then it is opened. A settled run passes its stars in PanelData; otherwise they go to the
        // store.
        var data = Data();
        var screen = ChallengeTemplate.Build();
        var panel = screen.Get<ChallengeLevelUIPanel>()!;
        panel.OnCreated();
        data.ChallengeLevelRewardNumber = paid;
        data.SetChallengeLevelTimeUpdate(DayStamp.Today());
        data.CurrentChallengeLevel = "LaserPointer";
        if (!settle) data.SetChallengeLevelMusicStar(stars);
        panel.PanelData = settle ? [true, stars, 0, 3] : [];
        panel.OnOpened();
        if (big) panel.GetNormalButtonClick();
        // Off and on again enables the screen's behaviours once more, now that the page's values
        // are in place.
        screen.SetActive(false);
        screen.SetActive(true);
        return Node("Page", default, Backdrop(), screen, TokensTemplate.Build()).Filled();
    }

    // The cards as they open, after the free card, or with the cat of a first board up.
    static SceneObject Daily(int turns) => PutBackAfter(CanvasRoot("DailyGallery", 0), () => DailyPage(turns));

    /// <summary>
    /// The sign of turns picks the page: 0 leaves the cards closed, 1 turns one, and -1 turns one
    /// with FirstDailyReward at 0.
    /// </summary>
    static SceneObject DailyPage(int turns)
    {
        var data = Data();
        data.FirstDailyReward = turns < 0 ? 0 : 1;
        var screen = DailyTemplate.Build();
        var panel = screen.Get<DailyRewardUIPanel>()!;
        var root = Node("Page", default, Backdrop(), screen, TokensTemplate.Build()).Filled();
        panel.OnCreated();
        panel.OnOpened();
        // Index 4 is the middle card of the three by three grid.
        if (turns != 0) panel.goList[4].RewardButtonClick();
        return root;
    }

    // The board on its second day, the token <paramref name="position"/> squares up, perhaps with a card up.
    static SceneObject Dice(int position, string? card) => PutBackAfter(CanvasRoot("DiceGallery", 0), () => DicePage(position, card));

    static SceneObject DicePage(int position, string? card)
    {
        var data = Data();
        data.SievePlayDiceNumberTime = DayStamp.Of(Clock.Now.Date.AddDays(-1));
        data.SievePlayDiceNumber = position;
        data.SievePlayDiceNumberFreeDay = -1;
        var screen = DiceTemplate.Build();
        var panel = screen.Get<PlayDiceUIPanel>()!;
        var root = Node("Page", default, Backdrop(), screen, TokensTemplate.Build()).Filled();
        panel.OnCreated();
        panel.OnOpened();
        panel.InitTimer();
        // Cards are shown after the panel is open: "role" uses the last square's data, "coins" the
        // sixth's, and null or another word shows none.
        if (card == "role") panel.ShowRoleUI(data.playDiceDatas[^1]);
        if (card == "coins") panel.ShowGold(data.playDiceDatas[5]);
        return root;
    }
}
