/*
 * Builds and updates the row of hearts. HPInit makes the row; SetPlayerHPUI then applies each
 * change in life, a negative number for loss and a positive one for gain. Both work on HPList, and
 * numberHp counts the hearts emptied from its front, so it is also the index of the next one to
 * empty. HPInit does not reset that count; Init does. A bought heart starts unfilled and is lit
 * only when its flying copy lands.
 */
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
            // First sibling and list index 0 go together, so HPList keeps the order of the
            // siblings.
            heart.Transform.SetAsFirstSibling();
            heart.SetActive(true);
            if (!isAddHp) LightHeart(heart, outer: true, inner: true);
            HPList.Insert(0, heart);
        }
        energy = number;
        if (isAddHp && number >= 2)
        {
            // With number 4, hearts 0 and 1 are lit, 2 shows only its frame until the flyer lands,
            // and 3 is hidden below.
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
        // While InternalGuide is 0, the guide song costs no hearts and plays no miss or death
        // effect.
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
            // Relights backwards from the heart emptied last: with numberHp 2 and a gain of 1,
            // heart 1 is lit and numberHp becomes 1.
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
            // In a fresh row of 4, a loss of 1 empties heart 0, leaving numberHp 1 and energy 3. A
            // loss larger than the row skips the missing hearts.
            for (var i = 0; i < -number; i++)
                if (numberHp + i < HPList.Count) EmptyHeart(HPList[numberHp + i]);
            numberHp += -number;
            missTimes++;
            energy = HPList.Count - numberHp;
            // Comes last because the report sends the new energy and missTimes.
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
        // The ?? binds before the ?:, so without game data the sound plays at full volume.
        audioSourceInternal.Volume = GameCacheData.Instance?.SoundSwitch() ?? true ? 1 : 0;
        audioSourceInternal.Play();
    }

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

    // The bought heart flies from the start-play screen's heart button into its place on the row,
    // in the HUD's own rectangle, where the interface lays things out.
    void FlyHeartIn(int index)
    {
        // Runs after a delay, in which the row may have been cleared or rebuilt shorter.
        if (goLove is null || index >= HPList.Count || !Object.IsAlive() || Rect is not { } space) return;
        var flyer = SceneObject.Copy(goLove, Transform);
        flyer.Transform.LocalScale = Vector3.One;
        flyer.SetActive(true);
        var start = UIManager.Instance.GetPanel<InternalStartPlayUIPanel>() is { } s && s.IsAlive() ? s : null;
        var from = start?.GetStartLovePos() ?? goNewHp?.Rect?.CanvasBounds.Center ?? Vector2.Zero;
        var rect = flyer.Rect!;
        // Centred anchors and pivot make the anchored position an offset from the HUD's centre,
        // which is what InHud returns.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = InHud(space, from);
        // A heart without a rectangle gives the start point as target; the flyer stays put and the
        // heart still lights at the end.
        var to = HPList[index].Rect is { } heart ? InHud(space, heart.CanvasBounds.Center) : rect.AnchoredPosition;
        rect.AnchorTo(to, 0.3f).OnComplete(() =>
        {
            HpAnimatorShow(index);
            SceneObject.Destroy(flyer);
        });
        // The heart is on its way: the button goes until the next opening, and can be pressed again then.
        start?.PlayVideoButtonHide();
    }

    // A canvas point as the anchored position of a centred child of the HUD.
    static Vector2 InHud(RectTransform space, Vector2 canvasPoint) =>
        space.TryToLocal(canvasPoint, out var local) ? local - space.LocalRect.Center : Vector2.Zero;

    void ReportMiss()
    {
        if (GameCacheData.Instance is not { } data) return;
        var run = gameControllerForRuntime?.currentGameData ?? default;
        AnalyticsUtility.Track_Level_MIss(data.PlayerPlayMusicID, StarsReached(data, run), energy, isEnergy, duration,
            (int)(run.Progress * 100), 1, false, missTimes, data.playLevelType);
    }

    static int StarsReached(GameCacheData data, BaseGameController.GameData run)
    {
        // The highest threshold reached counts, plus three per IfiniteCount: two reached with a
        // count of 2 gives 8.
        var stars = 0;
        for (var i = 0; i < 3; i++)
            if (run.Progress >= data.GetStarCrownPercentage(i)) stars = i + 1;
        return stars + 3 * run.IfiniteCount;
    }
}
