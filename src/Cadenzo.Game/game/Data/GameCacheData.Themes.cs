using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// Theme scenes are "trailings" in the stored keys and operations.
public sealed partial class GameCacheData
{
    public int GetTrailingUnlock(string id) => Int("TrailingUnlock_" + id, 0);
    public void SetTrailingUnlock(string id, int value) => Prefs.SetInt("TrailingUnlock_" + id, value);
    public int GetAdUnlockTrailingNumber(string id) => Cached(trailingAdUnlock, "AdUnlockTrailingNumber_" + id);
    public void SetAdUnlockTrailingNumber(string id) =>
        StoreCached(trailingAdUnlock, "AdUnlockTrailingNumber_" + id, GetAdUnlockTrailingNumber(id) + 1);

    /// <summary>The chosen theme scene; empty for none, and the default scene for a name no longer authored.</summary>
    public string GetSelectedTrailing()
    {
        var name = Prefs.GetString("SelectedTrailing_id", "");
        return name == "" || ThemeScenese.Exists(scene => scene.Name == name) ? name : nameof(SceneName.Vorlindo_000);
    }

    /// <summary>A chosen scene takes precedence over the scenes bound to songs.</summary>
    public void SetSelectedTrailing(string id)
    {
        Prefs.SetString("SelectedTrailing_id", id);
        GlobalController.GetSystem<IThemeSystem>().SetChangeSceneTheme(true);
    }

    public int GetStartSelectedTrailing(string roleID) => Int("StartSelectedTrailing_" + roleID, 0);
    public void SetStartSelectedTrailing(string roleID) => Prefs.SetInt("StartSelectedTrailing_" + roleID, 1);
    public int GetThemeUnlock(string id) => Cached(themeUnlock, "ThemeUnlock_" + id);
}
