using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>Which theme scene and character a song is played with.</summary>
public interface IThemeSystem : ISystem
{
    /// <summary>The player has picked a theme scene since the day began.</summary>
    bool IsChangeSceneTheme { get; }
    /// <summary>The player has picked a character at some time.</summary>
    bool IsChangeRole { get; }
    void SetChangeSceneTheme(bool isChange);
    void TagChangeRole();
}

/// <summary>The player's own picks, which take precedence over the scenes and characters bound to songs.</summary>
public sealed class ThemeSystem : AbstractSystem, IThemeSystem
{
    IPrefsUtility? _prefsUtility;

    IPrefsUtility PrefsUtility => _prefsUtility ?? throw new InvalidOperationException("The theme system is not initialised");

    protected override void OnInit() => _prefsUtility = this.GetUtility<IPrefsUtility>();

    public bool IsChangeSceneTheme => PrefsUtility.GetBool("_SetChangeSceneTheme_", false);
    public bool IsChangeRole => PrefsUtility.GetBool("_SetChangeRole_", false);

    public void SetChangeSceneTheme(bool isChange) => PrefsUtility.SetBool("_SetChangeSceneTheme_", isChange);

    public void TagChangeRole() => PrefsUtility.SetBool("_SetChangeRole_", true);
}
