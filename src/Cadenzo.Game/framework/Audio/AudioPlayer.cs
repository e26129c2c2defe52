/*
 * Holds a player's state and the chained calls that configure it. Volume, scale and pitch are kept
 * in fields and also pushed to the source if there is one; PlayAudioClip applies them again, so
 * they may be set before any clip. Start callbacks must be added before SetAudioExt, which plays
 * at once.
 */
using Cadenzo.Engine;

namespace VelmoFramework;

public interface IAudioKitOnFinish
{
    IAudioKitOnFinish OnFinish(Action? onFinish);
}

public interface IAudioKitOnRelease
{
    IAudioKitOnRelease OnRelease(Action? onRelease);
}

/// <summary>
/// Plays one clip at a time on a pooled sound source, given a loaded clip or loading one by name,
/// with a base volume that follows a stored setting and a scale of its own.
/// </summary>
public sealed partial class AudioPlayer : IPoolable, IAudioKitOnFinish, IAudioKitOnRelease
{
    IAudioLoader? mLoader;
    AudioSourceController? mAudioSourceController;
    /// <summary>
    /// Doubles as the guard against setting the same clip twice; null while nothing is set.
    /// </summary>
    string? mName;
    AudioClip? mAudioClip;
    Action? mOnStart, mOnFinish, mOnRelease;
    bool mIsPause;
    float mVolumeScale = 1;
    float mVolume;
    float mPitch = 1;

    public BindableProperty<float>? Volume { get; set; }
    /// <summary>Whether a release returns the player to its pool; the music and voice channels keep theirs.</summary>
    public bool UsedCache { get; set; } = true;
    public bool IsRecycled { get; set; }
    public bool IsLoop { get; set; }
    public string? GetName => mName;

    public static AudioPlayer Allocate(BindableProperty<float> volume)
    {
        var player = SafeObjectPool<AudioPlayer>.Instance.Allocate();
        player.Volume = volume;
        // A pooled player keeps its old fields, so callbacks, scale and pitch are reset here.
        player.mOnStart = null;
        player.mOnFinish = null;
        player.mVolumeScale = player.mVolume = player.mPitch = 1;
        // Comes after the reset, which would otherwise overwrite a volume received on registering.
        volume.RegisterWithInitValue(player.SetVolume);
        return player;
    }

    public AudioPlayer VolumeScale(float volumeScale)
    {
        // The source gets the product: a setting of 0.5 and a scale of 0.8 give 0.4. A scale of 0
        // stays silent however the setting changes.
        mVolumeScale = volumeScale;
        mAudioSourceController?.SetVolume(mVolume * volumeScale);
        return this;
    }

    public AudioPlayer Pitch(float pitch)
    {
        mPitch = pitch;
        mAudioSourceController?.SetPitch(pitch);
        return this;
    }

    public AudioPlayer OnStart(Action? onStart)
    {
        // Callbacks add up rather than replace each other, and null is ignored.
        if (onStart is not null) mOnStart += onStart;
        return this;
    }

    public IAudioKitOnFinish OnFinish(Action? onFinish)
    {
        if (onFinish is not null) mOnFinish += onFinish;
        return this;
    }

    public IAudioKitOnRelease OnRelease(Action? onRelease)
    {
        if (onRelease is not null) mOnRelease += onRelease;
        return this;
    }

    public void SetVolume(float volume)
    {
        mVolume = volume;
        mAudioSourceController?.SetVolume(mVolumeScale * volume);
    }

    public void UpdateVolume() => mAudioSourceController?.SetVolume(mVolume * mVolumeScale);

    public void UpdatePitch() => mAudioSourceController?.SetPitch(mPitch);
}

public static class AudioKitOnFinishExtensions
{
    /// <summary>
    /// The inner call binds to the instance method, which C# prefers to an extension, so this does
    /// not call itself.
    /// </summary>
    public static IAudioKitOnFinish? OnFinish(this AudioPlayer? player, Action onFinish) => player?.OnFinish(onFinish);
}

public static class AudioKitOnReleaseExtensions
{
    /// <summary>
    /// A null player, such as PlaySound returns while sound is off, gives null and the callback is
    /// dropped.
    /// </summary>
    public static IAudioKitOnRelease? OnRelease(this AudioPlayer? player, Action onRelease) => player?.OnRelease(onRelease);
}
