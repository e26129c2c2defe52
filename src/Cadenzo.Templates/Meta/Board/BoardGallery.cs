using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The three boards in the gallery, filled as a player meets them.</summary>
static class BoardGallery
{
    public static void Register()
    {
        Gallery.Add("Challenge", () => Challenge(settle: false, stars: 4, paid: 0), 1);
        Gallery.Add("Challenge won", () => Challenge(settle: true, stars: 7, paid: 1), 2.5);
        Gallery.Add("Challenge big reward", () => Challenge(settle: true, stars: 9, paid: 2, big: true), 1);
    }

    static GameCacheData Data()
    {
        if (DataCfg.datatable_levels.Count == 0) DataCfg.Init();
        var data = GameCacheData.Instance!;
        if (data.musicInfoDic.Count == 0) data.Init();
        if (data.allMusicInfoDic.Count == 0) data.InitData();
        return data;
    }

    static SceneObject Challenge(bool settle, int stars, int paid, bool big = false)
    {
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
        screen.SetActive(false);
        screen.SetActive(true);
        return CanvasRoot("ChallengeGallery", 0, Backdrop(), screen, TokensTemplate.Build());
    }
}
