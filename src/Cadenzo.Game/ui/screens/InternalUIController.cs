namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What the game manager and the leave report need of the HUD: binding it to the run controller
// and the two flags that name the page a player left on.
public partial class InternalUIController
{
    /// <summary>The run waits on the player (the start-play screen or a pause) while the HUD shows.</summary>
    public bool isStay;
    /// <summary>An interstitial is being played over the run.</summary>
    public bool isInsertScreen;

    public GameControllerForRuntime? Controller { get; private set; }
    public float SkillFill { get; private set; }

    public void Init(GameControllerForRuntime? gameControllerForRuntime, bool isDeath)
    {
        Controller = gameControllerForRuntime;
        if (GameCacheData.Instance?.GetPlayMusicInfoItem() is { } song)
            VelmoFramework.UIManager.Instance.OpenPanel<InternalStartPlayUIPanel>()?.Init(song, isDeath);
        RestartForm = isDeath;
        LitHearts = Hearts;
        Misses = 0;
        MissShown = false;
        IsDying = false;
        Score = 0;
        Combo = 0;
        StarValue = 0;
        SkillFill = 0;
    }

    public void SkillUiUpdate(float value) => SkillFill = Math.Clamp(value, 0, 1);
}
