using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The short curtain in front of the cat house: a bar that fills over a tip. Opened with {true}
/// it leads into the house when full; with {false}, on the way out, it only plays and goes.
/// </summary>
[UIPanel("BuildLoading", OpenUIType.Popup)]
public class BuildLoading : BaseUIPanel
{
    /// <summary>The first of the four tips' rows in the language table.</summary>
    const int TipTextId = 120;
    const int Tips = 4;

    public Image? fillImage;
    public Text? buildLoadText;
    /// <summary>Seconds the bar takes to fill.</summary>
    public float time = 1;
    /// <summary>The tip shown last, kept across openings so that two in a row differ; -1 before the first.</summary>
    public int index = -1;

    Tween? _fill;

    public override void OnOpened()
    {
        base.OnOpened();
        var isInit = PanelData is [true, ..];
        if (isInit) AnalyticsUtility.Track_Funish_In();
        UIManager.Instance.GetPanel<AudioUIPanel>()?.bgAudioSource?.Stop();
        Object.SetActive(true);
        ShowTip();
        _fill?.Kill();
        if (fillImage is not { } bar) return;
        bar.FillAmount = 0;
        _fill = Tweens.Virtual(0, 1, time, v => bar.FillAmount = v).SetTarget(this).OnComplete(() => Filled(isInit));
    }

    void ShowTip()
    {
        var candidates = Enumerable.Range(0, Tips).Where(tip => tip != index).ToArray();
        index = Rng.Pick(candidates);
        if (buildLoadText is not null) buildLoadText.Value = Utilitys.GetInfoById(TipTextId + index);
    }

    void Filled(bool isInit)
    {
        _fill = null;
        if (fillImage is not null) fillImage.FillAmount = 1;
        UIManager.Instance.ClosePanel<BuildLoading>(false);
        if (isInit) UIManager.Instance.OpenPanel<CatHouseBuildingUIPanel>();
    }
}
