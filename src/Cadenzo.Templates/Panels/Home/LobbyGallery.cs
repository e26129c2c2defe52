using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The lobby as a player lands on it: the home menu's bar over the song list, on each kind of tab.</summary>
static class LobbyGallery
{
    public static void Register()
    {
        Gallery.Add("Home menu", () => Lobby(0), 1);
        Gallery.Add("Song list hot", () => Lobby(3), 1);
        Gallery.Add("Song list liked, empty", () => Lobby(2), 1);
    }

    // The song list is opened by hand here; the home menu's own opening would hand it to the panel manager.
    static SceneObject Lobby(int tab)
    {
        // The gallery shows before start-up reads the catalogue, so the lobby reads it itself.
        if (DataCfg.datatable_levels.Count == 0) DataCfg.Init();
        if (GameCacheData.Instance is { musicInfoDic.Count: 0 } data) data.Init();
        var list = SongListTemplate.Build();
        var root = CanvasRoot("LobbyGallery", 0, Backdrop(), list, HomeMenuTemplate.Build());
        var panel = list.Get<NewMusicListUIPanel2>()!;
        panel.OnCreated();
        panel.OnOpened();
        panel.Refresh();
        if (tab != 0) panel.uIToggleRootMusicList?.SelectToggle(tab);
        return root;
    }
}
