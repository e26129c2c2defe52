using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>Which theme scene and character a song is played with.</summary>
public interface IThemeSystem : ISystem
{
    void SetTileUnlock(int tileId, bool isUnlock);
    string GetSelectedThemeScene();
    string GetThemeScene(string musicPath);
    void SetChangeSceneTheme(bool isChange);
    void SetLevelFinishStateToady(string musicPath, bool isfinish);
    RoleAssets GetSelectedAssets();
    void TagChangeRole();
    BindableProperty<int> UseTileId { get; }
}

/// <summary>
/// Songs bound to a scene and a character show them until the player finishes the song on a day
/// or picks a scene of their own; from then on, for the rest of the day, the player's picks apply.
/// </summary>
public sealed class ThemeSystem : AbstractSystem, IThemeSystem
{
    const string ChangeSceneKey = "_SetChangeSceneTheme_";
    const string FinishedTodayKey = "_SetLevelFinishStateToady_";
    const string ChangeRoleKey = "_SetChangeRole_";

    IPrefsUtility? _prefsUtility;
    readonly string themeKey_tile = "_themekey_tile_";
    readonly List<string> musicPaths = [];

    public BindableProperty<int> UseTileId { get; } = new(0);

    IPrefsUtility PrefsUtility => _prefsUtility ?? throw new InvalidOperationException("The theme system is not initialised");

    static List<MusicBindInfo> Bindings => GameCacheData.Instance?.SongBindTheme ?? [];

    protected override void OnInit()
    {
        _prefsUtility = this.GetUtility<IPrefsUtility>();
        musicPaths.Clear();
        foreach (var bind in Bindings) musicPaths.Add(bind.musicPath);
        // The marks are day-scoped: a game left running past midnight keeps them until its next start.
        if (!GameManager.isDayFirst) return;
        SetChangeSceneTheme(false);
        foreach (var bind in Bindings) SetLevelFinishStateToady(bind.musicPath, false);
    }

    public void SetTileUnlock(int tileId, bool isUnlock)
    {
        PrefsUtility.SetBool(themeKey_tile + tileId.ToString(System.Globalization.CultureInfo.InvariantCulture), isUnlock);
        UseTileId.Value = tileId;
    }

    public string GetSelectedThemeScene()
    {
        var selected = GameCacheData.Instance?.GetSelectedTrailing() ?? "";
        return selected != "" ? selected : nameof(SceneName.Vorlindo_000);
    }

    public string GetThemeScene(string musicPath)
    {
        if (PrefsUtility.GetBool(ChangeSceneKey, false)) return GetSelectedThemeScene();
        var bind = Bindings.Find(b => b.musicPath == musicPath);
        if (bind is null || PrefsUtility.GetBool(FinishedTodayKey + musicPath, false)) return GetSelectedThemeScene();
        // A binding to a scene the build does not have plays in the first scene.
        return Enum.IsDefined(bind.SceneType) ? bind.SceneType.ToString() : nameof(SceneName.Vorlindo_000);
    }

    public void SetChangeSceneTheme(bool isChange) => PrefsUtility.SetBool(ChangeSceneKey, isChange);

    public void SetLevelFinishStateToady(string musicPath, bool isfinish)
    {
        if (musicPaths.Contains(musicPath)) PrefsUtility.SetBool(FinishedTodayKey + musicPath, isfinish);
    }

    // A bound character greets the player on the song's first play; after that the player's own
    // pick wins once they have ever made one.
    public RoleAssets GetSelectedAssets()
    {
        var data = GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not loaded");
        var current = data.PlayerPlayMusicID;
        var bind = Bindings.Find(b => b.musicPath == current);
        if (bind is null || bind.roleName == "") return data.GetSelectedRoleAssets(current);
        if (data.GetLevelStartSum(bind.musicPath) <= 0) return data.GetRoleByName(bind.roleName);
        return PrefsUtility.GetBool(ChangeRoleKey, false) ? data.GetSelectedRoleAssets(current) : data.GetRoleByName(bind.roleName);
    }

    public void TagChangeRole() => PrefsUtility.SetBool(ChangeRoleKey, true);
}
