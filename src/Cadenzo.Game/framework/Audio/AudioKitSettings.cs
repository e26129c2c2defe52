/*
 * Holds a switch and a volume for each channel under its own key, plus one combined switch that
 * has no key. AudioManager listens to the three switches. AudioPlayer takes a volume as its base
 * level and follows its changes.
 */
using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>The stored sound switches and volumes: read when first used, written back on every change.</summary>
public sealed class AudioKitSettings
{
    public readonly PrefsBooleanProperty IsSoundOn = new("KEY_AUDIO_MANAGER_SOUND_ON", true);
    public readonly PrefsBooleanProperty IsMusicOn = new("KEY_AUDIO_MANAGER_MUSIC_ON", true);
    public readonly PrefsBooleanProperty IsVoiceOn = new("KEY_AUDIO_MANAGER_VOICE_ON", true);
    /// <summary>
    /// AudioKit.Init overwrites this with 0.5, so the default lasts only until then.
    /// </summary>
    public readonly PrefsFloatProperty SoundVolume = new("KEY_AUDIO_MANAGER_SOUND_VOLUME", 1.0f, 0, 1);
    public readonly PrefsFloatProperty MusicVolume = new("KEY_AUDIO_MANAGER_MUSIC_VOLUME", 1.0f, 0, 1);
    public readonly PrefsFloatProperty VoiceVolume = new("KEY_AUDIO_MANAGER_VOICE_VOLUME", 1.0f, 0, 1);
    public readonly CustomProperty<bool> IsOn;

    public AudioKitSettings()
    {
        // With voice alone off this reads false, and writing true then turns voice back on.
        IsOn = new CustomProperty<bool>(
            () => IsSoundOn.Value && IsMusicOn.Value && IsVoiceOn.Value,
            value =>
            {
                Log.Info("AudioKit IsOn: " + value);
                IsSoundOn.Value = IsMusicOn.Value = IsVoiceOn.Value = value;
            });
    }
}
