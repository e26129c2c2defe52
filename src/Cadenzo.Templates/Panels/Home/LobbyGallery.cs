using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The lobby as a player lands on it: the home menu's bar over the song list, on each kind of tab
/// and in each state of its widget and banner. Stars only ever rise, so the pages that give some
/// come after those that show a new player's lobby.
/// </summary>
static class LobbyGallery
{
    static readonly string[] Liked = ["PaperLanterns", "NeonPurr", "FirstLightSpring"];

    public static void Register()
    {
        Gallery.Add("Home menu", () => Lobby(0), 1);
        Gallery.Add("Song list hot", () => Lobby(3), 1);
        Gallery.Add("Song list event", () => Lobby(1), 1);
        Gallery.Add("Song list liked, empty", () => Lobby(2, liked: false), 1);
        Gallery.Add("Song list liked", () => Lobby(2, liked: true), 1);
        Gallery.Add("Song list, current song locked", () => Lobby(0, playing: "NeonPurr"), 1);
        Gallery.Add("Song list, star task ready", () => Lobby(0, playing: "PaperLanterns", stars: true), 1);
        Gallery.Add("Song list, star tasks done", () => Lobby(0, stars: true, tasksDone: true), 1);
    }

    // The song list is opened by hand here; the home menu's own opening would hand it to the panel manager.
    static SceneObject Lobby(int tab, bool liked = false, string playing = "", bool stars = false, bool tasksDone = false)
    {
        // The gallery shows before start-up reads the catalogue, so the lobby reads it itself.
        if (DataCfg.datatable_levels.Count == 0) DataCfg.Init();
        if (GameCacheData.Instance is { musicInfoDic.Count: 0 } fresh) fresh.Init();
        var data = GameCacheData.Instance!;
        var favourites = GlobalController.GetSystem<ICollectionSongSystem>();
        foreach (var path in Liked) favourites.SetCollectionState(path, liked);
        MusicListDataManager.isCollecListDirty = true;
        AudioKit.CurPlayMusicId = playing;
        if (stars) Stars(data);
        if (tasksDone) foreach (var task in data.StarTasks) GlobalController.GetSystem<IStarTaskSystem>().UpdateTaskRewardState(task.id);

        var list = SongListTemplate.Build();
        var root = CanvasRoot("LobbyGallery", 0, Backdrop(), list, HomeMenuTemplate.Build());
        var panel = list.Get<NewMusicListUIPanel2>()!;
        panel.OnCreated();
        panel.OnOpened();
        panel.Refresh();
        if (tab != 0) panel.uIToggleRootMusicList?.SelectToggle(tab);
        return root;
    }

    // One song on each of the three frames: three stars, a crown, a full trophy.
    static void Stars(GameCacheData data)
    {
        data.SetMusicStarCrownCount("FirstSteps", 3);
        data.SetMusicStarCrownCount("PaperLanterns", 4);
        data.SetMusicStarCrownCount("WhiskerWaltz", 9);
        data.CurStarCount = -1;
    }
}
