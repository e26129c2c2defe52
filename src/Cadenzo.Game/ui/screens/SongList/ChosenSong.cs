using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>
/// Entering a song that the player picked in the lobby: a row, the current-song widget and the
/// star-task banner all go in this way, and differ only in the event, the unlock and the overlay.
/// </summary>
public static class ChosenSong
{
    /// <param name="afterStopBg">Called once the lobby music has stopped, before the song becomes current.</param>
    public static void Enter(string path, string type = "home_select", bool listStart = true, bool unlock = false,
        bool loadingOverlay = true, Action? afterStopBg = null)
    {
        var data = GameCacheData.Instance!;
        if (listStart) TypeEventSystem.Global.Send(new Evt_ListMusicStart());
        AudioKit.StopBg();
        afterStopBg?.Invoke();
        data.SpecialNextMusicID = data.PlayerPlayMusicID;
        data.SpecialNextMusicNone = "null";
        data.SetPlayMusic(path);
        data.playLevelType = type;
        AnalyticsUtility.Track_Level_In(path, GameManager.isDayNew, type, "Normal");
        if (unlock) data.SetMusicUnlock(path, 1);
        GameManager.Instance?.ChangeGameState(GameManager.GameState.STATE_GAME_SCENE);
        if (loadingOverlay) LoadingUIPanel.Instance?.Show(false);
        BaseGameController.theCtrl?.GoNextLevel();
        data.selectedMusicItmeID = path;
    }
}
