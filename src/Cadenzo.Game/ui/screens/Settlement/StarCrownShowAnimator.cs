using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One star, crown or trophy of the results. The settlement arms it and lights it once; its own
/// clips use the fade-in, the score line and the home star.
/// </summary>
public class StarCrownShowAnimator : Behaviour
{
    /// <summary>The icon's clips: "Win_Star", "ScoerLine" and "Home_Star", on a child shown only while they play.</summary>
    public Animator? animator;
    /// <summary>The second star laid over the icon once the home star has settled.</summary>
    public Image? goSatr;
    public AudioSource? audioSource;
    /// <summary>The icon's own image.</summary>
    public Image? icon;

    public bool isStart = true;
    public bool isAnimator = true;
    public bool isSettlement = true;

    public float playAnimatorTime;
    public float playAniValue;
    public bool isPlayAnimator;

    const float FadeSeconds = 0.3f;

    SceneObject? AnimationObject => animator?.Object;

    public void SettlementEnd()
    {
        isSettlement = true;
        AnimationObject?.SetActive(false);
    }

    public void SettlementStart()
    {
        if (!isSettlement) return;
        AnimationObject?.SetActive(true);
        if (audioSource is not null)
        {
            audioSource.Volume = GameCacheData.Instance?.SoundSwitch() != false ? 1 : 0;
            audioSource.Play();
        }
        animator?.Play("Win_Star", 0, 0);
        isSettlement = false;
    }

    public void DataReduction()
    {
        isStart = true;
        isAnimator = true;
        if (icon is not null) icon.Color = new Color(1, 1, 1, 0.3f);
        AnimationObject?.SetActive(false);
        Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
    }

    public void Init()
    {
        if (!isStart) return;
        isStart = false;
        if (icon is not null)
        {
            var image = icon;
            Tweens.Virtual(0.3f, 1, FadeSeconds, a => image.Color = image.Color with { A = a }).SetTarget(image);
        }
        Transform.ScaleTo(1.3f, FadeSeconds).SetUnscaled();
    }

    public void PlayAnimator()
    {
        if (!isAnimator) return;
        isAnimator = false;
        AnimationObject?.SetActive(true);
        animator?.Play("ScoerLine", 0, 0);
    }

    public void Init(float time)
    {
        playAnimatorTime = time;
        isPlayAnimator = true;
    }

    public void HomeStar()
    {
        if (animator is null) return;
        animator.Enabled = true;
        animator.Play("Home_Star", 0, 0);
    }

    public void HomeStarLoop()
    {
        if (animator is not null) animator.Enabled = false;
        if (goSatr is null) return;
        goSatr.Object.SetActive(true);
        goSatr.Color = Color.White;
    }

    public void Normal()
    {
        if (animator is not null) animator.Enabled = false;
        if (goSatr is null) return;
        goSatr.Object.SetActive(false);
        goSatr.Color = new Color(1, 1, 1, 0.5f);
    }

    protected override void OnUpdate()
    {
        if (!isPlayAnimator) return;
        // The elapsed time is kept across starts: a second delayed start counts on from the first.
        playAniValue += Time.Delta;
        if (playAniValue < playAnimatorTime) return;
        isPlayAnimator = false;
        HomeStar();
    }
}
