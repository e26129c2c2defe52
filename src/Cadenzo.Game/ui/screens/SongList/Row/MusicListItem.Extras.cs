using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Operations that no screen of the game calls; a row template may bind them to controls of its own.
public partial class MusicListItem
{
    public SceneObject? GoLcok => goLcok;

    public SceneObject? GoUnlock => goUnlock;

    /// <summary>Shows the locked or the unlocked part by the stored flag, for a song unlocked while the row was bound.</summary>
    public void UpdateUnlock()
    {
        isUnlock = Data.GetMusicUnlock(musicID) == 1;
        goUnlock?.SetActive(isUnlock);
        goLcok?.SetActive(!isUnlock);
        if (isUnlock) lockt = "Unlock";
    }

    public void IconImage(Sprite sprite)
    {
        if (iconImage.IsAlive()) iconImage.Sprite = sprite;
    }

    /// <summary>Stops the row's routines, its icon load among them.</summary>
    public void Release() => StopAllRoutines();

    public void ShowPlayAnimator() => goLoadAniamtor?.SetActive(true);

    public void HidePlayAnimator() => goLoadAniamtor?.SetActive(false);
}
