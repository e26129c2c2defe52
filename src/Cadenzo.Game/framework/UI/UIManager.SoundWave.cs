using Cadenzo.Engine;
using Cadenzo.Zel;

namespace VelmoFramework;

// The sound-wave visualiser is kept apart from the panel table: made once, on no layer root.
public sealed partial class UIManager
{
    public void ShowSoundWave(AudioSource audioSource)
    {
        if (!_soundWaveUI.IsAlive())
        {
            var template = _uiRoot?.GetUI("SoundWave");
            if (template is null) return;
            var instance = SceneObject.Copy(template);
            SceneObject.KeepAcrossLoads(instance);
            _soundWaveUI = instance.Get<BaseUIPanel>() as SoundWaveUI;
            if (_soundWaveUI is null)
            {
                SceneObject.Destroy(instance);
                return;
            }
            _soundWaveUI.OnCreated();
            // The source of later calls is not taken over: the first one is the one it shows.
            _soundWaveUI.PanelData = [audioSource];
        }
        _soundWaveUI.Object.SetActive(true);
        _soundWaveUI.OnOpened();
    }

    public void HideSoundWave()
    {
        if (!_soundWaveUI.IsAlive()) return;
        _soundWaveUI.Object.SetActive(false);
        _soundWaveUI.OnClosed();
    }
}
