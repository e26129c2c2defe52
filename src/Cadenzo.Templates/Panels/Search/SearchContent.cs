using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The song search's template, and its three faces in the gallery.</summary>
static class SearchContent
{
    public static void Register()
    {
        CoreScreens.Register<MusicListSearchPanel>(SearchTemplate.Build);
        Gallery.Add("Search, popular songs", () => Searching(""), 1);
        Gallery.Add("Search, found by artist", () => Searching("mozart"), 1);
        Gallery.Add("Search, nothing found", () => Searching("Кошка"), 1);
    }

    // Built into the limbo and copied, as the panel manager does, so the list wakes with all three kinds of cell.
    static SceneObject Searching(string text)
    {
        if (DataCfg.datatable_levels.Count == 0) DataCfg.Init();
        if (GameCacheData.Instance is { musicInfoDic.Count: 0 } data) data.Init();
        var root = CanvasRoot("SearchGallery", 0, Backdrop());
        var search = SceneObject.Copy(TemplateLibrary.Build(SearchTemplate.Build));
        search.Transform.SetParent(root.Transform, keepWorld: false);
        var panel = search.Get<MusicListSearchPanel>()!;
        panel.OnCreated();
        panel.OnOpened();
        panel.inputField!.Value = text;
        return root;
    }
}
