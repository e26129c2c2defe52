using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The settlement's star-task toast: for three seconds it shows how the stars of the run just
/// played fill the bar of the current task, and plays "Finish" when they complete it.
/// </summary>
public sealed class PopStarTaskInfo : Behaviour
{
    const float ShowSeconds = 3, FillDelay = 0.15f;

    public Image? Icon, imgFg;
    public Text? txtValue, txtTitle, txtPrg;
    public Animator? animator;
    public float changeTime = 0.4f;
    public Tween? progressTween;

    float current;
    int target, total;
    IActionController? hideLater, fillLater;
    /// <summary>The sprite the icon shows when a task names no picture the game ships.</summary>
    Sprite? plainIcon;
    bool keptPlain;

    public void RefreshShow(StarTaskTopPopData data)
    {
        StopFill();
        Object.SetActive(false);
        if (Icon is not null)
        {
            if (!keptPlain) (plainIcon, keptPlain) = (Icon.Sprite, true);
            Icon.Sprite = Pictures.Load(data.icon) ?? plainIcon;
        }
        if (txtValue is not null) txtValue.Value = data.countStr;
        if (txtTitle is not null) txtTitle.Value = data.titleStr;
        current = data.startNunber;
        target = data.startNunber + data.addNumber;
        total = data.allNumber;
        ShowProgress();
        Object.SetActive(true);
        animator?.Play(target < total ? "Normal" : "Finish");
        // Each handle is forgotten once its wait is over: pooled, it goes on to serve another.
        hideLater = ActionKit.Delay(ShowSeconds, () => Object.SetActive(false)).StartGlobal(_ => hideLater = null);
        fillLater = ActionKit.Delay(FillDelay, () =>
        {
            progressTween = Tweens.Virtual(current, target, changeTime, value =>
            {
                current = value;
                ShowProgress();
            }).SetTarget(this);
        }).StartGlobal(_ => fillLater = null);
    }

    void ShowProgress()
    {
        if (txtPrg is not null) txtPrg.Value = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", (int)current, total);
        if (imgFg is not null) imgFg.FillAmount = total > 0 ? current / total : 0;
    }

    protected override void OnDisable() => StopFill();

    void StopFill()
    {
        progressTween?.Kill();
        progressTween = null;
        fillLater?.Deinit();
        fillLater = null;
        hideLater?.Deinit();
        hideLater = null;
    }
}
