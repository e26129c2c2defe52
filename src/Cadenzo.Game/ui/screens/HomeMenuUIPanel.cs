namespace Cadenzo.Zel;

// The two turns of the lobby that the game manager makes: coming back to it over the level, and
// leaving it for a run. The song list, settings and pop-up chain come with the lobby.
public partial class HomeMenuUIPanel
{
    /// <summary>How often the player has come back to the lobby this run.</summary>
    public int ComeBackCount { get; private set; }

    public void OnComeBack()
    {
        ComeBackCount++;
        Object.SetActive(true);
    }

    public void OnEnterGame() => Object.SetActive(false);
}
