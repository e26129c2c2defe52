using Cadenzo.Engine;
using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

/// <summary>Tells the audio-icon ad service when the game gains and loses focus.</summary>
public sealed class AudioIconApplication : Behaviour
{
    protected override void OnApplicationFocus(bool focused) => AdServices.AudioIcon.OnApplicationPause(!focused);
}
