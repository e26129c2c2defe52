using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The boot scene's full-screen loading overlay. So far: its progress bar, which the level
/// loading drives and which never moves backwards while one loading is shown.
/// </summary>
public sealed class LoadingUIPanel : Behaviour
{
    public static LoadingUIPanel? Instance;

    public Image? fillImage;
    public Text? progressText;
    /// <summary>The highest progress shown since the overlay was last shown.</summary>
    public float cache;

    protected override void OnWake()
    {
        if (Instance.IsAlive()) return;
        Instance = this;
        Progress(0);
    }

    protected override void OnDestruction()
    {
        if (Instance == this) Instance = null;
    }

    /// <param name="p">From 0 to 1.</param>
    public void Progress(float p)
    {
        if (p < cache) return;
        cache = p;
        if (fillImage is not null) fillImage.FillAmount = p;
        if (progressText is not null)
            progressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)Math.Ceiling(p * 100));
    }
}
