using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The hearts. The HUD shows one heart fewer than the run's life points: the last point has none,
// so the fall that costs it empties a heart nobody sees.
public partial class InternalUIController
{
    public void HPInit(int number, bool isAddHp)
    {
        foreach (var heart in HPList) SceneObject.Destroy(heart);
        HPList.Clear();
        if (goHp is null || goParentHp is null) return;
        goHp.SetActive(false);
        for (var i = 0; i < number; i++)
        {
            var heart = SceneObject.Copy(goHp, goParentHp);
            heart.Transform.LocalScale = Vector3.One;
            heart.Transform.SetAsFirstSibling();
            heart.SetActive(true);
            if (!isAddHp) LightHeart(heart, outer: true, inner: true);
            HPList.Insert(0, heart);
        }
        energy = number;
        if (isAddHp && number >= 2)
        {
            for (var i = 0; i <= number - 3; i++) LightHeart(HPList[i], outer: true, inner: true);
            LightHeart(HPList[number - 2], outer: true, inner: false);
            var index = number - 2;
            ActionKit.Delay(0.2f, () => FlyHeartIn(index)).Start(this);
        }
        if (number >= 1) HPList[number - 1].SetActive(false);
    }

    public void SetPlayerHPUI(int number, int hp)
    {
        var data = GameCacheData.Instance;
        if (data is { InternalGuide: 0 } && data.PlayerPlayMusicID == data.GuideMusicName) return;
        if (number < 0) missAnimator?.Play("Miss", 0, 0);
        if (hp <= 0)
        {
            isStay = true;
            DeathAudio();
            energy = 0;
        }
        if (number > 0)
        {
            for (var k = 1; k <= number; k++)
            {
                var i = numberHp - k;
                if (i >= 0 && i < HPList.Count) LightHeart(HPList[i], outer: true, inner: true);
            }
            numberHp -= number;
            energy = HPList.Count - numberHp;
            return;
        }
        if (number < 0 && numberHp < HPList.Count)
        {
            for (var i = 0; i < -number; i++)
                if (numberHp + i < HPList.Count) EmptyHeart(HPList[numberHp + i]);
            numberHp += -number;
            missTimes++;
            energy = HPList.Count - numberHp;
            ReportMiss();
        }
    }

    public void HpAnimatorShow(int index)
    {
        if (index >= 0 && index < HPList.Count) LightHeart(HPList[index], outer: true, inner: true);
    }

    public void DeathAudio()
    {
        if (audioSourceInternal is null) return;
        audioSourceInternal.Volume = GameCacheData.Instance?.SoundSwitch() ?? true ? 1 : 0;
        audioSourceInternal.Play();
    }

    /// <summary>The hearts still lit, counted over the ones on screen.</summary>
    public int LitHearts => HPList.Count(h => h.ActiveSelf && Fill(h) is { Enabled: true });

    static Image? Fill(SceneObject heart) =>
        heart.Transform.ChildCount > 0 ? heart.Transform.GetChild(0).Object.Get<Image>() : null;

    static void LightHeart(SceneObject heart, bool outer, bool inner)
    {
        if (heart.Get<Image>() is { } frame) frame.Enabled = outer;
        if (Fill(heart) is { } fill) fill.Enabled = inner;
    }

    static void EmptyHeart(SceneObject heart)
    {
        if (Fill(heart) is { } fill) fill.Enabled = false;
        heart.Get<HeartPop>()?.Pop();
    }

    // The bought heart flies from the start-play screen's heart button into its place on the bar.
    void FlyHeartIn(int index)
    {
        if (goLove is null || index >= HPList.Count || !Object.IsAlive()) return;
        var flyer = SceneObject.Copy(goLove, Transform);
        flyer.Transform.LocalScale = Vector3.One;
        flyer.SetActive(true);
        flyer.Transform.Position = goNewHp?.Transform.Position ?? Transform.Position;
        var target = HPList[index].Transform;
        Tweens.To(() => flyer.Transform.Position, p => flyer.Transform.Position = p, target.Position, 0.3f)
            .SetTarget(flyer.Transform)
            .OnComplete(() =>
            {
                HpAnimatorShow(index);
                SceneObject.Destroy(flyer);
            });
    }

    void ReportMiss()
    {
        if (GameCacheData.Instance is not { } data) return;
        var run = gameControllerForRuntime?.currentGameData ?? default;
        AnalyticsUtility.Track_Level_MIss(data.PlayerPlayMusicID, StarsReached(data, run), energy, isEnergy, duration,
            (int)(run.Progress * 100), 1, false, missTimes, data.playLevelType);
    }

    static int StarsReached(GameCacheData data, BaseGameController.GameData run)
    {
        var stars = 0;
        for (var i = 0; i < 3; i++)
            if (run.Progress >= data.GetStarCrownPercentage(i)) stars = i + 1;
        return stars + 3 * run.IfiniteCount;
    }
}
