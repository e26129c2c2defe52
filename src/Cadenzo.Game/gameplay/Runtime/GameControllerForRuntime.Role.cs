/*
 * Replaces the player's ball and switches its model and trails on or off. Both role refreshes go
 * through StartRole, which keeps InitRole as the single spawn routine: it removes the old ball,
 * waits for the end of the frame, then copies the new one onto the rail. During that wait mainBall
 * is null, so its users must allow for that.
 */
using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The ball of the selected character, spawned on the rail, and what of it and its trails shows.
public sealed partial class GameControllerForRuntime
{
    void StartRole(RoleAssets? roleAssets)
    {
        // Without this stop, two quick refreshes could each reach the copy step and leave two
        // balls on the rail.
        StopRoutine(_roleRoutine);
        _roleRoutine = StartRoutine(InitRole(roleAssets));
    }

    /// <summary>Spawns the ball of the given character, or of the selected one when none is given.</summary>
    IEnumerator InitRole(RoleAssets? roleAssets)
    {
        if (goLeftTrailing.IsAlive()) SceneObject.Destroy(goLeftTrailing);
        goLeftTrailing = null;
        if (mainBall.IsAlive()) SceneObject.Destroy(mainBall.Object);
        mainBall = null;
        yield return Wait.EndOfFrame;
        var role = roleAssets ?? GlobalController.GetSystem<IThemeSystem>().GetSelectedAssets();
        // Stored before the template check, so RestartLives goes by this character even when no
        // ball could be made.
        curUsedAssets = role;
        if (Resources.Load<SceneObject>(role.Main) is not { } template || !railway.IsAlive())
        {
            LogManager.LogWarning($"Character {role.Name} has no template at {role.Main}; no ball to play with");
            yield break;
        }
        mainBall = SceneObject.Copy(template, railway.Transform).Get<BaseBall>();
        if (mainBall is null)
        {
            LogManager.LogWarning($"Character template {role.Main} carries no ball");
            yield break;
        }
        mainBall.InitRoleTail();
        mainBall.Initialize(railway.Transform, BallOnRail);
        ShowHideRole(true);
        camera?.Initialize(mainBall.Transform);
        camera?.ResetY();
        RefreshUserDelayTime();
        // Set last, because StartRun will not roll the ball until this is true; the early exits
        // above leave it unchanged.
        ready = true;
    }

    public void RefreshRole() => StartRole(null);

    public void RefreshRoleWithRoleAsset(RoleAssets roleAssets) => StartRole(roleAssets);

    /// <summary>
    /// Without saved state the comparison is false, which turns the volume off.
    /// </summary>
    public void RefreshVolume() => Volume?.SetActive(GameCacheData.Instance?.SetPost == 0);

    public void RefreshVibration() => MuteVibration = GameCacheData.Instance?.SetShock == 1;

    public void ShowHideRole(bool isShow) => mainBall?.ballModelObj?.SetActive(isShow);

    public void ShowHideTrailing(bool isShow)
    {
        if (goLeftTrailing.IsAlive()) goLeftTrailing.SetActive(isShow);
    }

    public void ShowHideShopTrailing(bool isShow)
    {
        if (goLeftShopTrailing.IsAlive()) goLeftShopTrailing.SetActive(isShow);
    }
}
