using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The level scene's song picker: its template, and its recommended and hot tabs in the gallery.</summary>
static class OlderListContent
{
    public static void Register()
    {
        CoreScreens.Register<NewMusicListUIPanel>(OlderListTemplate.Build);
        Gallery.Add("Song picker", () => Picker(0), 1);
        Gallery.Add("Song picker hot", () => Picker(2), 1);
    }

    static SceneObject Picker(int tab)
    {
        if (DataCfg.datatable_levels.Count == 0) DataCfg.Init();
        if (GameCacheData.Instance is { musicInfoDic.Count: 0 } data) data.Init();
        var root = CanvasRoot("PickerGallery", 0, Backdrop());
        var picker = SceneObject.Copy(TemplateLibrary.Build(OlderListTemplate.Build));
        picker.Transform.SetParent(root.Transform, keepWorld: false);
        var panel = picker.Get<NewMusicListUIPanel>()!;
        panel.OnCreated();
        panel.OnOpened();
        if (tab == 0) return root;
        // The tab bar has not started yet, so its pills are set as a tap would leave them.
        var tabs = panel.uIToggleRootMusicList!.Object.GetAllInChildren<UIFramework.UIComponent.XUIToggle>();
        for (var i = 0; i < tabs.Count; i++) tabs[i].IsOn = i == tab;
        panel.UIToggleRootDataUpdate(tab);
        return root;
    }
}
