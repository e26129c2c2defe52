using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// Stepping the delay, and storing it on the way out.
public sealed partial class MusicSettings
{
    const float Step = 0.01f;

    public void Plus() => Change(Step);

    public void Reduce() => Change(-Step);

    void Change(float by)
    {
        ButtonClickAudio();
        // Kept on whole hundredths, and exactly 0 near it, so that steps through zero leave no
        // remainder and nothing ever reads "-0.00".
        var next = MathF.Round(Math.Clamp(CurDelayTime + by, -1, 1) * 100) / 100;
        CurDelayTime = MathF.Abs(next) < Step / 2 ? 0 : next;
        ShowDelay();
        Place(CtrlNode, DelayAnchor);
    }

    void ShowDelay()
    {
        if (CurDelayText is not null) CurDelayText.Value = CurDelayTime.ToString("F2", CultureInfo.InvariantCulture);
    }

    public void CloseButtonClick()
    {
        ButtonClickAudio();
        MusicSettingsLoader.Instance.Unload();
        ApplySetting();
        UIManager.Instance.GetPanel<AudioUIPanel>()?.PlayPauseAudio();
    }

    public void ApplySetting()
    {
        Prefs.SetFloat(DelayKey, CurDelayTime);
        BaseGameController.theCtrl?.RefreshUserDelayTime();
    }

    static void ButtonClickAudio() => UIManager.Instance.GetPanel<AudioUIPanel>()?.ButonClickAudio();
}
