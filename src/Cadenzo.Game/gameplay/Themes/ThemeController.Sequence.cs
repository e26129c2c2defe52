using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The order in which a level goes through its three looks, and the star level that grows with the song.
public sealed partial class ThemeController
{
    const int LastTheme = 2;

    /// <summary>The level's theme set-up for <paramref name="themeChangeCount"/> segments.</summary>
    public void ResetData(int themeChangeCount)
    {
        PrepareProperties();
        this.themeChangeCount = themeChangeCount < 2 ? 1 : themeChangeCount;
        curChangeCount = 0;
        gameControllerForRuntime = BaseGameController.theCtrl as GameControllerForRuntime;
        internalUIController = UIManager.Instance.OpenPanel<InternalUIController>();
        var data = GameCacheData.Instance;
        var listed = data?.GetMusicInfo(data.PlayerPlayMusicID)?.changeTheme;
        if (listed is { Length: > 0 } && listed.Length == themeChangeCount)
        {
            themeChangeIndexList = [.. listed];
            index = themeChangeIndexList[0];
        }
        else
        {
            index = 0;
            CreateThemeChangeIndexList();
        }
        currentStarLevel.Value = 0;
        ChangeExcute(true);
        curChangeCount++;
    }

    // The first segment has theme 0 and the last theme 2, and no two neighbours share one.
    void CreateThemeChangeIndexList()
    {
        var n = themeChangeCount;
        themeChangeIndexList = new int[n];
        if (n == 1) return;
        themeChangeIndexList[n - 1] = LastTheme;
        var candidates = new List<int>(3);
        for (var i = 1; i <= n - 2; i++)
        {
            candidates.Clear();
            // The one before the last must differ from the last, so it never draws theme 2.
            candidates.AddRange(i == n - 2 ? [0, 1] : [0, 1, 2]);
            candidates.Remove(themeChangeIndexList[i - 1]);
            themeChangeIndexList[i] = candidates.Count == 0 ? 0 : candidates[Rng.Range(0, candidates.Count)];
        }
    }

    /// <summary>The ball passed a theme point: the next theme of the sequence.</summary>
    public void ThemeChange()
    {
        // Endless loops pass the theme points again and go round the same sequence.
        if (curChangeCount >= themeChangeIndexList.Length) curChangeCount = 0;
        index = themeChangeIndexList[curChangeCount];
        curChangeCount++;
        ChangeExcute(false);
    }

    /// <summary>
    /// The themes still to come stay hidden until the run reaches them: their sparks are given room
    /// and their animations bound while the level loads, so that a theme change costs no garbage.
    /// </summary>
    public void PrepareThemes()
    {
        foreach (var theme in allThemes.Concat(allThemesTarget))
        {
            if (!theme.IsAlive()) continue;
            foreach (var particles in theme.GetAllInChildren<ParticleSystem>(includeInactive: true)) particles.Reserve();
            Animator.PrepareAll(theme);
        }
    }

    void ChangeExcute(bool isReset)
    {
        for (var i = 0; i < allThemes.Count; i++) allThemes[i].SetActive(i == index);
        for (var i = 0; i < allThemesTarget.Count; i++) allThemesTarget[i].SetActive(i == index);
        gameControllerForRuntime?.ThemeChange(index);
        ChangeStarTheme();
        TriggerNoiseSpecialEffect();
        var staticEffect = index >= 0 && index < StaticThemeEffect2.Count ? StaticThemeEffect2[index] : null;
        if (!isReset)
        {
            staticEffect?.SetActive(true);
            return;
        }
        foreach (var o in goEndTheme) o.SetActive(false);
        SetQuadType(1);
        BallEffect()?.Play("Normal");
        TriggerHoldEffectShowHide(false);
        staticEffect?.SetActive(false);
    }

    Animator? BallEffect() => index >= 0 && index < ballEffectAnimator.Count ? ballEffectAnimator[index] : null;

    public void UpdateStarLevel(float progress)
    {
        var ctrl = BaseGameController.theCtrl;
        currentStarLevel.Value = ctrl is { IfiniteMode: true, currentGameData.IfiniteCount: > 0 } ? 2
            : progress < 0.33f ? 0
            : progress < 0.66f ? 1
            : 2;
    }

    void ChangeStarTheme()
    {
        var shown = currentStarLevel.Value + index * 3;
        for (var j = 0; j < allStarEffect.Count; j++) allStarEffect[j].SetActive(j == shown);
    }
}
