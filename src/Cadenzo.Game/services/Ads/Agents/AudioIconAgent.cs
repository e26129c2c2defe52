using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

/// <summary>The audio-icon unit. The facade never makes one; the test screen says so when asked for it.</summary>
public sealed class AudioIconAgent : BaseADAgent
{
    public override string AdType => "ads_audio_icon";

    public void Show()
    {
        if (CanShow()) AdServices.AudioIcon.Show(UnitId);
    }

    public void Hide() => AdServices.AudioIcon.Hide(UnitId);
}
